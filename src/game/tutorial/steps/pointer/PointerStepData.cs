namespace Game.Tutorial;

/// <summary>What a pointer points at, and how. Lengths are in screen units.</summary>
public sealed class PointerStepData : AStepData
{
    /// <summary>In lower case: with capitals the element is found, but its press does not count.</summary>
    public string tag = "";

    /// <summary>From the point to the fingertip.</summary>
    public float distance;

    /// <summary>Where the hand comes from, in degrees anticlockwise: 0 is from above, 180 from below.</summary>
    public float angle;

    /// <summary>Moves the point of a world element, like <see cref="offsetY"/>.</summary>
    public float offsetX;

    public float offsetY;

    /// <summary>The radius that stays lit and open around a world element. With any element, 0 darkens nothing.</summary>
    public float size;

    /// <summary>Seconds from finding the element to showing the hand.</summary>
    public float sequenceDelay;

    /// <summary>The delay starts only once the element's button can be pressed.</summary>
    public bool waitForAvailability;
}
