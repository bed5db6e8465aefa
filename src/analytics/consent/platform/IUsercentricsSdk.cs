namespace Qorvel.GDPR;

/// <summary>What the provider uses of the consent platform's SDK. It calls back once, on the main thread.</summary>
public interface IUsercentricsSdk
{
    /// <summary>The version of the SDK's options.</summary>
    string? Version { get; }

    string? DefaultLanguage { get; }

    void AttachTo(SceneObject host);

    void Initialize(UsercentricsOptions options, Action<UsercentricsReadyStatus> onReady, Action<string> onError);

    void ShowFirstLayer(BannerSettings settings, Action<ConsentResponse> onDismiss);

    void ShowSecondLayer(BannerSettings? settings, Action<ConsentResponse> onDismiss);

    void GetTCFData(Action<TCFData> onRead);
}

/// <summary>How the consent platform's SDK is started.</summary>
public sealed record UsercentricsOptions(string SettingsID, bool DebugMode, bool ConsentMediation, bool DisableSystemBackButton);

/// <summary>What the SDK knows once it is ready.</summary>
public sealed record UsercentricsReadyStatus(bool shouldCollectConsent);

/// <summary>The TCF v2 data of the player's present answer.</summary>
public sealed record TCFData(string? tcString);

/// <summary>How the player left the platform's banner.</summary>
public enum UserInteraction { AcceptAll, DenyAll, Granular, NoInteraction }

/// <summary>The player's answer to the platform's banner.</summary>
public sealed record ConsentResponse(UserInteraction userInteraction, IReadOnlyList<ServiceConsent> consents);

/// <summary>The answer for one service, whose name is its data processor.</summary>
public sealed record ServiceConsent(string templateId, bool status, bool isEssential, string dataProcessor);

/// <summary>A desktop has no consent platform, and no consent may be made up in its place.</summary>
[StandIn]
internal sealed class UnavailableUsercentricsSdk : IUsercentricsSdk
{
    private const string Reason = "The consent platform is not available on this device.";

    public string? Version => null;

    public string? DefaultLanguage => null;

    public void AttachTo(SceneObject host) { }

    public void Initialize(UsercentricsOptions options, Action<UsercentricsReadyStatus> onReady, Action<string> onError) =>
        onError(Reason);

    public void ShowFirstLayer(BannerSettings settings, Action<ConsentResponse> onDismiss) =>
        throw new NotSupportedException(Reason);

    public void ShowSecondLayer(BannerSettings? settings, Action<ConsentResponse> onDismiss) =>
        throw new NotSupportedException(Reason);

    public void GetTCFData(Action<TCFData> onRead) => onRead(new TCFData(null));
}
