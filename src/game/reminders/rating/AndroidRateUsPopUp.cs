namespace Game.Reminders;

/// <summary>One showing of the rating dialog, which on a desktop is the system's message box.</summary>
public sealed class AndroidRateUsPopUp : Component
{
    private const int RemindButton = 1;

    private readonly TaskCompletionSource<MESSAGE_STATE> _tcs = new();
    private readonly AndroidPopUpOptions _options;
    private readonly string _appLink;
    private MESSAGE_STATE _previousMessageState = MESSAGE_STATE.NOT_SHOWN;

    private AndroidRateUsPopUp(AndroidPopUpOptions options, string appLink) =>
        (Name, _options, _appLink) = (nameof(AndroidRateUsPopUp), options, appLink);

    /// <summary>Shows nothing when there is no store page to lead to.</summary>
    public static Task<MESSAGE_STATE> Create(AndroidPopUpOptions? options = null)
    {
        options ??= new AndroidPopUpOptions();
        options.appLink ??= Deployment.Instance.storeUrl;
        return options.appLink == ""
            ? Task.FromResult(MESSAGE_STATE.NOT_SHOWN)
            : new AndroidRateUsPopUp(options, options.appLink).Spawn()._tcs.Task;
    }

    /// <summary>Only the first answer counts.</summary>
    public void OnRatePopUpCallBack(string buttonIndex)
    {
        if (_previousMessageState != MESSAGE_STATE.NOT_SHOWN)
            return;

        _previousMessageState = buttonIndex switch
        {
            "1" => MESSAGE_STATE.REMIND,
            "2" => MESSAGE_STATE.DECLINED,
            _ => MESSAGE_STATE.RATED,
        };
        if (_previousMessageState == MESSAGE_STATE.RATED)
            Shell.OpenLink(_appLink);
        _tcs.SetResult(_previousMessageState);
        SceneObject.Destroy();
    }

    // The box holds up the frame until it is answered, so it waits for a frame's start. Closing it means "later".
    protected override void OnStart()
    {
        int? button = Shell.Ask(_options.title, _options.message, _options.rate, _options.remind, _options.declined);
        OnRatePopUpCallBack($"{button ?? RemindButton}");
    }
}
