namespace Qorvel.DebugTools.Tests;

/// <summary>A staff host with the core's services and the editor's window, at every start.</summary>
public sealed class ConsoleHost(Dictionary<string, string>? settings = null) : TestHost(new TestHostOptions
{
    IsStaff = true,
    Settings = settings ?? [],
    Prepare = host =>
    {
        host.BootWithDependencies([typeof(ApplicationIdService)]);
        InGameEditor.OnGameStartStatic();
        host.Step();
    },
})
{
    public static LogSystem Logs => LogSystem.GetInstance()!;

    public static LogSystem.TemplateRefs Controls => Logs.templateRefs;

    /// <summary>The rows of the list that are in view, from the top.</summary>
    public IReadOnlyList<LogTemplate> Cells =>
    [
        .. VisibleLabels.Select(label => label.GetInParents<CellScript>()?.Get<LogTemplate>()).OfType<LogTemplate>()
            .Distinct().OrderByDescending(cell => cell.Rect.ScreenRect.Top),
    ];

    /// <summary>Their texts, without the time.</summary>
    public IReadOnlyList<string> Rows => [.. Cells.Select(cell => cell.GetDescription().Text.Split("] ", 2)[1])];

    /// <summary>Logs the lines, waits until they have arrived, and opens the console.</summary>
    public ConsoleHost Opened(params string[] lines)
    {
        Array.ForEach(lines, Zestory.Engine.Log.Info);
        Drain();
        Logs.Show();
        Step();
        return this;
    }

    public void Drain() => Run(Logs.GetRoutineDelay() + 0.05f);
}
