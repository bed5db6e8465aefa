namespace Game.Kitchen;

/// <summary>The marker over a cook whose recipe leaves it no step to work on.</summary>
public sealed class ConfigWarningView : Component
{
    [Template(ViewCreatorService.WarningAddress)]
    private static ConfigWarningView Build() =>
        new() { With = [new SpriteRenderer(Sprites.Get("Warning")) { Billboard = true, OnTop = true }] };
}
