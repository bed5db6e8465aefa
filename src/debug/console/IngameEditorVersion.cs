namespace Qorvel.DebugTools;

/// <summary>The package version of the debug tools.</summary>
public static class IngameEditorVersion
{
    public const string Version = "2.6.0-preview-performance-viewer.6";
}
