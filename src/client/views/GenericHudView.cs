namespace Qorvel.Client;

/// <summary>A HUD with nothing of its own.</summary>
public sealed class GenericHudView : DefaultAnimatedHudView<GenericHudView.Config>
{
    [Template(nameof(GenericHudView))]
    private static GenericHudView Build() => new();

    /// <summary>Names the empty HUD.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => nameof(GenericHudView);
    }
}
