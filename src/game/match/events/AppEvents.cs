namespace Game.Match;

/// <summary>The application gained or lost focus. Raised on the global bus.</summary>
public sealed class AppFocusEvent
{
    public bool hasFocus;
}

/// <summary>Frame rates are now counted under another screen's name. Raised on the global bus.</summary>
public sealed class PerformanceContextChangeEvent
{
    public string newContext = "";
}

/// <summary>Staff showed or hid the overlay that names the current context. Raised on the global bus.</summary>
public sealed class ContextViewerUpdatedEvent
{
    public bool isViewerActive;
}

/// <summary>A tutorial's dialog appeared. Raised on the tutorial bus.</summary>
public sealed class ShowTutorialDialogEvent;

/// <summary>A tutorial's dialog went away. Raised on the tutorial bus.</summary>
public sealed class HideTutorialDialogEvent;
