namespace Zestory.Engine;

/// <summary>Where a finger is in its press.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen during one frame, in screen units.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
