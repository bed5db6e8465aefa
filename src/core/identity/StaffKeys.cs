namespace Qorvel.Core;

/// <summary>The developers' keyboard shortcuts: for staff only, and not while a text is being typed.</summary>
public static class StaffKeys
{
    public static bool AreLive => InGameEditor.IsAvailable && TextField.Focused is null;

    public static bool WasPressed(Key key) => Input.WasPressed(key) && AreLive;
}
