/*
 * Performs one synchronisation: FetchDifference stores how far the server's Date header is from
 * the device's clock, and Synchronise then anchors on whatever difference is stored. A failed
 * fetch therefore still ends in success if an earlier one left a difference. Without any, the
 * plain device clock is used, unless the settings insist on an online check. A started and an
 * ended event frame the run.
 */
using System.Globalization;
using static Qorvel.Online.OnlineDateSettings;

namespace Qorvel.Online;

public sealed partial class OnlineDateService
{
    private const int DebugPollMilliseconds = 10;

    private bool IsConfigured => !string.IsNullOrEmpty(_onlineDateSettings.OnlineCheckUrl);

    /// <summary>A date before 1970 is a broken clock, whose difference must not be stored for later runs.</summary>
    private static DateTime? ReadDate(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
        && date >= DateTimeOffset.UnixEpoch
            ? date.UtcDateTime
            : null;

    private async Task Synchronise()
    {
        OnlineTimeUpdateStartedEvent?.Invoke();
        try
        {
            await FetchDifference();
        }
        catch (Exception exception)
        {
            // Not rethrown, so that a difference stored earlier can still be used below.
            QorLog.Exception(exception);
        }

        if (StoredDifference is { } difference)
        {
            AnchorOnDeviceClock(difference);
            OnlineTimeUpdateEndedEvent?.Invoke(new OnlineTimeResult(OnlineTimeResult.Result.SUCCESS, difference));
            return;
        }

        OnlineTimeUpdateEndedEvent?.Invoke(new OnlineTimeResult(OnlineTimeResult.Result.FAILED, TimeSpan.Zero));
        // Leaves the difference null, which makes AsyncInit report failure.
        if (_onlineDateSettings.ForceOnlineSyncOnFirstSession && IsConfigured)
            return;

        // Zero counts as a difference, so AsyncInit reports success.
        StoredDifference = TimeSpan.Zero;
        OnlineDateSource = ONLINE_DATE_SOURCE.LOCAL_FALLBACK;
        AnchorOnDeviceClock();
    }

    private async Task FetchDifference()
    {
        var deadline = Clock.SinceStartup + _onlineDateSettings.UpdateClockTimeout;
        // Debugging can hold the outcome open; if it is still waiting at the deadline, the normal
        // request below goes ahead.
        while (_onlineDateSettings.DebugState == DebugStateEnum.WAITING_FOR_CLOCK && Clock.SinceStartup < deadline)
            await Clock.Delay(DebugPollMilliseconds);

        if (_onlineDateSettings.DebugState is DebugStateEnum.FAILURE or DebugStateEnum.SUCCESS)
        {
            // A simulated failure also erases the stored difference, so Synchronise cannot fall
            // back on it.
            StoredDifference = _onlineDateSettings.DebugState == DebugStateEnum.SUCCESS ? TimeSpan.Zero : null;
        }
        else if (IsConfigured && ReadDate(await GetDateHeader()) is { } serverDate)
        {
            // Server 12:00:00 and device 11:58:30 give +90 seconds, which added to the device's
            // clock yields the server's.
            StoredDifference = serverDate - Clock.UtcNow;
            OnlineDateSource = ONLINE_DATE_SOURCE.SYNCED;
        }
    }

    /// <summary>Null when every attempt failed.</summary>
    private async Task<string?> GetDateHeader()
    {
        for (var attempt = 0; ; attempt++)
        {
            using var request = WebRequest.Get(new Uri(_onlineDateSettings.OnlineCheckUrl));
            request.TimeoutSeconds = (int)_onlineDateSettings.UpdateClockTimeout;
            await request.Send();
            if (request.Result == WebResult.Success)
                return request.GetResponseHeader("Date") ?? throw new InvalidDataException($"{request.Uri} sent no Date header.");
            // Counts retries, not requests: a setting of 2 allows three requests.
            if (attempt >= _onlineDateSettings.OnlineCheckRetryCount)
                return null;

            await Clock.Delay(_onlineDateSettings.DelayBetweenRetries);
        }
    }
}
