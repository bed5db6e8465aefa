namespace Qorvel.Core;

/// <summary>How the platform says the application was installed.</summary>
public enum InstallMode
{
    Unknown,
    Store,
    DeveloperBuild,
    AdHoc,
    Enterprise,
    Editor,
}

/// <summary>The platform's record of this installation.</summary>
public interface IInstallInfo
{
    InstallMode Mode { get; }
}

/// <summary>A desktop keeps no such record.</summary>
[StandIn]
internal sealed class UnknownInstall : IInstallInfo
{
    public InstallMode Mode => InstallMode.Unknown;
}
