namespace Game.Screens;

/// <summary>How the cards of a grid appear: all grow at once, and each fades in after its own delay.</summary>
internal static class CardEntrance
{
    private const float Seconds = 0.25f;

    /// <summary>Answers the fade.</summary>
    public static Tween Play(UiComponent card, VisibilityGroup opacity, float delay)
    {
        card.Transform.LocalScale = new Vector3(0.8f);
        card.Transform.TweenScale(1f, Seconds).WithEase(Ease.OutBack);
        opacity.Alpha = 0f;
        return opacity.TweenFade(1f, Seconds).WithDelay(delay);
    }
}
