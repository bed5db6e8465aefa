namespace Game.Kitchen;

/// <summary>The empty popup that holds the floating scores. It stays open for the whole run, and takes no input.</summary>
public sealed class FXRoot : DefaultAnimatedPopupView<FXRoot.Config>
{
    private const string Address = "FXRoot";

    [Template(Address)]
    private static FXRoot Build() => new() { Transition = ViewTransition.None() };

    /// <summary>It has no inputs.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => Address;
    }
}
