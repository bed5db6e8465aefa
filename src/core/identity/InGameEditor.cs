namespace Qorvel.Core;

/// <summary>The gate that every entry point of the debug tools checks first.</summary>
/// <remarks>Within the debug tools their own class of this name, which holds the editor itself, takes precedence.</remarks>
public static class InGameEditor
{
    public static bool IsAvailable => QorvelerChecker.IsQorveler();
}
