namespace Qorvel.Online;

/// <summary>Names one module's configuration inside a configuration file.</summary>
public sealed class ModuleConfigTuple
{
    public string moduleId = "";
    public string moduleConfigId = "";
    public int moduleConfigRevision;

    public void SetModuleConfigId(string id) => moduleConfigId = id;

    public void SetModuleConfigRevision(int revision) => moduleConfigRevision = revision;
}
