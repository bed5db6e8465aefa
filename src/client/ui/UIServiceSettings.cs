namespace Qorvel.Client;

/// <summary>The UI package's settings asset; it holds no values.</summary>
public sealed class UIServiceSettings
{
    [PerHost] private static UIServiceSettings? _instance;

    public static UIServiceSettings? Instance =>
        _instance ??= ConfigGetter.GetConfigOrCreateInEditor<UIServiceSettings>("QorvelServices/UI", "UI service");
}
