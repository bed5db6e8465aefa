namespace Game.Screens;

/// <summary>The stage on which something newly won is announced: a ribbon, turning rays, confetti and a way on.</summary>
public abstract class AUnlockPopup<TConfig> : DefaultAnimatedPopupView<TConfig> where TConfig : AAssetConfig
{
    /// <summary>The middle of the rays, where the prize goes.</summary>
    protected static readonly Place Spotlight = Place.Top(620f, 620f, y: -380f);

    protected readonly GamedataConfigDTO _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;

    // In seconds a turn.
    private const float _godrayRotationSpeed = 3f;

    private readonly Icon _godRay = new(Skins.Sunburst) { Place = Place.Fill(-760f), Color = Palette.Lemon, Alpha = 0.8f };
    private Tween? _godRayTween;

    protected AUnlockPopup(string title, Tone ribbon, Gradient backdrop)
    {
        Transition = ViewTransition.Menu() with { AppearSound = Sounds.Unlock };
        Children =
        [
            new Backdrop(backdrop),
            new Group { Place = Spotlight, Children = [_godRay, new Glow { Place = Place.Fill(-220f) }] },
            new Twinkle { Place = Place.TopBand(800f, y: -290f, margin: 100f) },
            new Confetti { Place = Place.Top(400f, 10f, y: -760f), Count = 140, PlaysOnEnable = true },
            new Headline(title, ribbon) { Place = Place.Top(920f, Ribbon.Height, y: -110f) },
            FootButtons.Continue(OnCloseClicked, "unlockContinueButton"),
        ];
    }

    /// <summary>Where the closing is reported.</summary>
    protected abstract EventDispatcher LocalEventDispatcher { get; }

    protected override void Initialize() => _godRayTween = _godRay.Transform
        .TweenLocalRotateBy(new Vector3(0f, 0f, 360f), _godrayRotationSpeed)
        .WithEase(Ease.Linear)
        .WithLoops(Tween.Forever);

    /// <summary>The prize's name, large, under the spotlight.</summary>
    protected static Label PrizeName() => new("", TextStyles.Display)
    {
        Place = Place.TopBand(140f, y: -1070f, margin: Sizes.Margin),
        With = [new PopIn(0.3f)],
    };

    /// <summary>A plate between the prize's name and the button.</summary>
    protected static Panel Footnote(string icon, Label text)
    {
        (text.Place, text.Wrap) = (Place.Fill(250f, Sizes.Gap, Sizes.Margin, Sizes.Margin), true);
        return new Panel
        {
            Place = Place.BottomBand(260f, y: 260f, margin: 70f),
            With = [new PopIn(0.55f, Sounds.CardFlip)],
            Children = [new Icon(icon) { Place = Place.Left(190f, 190f, x: 44f, y: 6f) }, text],
        };
    }

    private void OnCloseClicked()
    {
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        _godRayTween?.Kill();
        LocalEventDispatcher.Raise(new CloseTrophyRoadPopupEvent());
        Close();
    }
}
