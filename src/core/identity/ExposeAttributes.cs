namespace Qorvel.Core;

/// <summary>Marks a class, and its subclasses, as having members for the debug tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExposeClassAttribute : Attribute;

/// <summary>The options that every exposed member has.</summary>
public abstract class ParentExposeAttribute : Attribute
{
    /// <summary>Closes the editor after the method has run.</summary>
    public bool AutoCloseEditor;

    public bool ForceFavorite;

    /// <summary>Lists the member under this group instead of its class's name.</summary>
    public string? GroupName;

    /// <summary>Seconds of real time between refreshes of the shown value; 0 for none.</summary>
    public float AutoUpdateRealTime;

    /// <summary>Frames between refreshes of the shown value; 0 for none.</summary>
    public int AutoUpdateFrames;

    /// <summary>The method's initial arguments, one per parameter.</summary>
    public object?[]? Args;
}

/// <summary>The options of an exposed field or property.</summary>
public abstract class ParentEditableExposeAttribute : ParentExposeAttribute
{
    public bool ReadOnly;

    /// <summary>The value can be entered, but is never shown, logged or kept in the command history.</summary>
    public bool Secret;

    public bool Slider;
    public float Min = float.MinValue;
    public float Max = float.MaxValue;

    /// <summary>Adds buttons that step a number by <see cref="ShifterValue"/>.</summary>
    public bool Shifter;

    public float ShifterValue = 1;
}

/// <summary>Shows a field in the debug tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExposeFieldAttribute : ParentEditableExposeAttribute;

/// <summary>Shows a property in the debug tools.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : ParentEditableExposeAttribute;

/// <summary>Makes a method a command of the debug tools.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExposeMethodAttribute : ParentExposeAttribute;
