/*
 * Carries a service from not started through in progress to its outcome. InitializeService marks
 * the start, lets RunWithinLimit turn a response, a timeout or an exception into one response,
 * records it and then completes the source that waiters hold. ResetService may come in the middle
 * of that; the reset count then tells the old run that its result no longer counts.
 */
namespace Qorvel.Core;

/// <summary>The registry's record of one service: runs its initialisation against a time limit and keeps the outcome.</summary>
public sealed class ServiceWrapper
{
    /// <summary>
    /// Made by whichever comes first, a waiter or the initialisation, so waiting may begin before
    /// the start.
    /// </summary>
    private TaskCompletionSource<ServiceInitializationResponse>? _initTsc;
    private float _initStartTime;
    private int _resetCount;

    internal ServiceWrapper(Type type, IService instance)
    {
        this.type = type;
        this.instance = instance;
    }

    public Type type { get; }

    public IService instance { get; }

    public ServiceStatus status { get; private set; } = ServiceStatus.NOT_STARTED;

    public ServiceInitializationResponse initResponse { get; private set; } = ServiceInitializationResponse.NotStarted;

    /// <summary>Seconds from the start of the last initialisation to its response.</summary>
    public float initDuration { get; private set; }

    internal async Task<ServiceInitializationResponse> InitializeService(int timeoutSeconds)
    {
        if (_initTsc is not null && status == ServiceStatus.IN_PROGRESS)
        {
            Log.Warning($"[ServicesManager] Service warning: Trying to initialize this service more than once : {type}");
            return await _initTsc.Task;
        }

        // A pending source is kept: a waiter may already hold its task.
        var completion = _initTsc = _initTsc is { Task.IsCompleted: false } ? _initTsc : new();
        var resetCount = _resetCount;
        _initStartTime = Clock.SinceStartup;
        status = ServiceStatus.IN_PROGRESS;

        var response = await RunWithinLimit(timeoutSeconds);
        // A reset came during the wait. This run's caller still gets the response, but the state
        // and the pending source are left for the next run to fill in.
        if (resetCount != _resetCount)
        {
            return response;
        }

        initResponse = response;
        status = response.Status;
        initDuration = Clock.SinceStartup - _initStartTime;
        // Comes after the state is written, because waiters may continue inside this call and read
        // it.
        completion.TrySetResult(response);
        return response;
    }

    internal void ResetService()
    {
        _resetCount++;
        // A completed source would answer later waiters with the old outcome; a pending one stays
        // for the waiters it has.
        if (_initTsc is { Task.IsCompleted: true })
        {
            _initTsc = null;
        }

        initResponse = ServiceInitializationResponse.NotStarted;
        status = ServiceStatus.NOT_STARTED;
        instance.ResetService();
    }

    internal Task<ServiceInitializationResponse> GetInitTaskCompletionSource() => (_initTsc ??= new()).Task;

    private async Task<ServiceInitializationResponse> RunWithinLimit(int timeoutSeconds)
    {
        try
        {
            var initialization = instance.AsyncInit();

            // Read only now: a service may take its limit from settings that its initialisation loads.
            var limit = instance is IServiceTimeoutOverride own ? own.InitTimeoutDelay : timeoutSeconds;
            if (limit < 0 || await initialization.EndsWithin(TimeSpan.FromSeconds(limit)))
            {
                // The exception for a null response is caught below, so it ends as a failure like
                // an error thrown by the service.
                return await initialization ?? throw new InvalidOperationException("The service gave no response.");
            }

            Log.Error($"[ServicesManager] Service error: Init timed out for service of type {type} after ${limit} seconds.");
            return ServiceInitializationResponse.Timeout;
        }
        catch (Exception exception)
        {
            Log.Error($"[ServicesManager] Service had an uncaught error: {type} - {exception.Message}");
            Log.Exception(exception);
            return new ServiceInitializationResponse(ServiceStatus.FAILURE, exception.Message);
        }
    }
}
