namespace Qorvel.GDPR;

/// <summary>One way of asking for consent.</summary>
internal abstract class AGdprProvider(GDPRManager gdprManager, ConsentStorage consentStorage)
{
    protected readonly GDPRManager gdprManager = gdprManager;
    protected readonly ConsentStorage consentStorage = consentStorage;

    public abstract string ProviderName { get; }

    public string? NoticeVersion { get; protected set; }

    public string? NoticeId { get; protected set; }

    public abstract ConsentStorage.ConsentModeType ConsentMode { get; }

    public static bool IsPortrait() => Platform.Get<IDeviceInfo>().IsPortrait;

    public abstract Task<bool> Init();

    /// <summary>Ends when the player has answered and the answer is stored.</summary>
    public abstract Task ShowFirstOpenPopup();

    /// <inheritdoc cref="ShowFirstOpenPopup"/>
    public abstract Task ShowPopup(string location);

    public abstract Task<bool> NeedsFirstPopup();
}
