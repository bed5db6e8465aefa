/*
 * Decides whether the rating dialog may be shown and remembers a final answer. A flag in memory
 * limits it to one attempt a session, and a cached key blocks it after a rating or a refusal.
 * ShowRatePopUp checks both, reports the popup to navigation events and awaits the dialog's
 * outcome.
 */
namespace Game.Reminders;

/// <summary>Asks the player for a rating: once a session at most, and never again once they have rated or declined.</summary>
public sealed class RatingPopUpService : IService, IServiceWithDependencies
{
    private const string AlreadyRatedKey = "alreadyRatedApp";
    private const string PopupId = "rating";

    private DataCacheLocal _dataCache = null!;
    private NavigationEventsService _navigationEvents = null!;
    private bool _alreadyShownThisSession;

    public Type[] GetDependencyClasses() => [typeof(DataCacheLocal), typeof(NavigationEventsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        _dataCache = ServicesManager.Require<DataCacheLocal>();
        _navigationEvents = ServicesManager.Require<NavigationEventsService>();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService() => _alreadyShownThisSession = false;

    public bool HasAlreadyRated() => _dataCache.GetBool(AlreadyRatedKey);

    public Task<MESSAGE_STATE> ShowRatePopUp(string location) => ShowRatePopUp(location, new AndroidPopUpOptions());

    /// <param name="location">Where in the game it is asked, for analytics.</param>
    public async Task<MESSAGE_STATE> ShowRatePopUp(string location, AndroidPopUpOptions options)
    {
        if (_alreadyShownThisSession)
            return MESSAGE_STATE.NOT_SHOWN;

        // Set before the await, so a second call made while the dialog is open returns NOT_SHOWN.
        // An attempt that shows nothing uses up the session's turn too.
        _alreadyShownThisSession = true;
        _navigationEvents.ShowPopup(PopupId, location);
        if (HasAlreadyRated())
            return MESSAGE_STATE.NOT_SHOWN;

        MESSAGE_STATE outcome = await AndroidRateUsPopUp.Create(options);
        // REMIND and NOT_SHOWN leave the key unset, so a later session may ask again.
        if (outcome is MESSAGE_STATE.RATED or MESSAGE_STATE.DECLINED)
            _dataCache.SetBool(AlreadyRatedKey, true);
        return outcome;
    }
}
