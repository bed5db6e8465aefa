namespace Qorvel.Client;

/// <summary>The root component of a screen, popup or HUD that the UI service shows.</summary>
public abstract class AUIView : UiComponent
{
    protected internal AAssetConfig baseConfig = null!;
    protected UIService uiService = null!;

    /// <summary>Called when the hide ends; the UI service sets it when it takes a HUD away.</summary>
    public Action<AUIView>? OnHidden { get; set; }

    /// <summary>From the start of the show to the start of the hide.</summary>
    public bool IsShown { get; private protected set; }

    public virtual void InternalInitialize(AAssetConfig assetConfig, UIService service)
    {
        baseConfig = assetConfig;
        uiService = service;
    }

    public abstract void Show();

    public abstract void Hide();
}

/// <summary>A view with its own kind of configuration: created invisible, initialised, shown, hidden, unloaded.</summary>
public abstract class AUIView<TConfig> : AUIView where TConfig : AAssetConfig
{
    /// <summary>Set from <see cref="Initialize"/> on.</summary>
    protected TConfig config = null!;

    public override void InternalInitialize(AAssetConfig assetConfig, UIService service)
    {
        base.InternalInitialize(assetConfig, service);
        config = (assetConfig as TConfig)!;
        Initialize();
    }

    public override void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        Activate();
        baseConfig.OnShowStarted?.Invoke();
        DoShowAnimation(OnShowEnded);
    }

    public override void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        baseConfig.OnHideStarted?.Invoke();
        DoHideAnimation(OnHideEnded);
    }

    protected sealed override void OnCreate() => OnViewCreated();

    /// <summary>The creation hook; an override calls the base.</summary>
    protected virtual void OnViewCreated() => Deactivate();

    /// <summary>Binds <see cref="config"/> to the view's elements, just before it is shown.</summary>
    protected virtual void Initialize()
    {
    }

    protected virtual void OnShowEnded() => baseConfig.OnShowEnded?.Invoke();

    protected virtual void OnHideEnded()
    {
        OnHidden?.Invoke(this);
        Deactivate();
        baseConfig.OnHideEnded?.Invoke();
    }

    protected abstract void DoShowAnimation(Action? onFinish);

    protected abstract void DoHideAnimation(Action? onFinish);

    /// <summary>Makes the view visible and able to take input.</summary>
    protected abstract void Activate();

    /// <summary>Makes the view invisible and deaf; its objects stay active.</summary>
    protected abstract void Deactivate();
}
