namespace Qorvel.DebugTools;

public sealed partial class InGameEditor
{
    public const string RESOURCES_FOLDER_NAME = "QorvelServices/DebugTools";
    public const string FILE_NAME = "InGameEditor";
    public const char DefaultOpenInputChar = '²';

    public OpenEditorButtonVariables openEditorButtonVariables = new();

    /// <summary>The character whose key opens and closes the window.</summary>
    public char openInputChar = DefaultOpenInputChar;

    public ShowFPS showFPSCounter = new();
    public ShowMemory showMemory = new();
    public string defaultSlackChannel = "#share-logs";
    public NotificationSettings notificationSettings = new();

    /// <summary>A secret: never shown, logged or exposed.</summary>
    public string slackBotToken = "";

    /// <summary>The corner or edge against which the open button lies.</summary>
    public enum EditorButtonPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    [field: PerHost]
    public static new InGameEditor Instance =>
        field ??= Settings.Load<InGameEditor>($"{RESOURCES_FOLDER_NAME}/{FILE_NAME}") ?? CreateOrFetchSettingsAsset();

    public string DefaultSlackChannel => defaultSlackChannel;

    public override void OnInit()
    {
    }

    /// <summary>The on-screen button that opens the window.</summary>
    public sealed class OpenEditorButtonVariables
    {
        public bool enabled = true;
        public EditorButtonPosition position = EditorButtonPosition.TopCenter;

        /// <summary>The button can be pressed but is not drawn.</summary>
        public bool isInvisible = true;
    }

    /// <summary>Whether the frame-rate overlay is shown from the start.</summary>
    public sealed class ShowFPS
    {
        public bool enabled = true;
    }

    /// <summary>Whether the memory overlay is shown from the start.</summary>
    public sealed class ShowMemory
    {
        public bool enabled;
    }
}
