namespace Qorvel.Analytics;

/// <summary>The operations of the game-analytics SDK that its bridge uses. Main thread only.</summary>
public interface IGameAnalyticsSdk
{
    /// <summary>Adds the SDK's main component and its special-events component.</summary>
    void AttachTo(SceneObject host);

    void Initialize();

    void SetEnabledEventSubmission(bool enabled);

    void NewDesignEvent(string eventKey, float eventValue);

    void NewBusinessEvent(string? currency, int amount, string itemType, string? itemId, string? cartType);
}

/// <summary>Sends nothing.</summary>
[StandIn]
internal sealed class SilentGameAnalyticsSdk : IGameAnalyticsSdk
{
    public void AttachTo(SceneObject host) { }

    public void Initialize() { }

    public void SetEnabledEventSubmission(bool enabled) { }

    public void NewDesignEvent(string eventKey, float eventValue) { }

    public void NewBusinessEvent(string? currency, int amount, string itemType, string? itemId, string? cartType) { }
}
