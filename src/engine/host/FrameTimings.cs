namespace Zestory.Engine;

/// <summary>How long the last drawn frame took, as the host measured it. A host that draws nothing reports nothing.</summary>
public static class FrameTimings
{
    [PerHost] private static float? _refreshRate;

    [field: PerHost] public static long FramesMeasured { get; private set; }

    /// <summary>Everything but the drawing.</summary>
    [field: PerHost] public static TimeSpan Logic { get; private set; }

    [field: PerHost] public static TimeSpan Drawing { get; private set; }

    /// <summary>The display's frames a second.</summary>
    public static float RefreshRate
    {
        get => _refreshRate ?? 60f;
        set => _refreshRate = value;
    }

    public static void Report(TimeSpan logic, TimeSpan drawing) =>
        (Logic, Drawing, FramesMeasured) = (logic, drawing, FramesMeasured + 1);
}
