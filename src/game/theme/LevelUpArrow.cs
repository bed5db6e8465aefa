namespace Game.Theme;

/// <summary>The bobbing arrow that marks a level-up that the player can pay for.</summary>
public sealed class LevelUpArrow : UiComponent
{
    private readonly Icon _arrow = new("ArrowUp");

    public LevelUpArrow() => Children = [new Glow(Palette.White) { Place = Place.Fill(-16f) }, _arrow];

    protected override void OnUpdate() => _arrow.Rect.AnchoredPosition = new Vector2(0f, 7f * MathF.Sin(6f * Clock.UnscaledTime));
}
