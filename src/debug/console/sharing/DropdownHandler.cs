namespace Qorvel.DebugTools;

/// <summary>Picks where the logs are shared: a known channel, or a channel or user that is typed in.</summary>
public sealed class DropdownHandler : Column
{
    public const string CustomOption = "Custom channel or user";

    [PerHost] private static DropdownHandler? _instance;

    public readonly Picker dropdown = new(DebugLook.Entry);
    public readonly InputBox inputField = new(DebugLook.Entry) { Placeholder = "#channel or user name", StartsActive = false };

    private string appChannel = "";
    private string result = "";

    public DropdownHandler() : base(DebugLook.Gap) => Children = [dropdown, inputField];

    /// <summary>The picker created last.</summary>
    public static DropdownHandler? GetInstance() => _instance;

    /// <summary>The chosen option's text; empty until the picker has first been shown.</summary>
    public string GetDropdownResult() => result;

    public string GetAppChannel() => appChannel;

    public bool IsDropDownOpened() => dropdown.IsOpen;

    public void DropdownItemSelected(Dropdown source)
    {
        result = source.Options[source.Value];
        inputField.SetActive(result == CustomOption);
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        List<string> channels = [InGameEditor.Instance.DefaultSlackChannel];
        if (LogSystem.Application is { } application)
            channels.Add(appChannel = $"#app_{application.AppSlug}");
        if (!channels.Contains(LogShare.BackupChannel))
            channels.Add(LogShare.BackupChannel);
        dropdown.Options = [.. channels, CustomOption];
        DropdownItemSelected(dropdown);
        dropdown.Changed += _ => DropdownItemSelected(dropdown);
    }
}
