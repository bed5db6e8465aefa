using static Qorvel.Client.QorTweenData;
using static Qorvel.Client.QorTweenSequence;

namespace Qorvel.Client;

/// <summary>Ready-made ways for a view to come and go. Vary one with <c>with</c>.</summary>
public sealed record ViewTransition(QorTweenSequence Show, QorTweenSequence Hide)
{
    public ClipId AppearSound { get; init; } = ClipId.None;

    public ClipId HideSound { get; init; } = ClipId.None;

    /// <summary>No animation and no sound.</summary>
    public static ViewTransition None() => new(new QorTweenSequence(), new QorTweenSequence());

    /// <summary>A silent fade: what a HUD does unless told otherwise.</summary>
    public static ViewTransition Hud() => new(Together(Fade(0f, 1f, 0.2f)), Together(Fade(null, 0f, 0.2f, Ease.InQuad)));

    /// <summary>
    /// A full screen that settles into place. It fades in faster than it fades out, so that what lies behind does not
    /// shine through when one menu replaces another.
    /// </summary>
    public static ViewTransition Menu() => new(
        Together(Fade(0f, 1f, 0.15f), Scale(1.04f, 1f, 0.25f, Ease.OutCubic)),
        Together(Fade(null, 0f, 0.2f, Ease.InCubic)))
    {
        AppearSound = Sounds.Whoosh,
    };

    /// <summary>The view fades while its panel pops.</summary>
    public static ViewTransition Popup(Node panel) => new(
        Together(Fade(0f, 1f, 0.12f), Scale(0.7f, 1f, 0.3f, Ease.OutBack).On(panel)),
        Together(Fade(null, 0f, 0.18f, Ease.InCubic), Scale(null, 0.8f, 0.18f, Ease.InBack).On(panel)))
    {
        AppearSound = Sounds.PopupOpen,
        HideSound = Sounds.PopupClose,
    };
}
