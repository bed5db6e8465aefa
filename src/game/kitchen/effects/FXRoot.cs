namespace Game.Kitchen;

/// <summary>The empty popup that holds the floating scores. It stays open for the whole run, and takes no input.</summary>
public sealed class FXRoot : DefaultAnimatedPopupView<FXRoot.Config>
{
    private const string Address = "FXRoot";

    // Under the HUD, or a finisher's medal would cover the panel that announces it.
    [Template(Address)]
    private static FXRoot Build() => new() { Transition = ViewTransition.None(), With = [new Canvas(UiOrder.UnderHud)] };

    /// <summary>It has no inputs.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => Address;
    }
}
