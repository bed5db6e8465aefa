/*
 * Drives the dialog that forces a remote config on this device. On creation it reports what is
 * forced now, reads the cached segmentation file and fills the dropdowns from it. The main
 * dropdown decides whether the second lists baselines or A/B tests, and a chosen test fills the
 * third with its groups. Submit and StopForcing change the forced config, then reset the settings
 * service and load scene 0, so that the choice is applied by a new start.
 */
using Qorvel.Theme;

namespace Qorvel.Online;

/// <summary>The staff's dialog for forcing a baseline or an A/B group on this device's later starts.</summary>
public sealed partial class RemoteSettingsSelector : Canvas
{
    /// <summary>
    /// Must match the position of "Baselines" in the options of the main dropdown.
    /// </summary>
    private const int BaselineMode = 0;

    private const string BrokenFile =
        "Segmentation File in the Preferences in broken. Please clear your Preferences and run the game again to refresh your data.";

    private static readonly Color Broken = new(1f, 0f, 0f);
    private static readonly Color Notice = Color.Hex(0xffeb04);

    /// <summary>
    /// Stays null when the cache holds no data or the data can't be read; both lists are then empty
    /// and nothing can be picked.
    /// </summary>
    private SegmentationFile? _segmentationFile;

    private Baseline[] Baselines => _segmentationFile?.baselines ?? [];

    private AbTest[] AbTests => _segmentationFile?.abTests ?? [];

    private bool ListsBaselines => _MainSelectDropdown.Value == BaselineMode;

    /// <summary>
    /// Null in baseline mode, and also when the list is empty: the dropdown then stands at 0, which
    /// ElementAtOrDefault finds out of range.
    /// </summary>
    private AbTest? ChosenTest => ListsBaselines ? null : AbTests.ElementAtOrDefault(_settingsDropdown.Value);

    /// <summary>
    /// The visible loader blocks a second tap. If the indexes match no group or baseline, nothing
    /// new is forced, but the restart still follows.
    /// </summary>
    public void Submit()
    {
        if (_loader.SceneObject.IsActive)
            return;

        _loader.SetActive(true);
        if (ChosenTest is { } test && test.groups.ElementAtOrDefault(_abTestGroups.Value) is { } group)
            RemoteSettingsController.ForceAbGroup(test.abTestId, group.groupId);
        else if (ListsBaselines && Baselines.ElementAtOrDefault(_settingsDropdown.Value) is { } baseline)
            RemoteSettingsController.ForceBaseline(baseline.baselineId);
        Restart();
    }

    public void StopForcing()
    {
        RemoteSettingsController.ClearForced();
        Restart();
    }

    public void Close() => SceneObject.Destroy();

    protected override void OnCreate() => Initialize();

    /// <summary>
    /// The service is reset before the scene loads, so the new start doesn't meet its old state.
    /// Without a registered service only the scene is loaded.
    /// </summary>
    private static void Restart()
    {
        ServicesManager.Instance.GetService<RemoteSettingsService>()?.ResetService();
        Scenes.Load(0);
    }

    /// <summary>
    /// Goes back to the first entry without raising Changed, so the callers refresh the dependent
    /// dropdown themselves.
    /// </summary>
    private static void List(Dropdown dropdown, IEnumerable<string> options)
    {
        dropdown.Options = [.. options];
        dropdown.SetWithoutNotify(0);
    }

    private void Initialize()
    {
        // In this order, so that a complaint about the file is what stays on show.
        CheckIfIsForcing();
        GetSegmentationFiles();
        RefreshOptions(BaselineMode);
        _MainSelectDropdown.Changed += RefreshOptions;
        _settingsDropdown.Changed += RefreshAbTestOptions;
        _loader.SetActive(false);
    }

    /// <summary>
    /// The pattern rejects a missing object, missing data and empty data alike; only data that is
    /// there but unreadable gets the other message.
    /// </summary>
    private void GetSegmentationFiles()
    {
        var dataCache = ServicesManager.Require<DataCache>();
        var stored = dataCache.GetObject<CachedRemoteFile>(RemoteSettingsController.SegmentationFileKey);
        if (stored is not { Data.Length: > 0 })
        {
            Tell("Couldn't find the Segmentation File in the Preferences. Please run the game to refresh your data.", Broken);
        }
        else if ((_segmentationFile = SegmentationFile.TryRead(stored.Data)) is null)
        {
            Tell(BrokenFile, Broken);
        }
    }

    /// <summary>
    /// A forced baseline takes precedence over a group, and a group counts only when both its test
    /// id and its group id are filled.
    /// </summary>
    private void CheckIfIsForcing()
    {
        var forcing = (ForcedConfig.BaselineId, ForcedConfig.AbGroup) switch
        {
            ({ Length: > 0 } baselineId, _) => "Currently forcing baseline " + baselineId + ".",
            (_, ({ Length: > 0 } testId, { Length: > 0 } groupId)) => "Currently forcing ab group " + testId + " / " + groupId + ".",
            _ => null,
        };
        _stopForcing.Interactable = forcing is not null;
        _stopForcing.Face.Tone = forcing is null ? Tone.Grey : Tone.Orange;
        Tell(forcing ?? "Currently not forcing anything.", Palette.White);
    }

    private void RefreshOptions(int index)
    {
        var names = index == BaselineMode ? Baselines.Select(baseline => baseline.Name) : AbTests.Select(test => test.name);
        List(_settingsDropdown, names);
        RefreshAbTestOptions(0);
        // Without a file the earlier complaint must stay, so this notice appears only when a file
        // was read and lists no tests.
        if (index != BaselineMode && AbTests.Length == 0 && _segmentationFile is not null)
            Tell("There are no Ab Tests in your game.", Notice);
    }

    /// <summary>
    /// Works from ChosenTest, so both other dropdowns must already hold their new values;
    /// RefreshOptions therefore resets the second one first.
    /// </summary>
    private void RefreshAbTestOptions(int index)
    {
        _abTestGroups.SetActive(ChosenTest is not null);
        List(_abTestGroups, ChosenTest?.groups.Select(group => group.name) ?? []);
    }

    private void Tell(string text, Color color) => (_tooltip.Text, _tooltip.Color) = (text, color);
}
