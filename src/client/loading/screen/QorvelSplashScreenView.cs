namespace Qorvel.Client;

/// <summary>The loading screen behind the maker's animated logo; its own content appears when the logo has played.</summary>
public sealed class QorvelSplashScreenView : LoadingScreenView
{
    private readonly AnimatedQorvelLogo _qorvelLogo = new() { Place = Place.Center(384f, 384f), StartsActive = false };
    private readonly Group _afterAnimationContainer = new();

    public QorvelSplashScreenView()
    {
        foreach (Transform content in Transform.Children.ToArray())
            content.SetParent(_afterAnimationContainer.Transform);
        Children = [new Image(Palette.Navy), _qorvelLogo, _afterAnimationContainer];
    }

    public async Task RunAnimation()
    {
        await _qorvelLogo.RunAnimation();
        _afterAnimationContainer.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _afterAnimationContainer.SetActive(false);
    }
}

/// <summary>The maker's logo, which pops in whenever it is enabled.</summary>
public sealed class AnimatedQorvelLogo : UiComponent
{
    private readonly TaskCompletionSource<bool> _animationTcs = new();

    public AnimatedQorvelLogo()
    {
        QorTweenData pop = QorTweenData.Scale(0f, 1f, 1f, Ease.OutBack) with { OnFinishedCallback = OnAnimationFinished };
        With = [new QorTweenerComponent(pop)];
        Children = [new Icon("QorvelLogo")];
    }

    /// <summary>Ends when the animation has played once.</summary>
    public Task<bool> RunAnimation()
    {
        SetActive(true);
        return _animationTcs.Task;
    }

    public void OnAnimationFinished() => _animationTcs.TrySetResult(true);
}
