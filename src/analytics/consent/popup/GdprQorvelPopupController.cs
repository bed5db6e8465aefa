/*
 * Turns the popup's OnClosed event into a task that a caller can await. ShowPopup builds the
 * template for the screen's orientation and shows it; Close then starts a routine that removes the
 * popup and completes the task with the answer. _popupDisplayTcs links the two and is set while a
 * popup is open or closing.
 */
namespace Qorvel.GDPR;

/// <summary>Shows the own popup, one at a time, and turns its closing into an answer.</summary>
internal sealed class GdprQorvelPopupController(GDPRManager gdprManager)
{
    public const string Folder = "GDPRInternal/";
    public const string Portrait = "GDPR_LAYOUT_Portrait";
    public const string Landscape = "GDPR_LAYOUT_Landscape";

    private readonly GDPRManager _gdprManager = gdprManager;
    private GdprPopupBehaviour _gdprPopupBehaviour = null!;
    private SceneObject _gdprHostObject = null!;
    /// <summary>
    /// Sits on an object apart from the popup, which the closing routine destroys in its first step
    /// before it runs on.
    /// </summary>
    private PopupRoutineHost _routineHost = null!;
    private TaskCompletionSource<Dictionary<string, int>?>? _popupDisplayTcs;

    public static string GetNoticeName() => AGdprProvider.IsPortrait() ? Portrait : Landscape;

    /// <summary>The consent for each purpose; null when the popup cannot be shown.</summary>
    public Task<Dictionary<string, int>?> ShowPopup()
    {
        // A call made while a popup is up gets the same task, so both callers receive the one
        // answer.
        if (_popupDisplayTcs is not null)
            return _popupDisplayTcs.Task;

        if (Assets.Find<Template>(Folder + GetNoticeName())?.Build() is not GdprPopupBehaviour popup)
        {
            Log.Error($"[GDPRManager] {GetNoticeName()} not found in the Resources folder of the Package.");
            return Task.FromResult<Dictionary<string, int>?>(null);
        }

        _gdprHostObject = new SceneObject("GDPR");
        _routineHost = _gdprHostObject.Add<PopupRoutineHost>();
        _gdprHostObject.KeepAcrossScenes();
        _gdprPopupBehaviour = popup;
        popup.SceneObject.KeepAcrossScenes();
        popup.OnClosed += Close;
        popup.DisplayPopup(_gdprManager);
        return (_popupDisplayTcs = new()).Task;
    }

    private void Close(Dictionary<string, int> answer)
    {
        // The first closing wins: a later ClosePopup, say from MainPage's delayed AcceptAll, no
        // longer gets here.
        _gdprPopupBehaviour.OnClosed -= Close;
        _routineHost.StartRoutine(CloseAndAnswer(answer));
    }

    private IEnumerator<Wait> CloseAndAnswer(Dictionary<string, int> answer)
    {
        _gdprPopupBehaviour.SceneObject.Destroy();
        yield return Wait.Frame;

        GdprConfig.Instance?.UnloadAssets();
        _gdprHostObject.Destroy();

        // Forgotten first: whoever waits may ask for the next popup at once.
        var pending = _popupDisplayTcs!;
        _popupDisplayTcs = null;
        pending.SetResult(answer);
    }

    private sealed class PopupRoutineHost : Component;
}
