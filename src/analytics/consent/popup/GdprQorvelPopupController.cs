namespace Qorvel.GDPR;

/// <summary>Shows the own popup, one at a time, and turns its closing into an answer.</summary>
internal sealed class GdprQorvelPopupController(GDPRManager gdprManager)
{
    public const string Folder = "GDPRInternal/";
    public const string Portrait = "GDPR_LAYOUT_Portrait";
    public const string Landscape = "GDPR_LAYOUT_Landscape";

    private GdprPopupBehaviour _gdprPopupBehaviour = null!;
    private PopupRoutineHost _routineHost = null!;
    private TaskCompletionSource<Dictionary<string, int>?>? _popupDisplayTcs;

    public static string GetNoticeName() => AGdprProvider.IsPortrait() ? Portrait : Landscape;

    /// <summary>The consent for each purpose; null when the popup cannot be shown.</summary>
    public Task<Dictionary<string, int>?> ShowPopup()
    {
        if (_popupDisplayTcs is not null)
            return _popupDisplayTcs.Task;

        if (Assets.Find<Template>(Folder + GetNoticeName())?.Build() is not GdprPopupBehaviour popup)
        {
            Log.Error($"[GDPRManager] {GetNoticeName()} not found in the Resources folder of the Package.");
            return Task.FromResult<Dictionary<string, int>?>(null);
        }

        _routineHost = new PopupRoutineHost { Name = "GDPR" };
        _routineHost.SceneObject.KeepAcrossScenes();
        _gdprPopupBehaviour = popup;
        popup.SceneObject.KeepAcrossScenes();
        popup.OnClosed += Close;
        popup.DisplayPopup(gdprManager);
        return (_popupDisplayTcs = new()).Task;
    }

    private void Close(Dictionary<string, int> answer)
    {
        _gdprPopupBehaviour.OnClosed -= Close;
        _routineHost.StartRoutine(CloseAndAnswer(answer));
    }

    private IEnumerator<Wait> CloseAndAnswer(Dictionary<string, int> answer)
    {
        _gdprPopupBehaviour.SceneObject.Destroy();
        yield return Wait.Frame;

        GdprConfig.Instance?.UnloadAssets();
        _routineHost.SceneObject.Destroy();

        // Forgotten first: whoever waits may ask for the next popup at once.
        var pending = _popupDisplayTcs!;
        _popupDisplayTcs = null;
        pending.SetResult(answer);
    }

    private sealed class PopupRoutineHost : Component;
}
