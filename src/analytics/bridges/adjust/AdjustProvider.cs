/*
 * Links the analytics hub to the attribution SDK through one AdjustWrapper. AsyncInit gives up
 * when the app token is empty; otherwise it passes on the user id, sets the start going,
 * subscribes the record handlers and waits for the adid, which later events then carry. Sending
 * stays delayed until ResolveTracking, which AdjustUserIdLinker calls after running SetupUserId
 * again.
 */
namespace Qorvel.Analytics;

/// <summary>The attribution bridge: starts the SDK, tells it who plays, and forwards revenue and conversions to it.</summary>
public sealed partial class AdjustProvider : IService, IServiceWithDependencies
{
    private AdjustAnalyticsConfig _config = new();
    private AnalyticsService? _analytics;
    private IdentityManager _identity = null!;
    /// <summary>
    /// Created by AsyncInit once an app token is found; the methods that reach the SDK need that to
    /// have happened.
    /// </summary>
    private AdjustWrapper _adjustWrapper = null!;
    private string? _adid;

    /// <summary>The user and the device, as last given to the SDK.</summary>
    public string UserIdConcat { get; private set; } = "";

    public string AppToken => _config.AppToken;

    public string IapToken => _config.IAPEventToken;

    public Type[] GetDependencyClasses() => [typeof(AnalyticsService), typeof(IdentityManager), typeof(MainThreadExecutor)];

    public async Task<ServiceInitializationResponse> AsyncInit()
    {
        _config = AdjustAnalyticsConfig.Instance ?? new();
        _analytics = ServicesManager.Require<AnalyticsService>();
        _identity = ServicesManager.Require<IdentityManager>();
        _analytics.SendEvent("starting_adjust_provider_initialization");
        if (AppToken.Length == 0)
            return new ServiceInitializationResponse(ServiceStatus.FAILURE, "AppToken is missing!");

        _adjustWrapper = new AdjustWrapper(_config.ToSdkConfig(), ServicesManager.Require<MainThreadExecutor>(), _analytics);
        List<string> issues = [];
        // Awaiting this does not wait for the SDK: the wrapper lets a session parameter through
        // before the start, so the ids are in place when the SDK starts.
        await SetupUserId(issues);
        // Not awaited, so that the handlers below subscribe while the SDK is still starting;
        // records that arrive meanwhile wait in the wrapper.
        _adjustWrapper.Init().HandleBackgroundException();
        _analytics.OnAdRevenue += OnAdRevenue;
        _analytics.OnIapRevenue += OnIapRevenue;
        _analytics.OnConversionEvent += OnConversionEvent;

        // Here AsyncInit does wait for the running SDK, since the wrapper reads the adid only
        // then. The context setter is added afterwards because it reads _adid.
        _adid = await GetAdid();
        _analytics.SetUserProperty("adid", _adid);
        _analytics.AddEventContextSetter(nameof(AdjustProvider), SetEventContext);
        return SuccessWith(issues);
    }

    public void ResetService()
    {
        // Does nothing when AsyncInit never ran, or when it stopped at the token check before
        // subscribing.
        _analytics?.OnAdRevenue -= OnAdRevenue;
        _analytics?.OnIapRevenue -= OnIapRevenue;
        _analytics?.OnConversionEvent -= OnConversionEvent;
    }

    /// <summary>Gives the SDK whichever of the two ids are known, and notes those that are not.</summary>
    public async Task SetupUserId(List<string>? issues)
    {
        if (string.IsNullOrEmpty(_identity.UserId))
            issues?.Add("Qorvel UserId not found.");
        if (string.IsNullOrEmpty(_identity.DeviceIdentifier))
            issues?.Add("Qorvel DeviceId not found.");

        // A missing id leaves its side empty: device "d1" alone gives "|d1". If user "u1" is known
        // by the linker's later call, "u1|d1" differs and is sent; unchanged ids are not sent
        // twice.
        var ids = $"{_identity.UserId}|{_identity.DeviceIdentifier}";
        if (ids != UserIdConcat)
            await _adjustWrapper.AddSessionCallbackParameter("user_id_concat", UserIdConcat = ids);
    }

    public Task<string?> GetAdid() => _adjustWrapper.GetAdid();

    public Task<string?> GetIdfa() => _adjustWrapper.GetIdfa();

    public async Task<string?> GetGpsAdidWithTimeout(int timeoutMilliseconds)
    {
        // The time limit covers the SDK's start as well, because the wrapper asks for the id only
        // once it runs. A timeout does not cancel the reading, and yields an empty string rather
        // than null.
        var reading = _adjustWrapper.GetGpsAdid();
        if (await reading.EndsWithin(TimeSpan.FromMilliseconds(timeoutMilliseconds)))
            return await reading;

        QorLog.Error("Fetching the GPS Adid timed out");
        return "";
    }

    /// <summary>Ends the SDK's delayed start.</summary>
    public void ResolveTracking() => _adjustWrapper.SendFirstPackages();

    /// <summary>
    /// Missing ids do not fail the service: the status stays SUCCESS and the message joins the
    /// notes, as in "Qorvel UserId not found.,Qorvel DeviceId not found."
    /// </summary>
    internal static ServiceInitializationResponse SuccessWith(List<string> issues) =>
        issues.Count == 0 ? ServiceInitializationResponse.Success : new(ServiceStatus.SUCCESS, string.Join(',', issues));

    private void SetEventContext(AnalyticsObject record)
    {
        if (!string.IsNullOrEmpty(_adid))
            record.Parameters.AddParameter("adid", _adid, MODE.KEEP_NEW, ignoreCollisions: true);
    }
}
