namespace Qorvel.Client;

/// <summary>A view in the UI service's list of popups. It closes by hiding itself.</summary>
public abstract class APopupView<TConfig> : AUIView<TConfig> where TConfig : AAssetConfig
{
    protected ClipId _onAppearSound = ClipId.None;
    protected ClipId _onHideSound = ClipId.None;

    public override void Show()
    {
        base.Show();
        _onAppearSound.Play();
    }

    public override void Hide()
    {
        base.Hide();
        _onHideSound.Play();
    }

    /// <summary>Hides, and calls back once, when the popup has left the list.</summary>
    public void Close(Action? callback = null)
    {
        baseConfig.OnHideEnded -= callback;
        baseConfig.OnHideEnded += callback;
        Hide();
    }

    protected override void OnHideEnded()
    {
        uiService.PopPopup(this);
        base.OnHideEnded();
    }
}
