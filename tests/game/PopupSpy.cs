namespace Game.Tests;

/// <summary>Takes a popup's place, for tests that only care that it was pushed, and with what.</summary>
public sealed class PopupSpy<TConfig>(List<TConfig> pushed) : DefaultAnimatedPopupView<TConfig> where TConfig : AAssetConfig
{
    /// <summary>Answers a list that gains the configuration of each push to the address, until the host restarts.</summary>
    public static List<TConfig> Replace(string address)
    {
        List<TConfig> pushed = [];
        Assets.RegisterTemplate(address, () => new PopupSpy<TConfig>(pushed));
        return pushed;
    }

    protected override void Initialize() => pushed.Add(config);
}
