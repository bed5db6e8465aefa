namespace Qorvel.Core;

public sealed partial class ServicesInitializer
{
    /// <summary>Seconds of initialisation above which a service counts as slow.</summary>
    internal const float SlowServiceDuration = 0.5f;

    /// <summary>The failed, slow and pending services, as text for a support request.</summary>
    public static string GetInitializationError()
    {
        var finished = Registry.Services.Where(s => s.status is ServiceStatus.SUCCESS or ServiceStatus.FAILURE).ToList();
        var failed = finished.Where(s => s.status == ServiceStatus.FAILURE)
            .Select(s => $"{s.type.FullName} : {s.initResponse.Details}");
        var slow = finished.Where(s => s.initDuration > SlowServiceDuration)
            .Select(s => $"{s.type.FullName} : {s.initDuration.ToStringInvariantCulture()}");
        var pending = Registry.Services.Except(finished).Select(s => $"{s.type.FullName}");

        return Section("Failed", [.. failed]) + Section("Slow", [.. slow]) + Section("Pending", [.. pending]);

        static string Section(string title, string[] lines) =>
            lines.Length == 0 ? "" : $"\n{title} services : \n{string.Join('\n', lines)}\n";
    }
}
