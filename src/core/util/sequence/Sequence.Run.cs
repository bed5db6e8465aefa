namespace Qorvel.Utils;

public sealed partial class Sequence
{
    private const int Endless = -1;

    private readonly MainThreadExecutor? _mainThreadExecutor = ServicesManager.Instance.GetService<MainThreadExecutor>();
    private Routine? _run;
    private bool _isStarting;
    private bool _stop;
    private bool _stopNow;

    /// <summary>Read from the routine itself, so a step that throws ends the run too.</summary>
    public bool IsRunning => _isStarting || _run is { IsDone: false };

    public void Run(float delay = 0) => RunRepeat(1, delay);

    /// <summary>Makes that many passes, at least one, or endless ones for -1. Does nothing while running.</summary>
    public void RunRepeat(int numberOfRepeat, float initialDelay = 0, float repeatRate = 0)
    {
        if (IsRunning)
        {
            return;
        }

        _stop = _stopNow = false;
        RunOn(_mainThreadExecutor ?? throw new InvalidOperationException("The sequence was made before the boot."),
            Passes(numberOfRepeat, initialDelay, repeatRate));
    }

    /// <summary>Ends the run after the current pass.</summary>
    public void Stop() => _stop = true;

    /// <summary>Ends the run after the current step.</summary>
    public void StopNow() => _stopNow = true;

    // The first steps run before there is a routine to ask.
    private void RunOn(Component host, IEnumerator<Wait> passes)
    {
        _isStarting = true;
        _run = host.StartRoutine(passes);
        _isStarting = false;
    }

    private IEnumerator<Wait> Passes(int numberOfRepeat, float initialDelay, float repeatRate)
    {
        if (initialDelay > 0)
        {
            yield return Wait.Seconds(initialDelay);
        }

        for (var pass = 1; ; pass++)
        {
            var firstFrame = Clock.FrameCount;
            for (var i = 0; i < _registeredRoutines.Count && !_stopNow; i++)
            {
                yield return _registeredRoutines[i]();
            }

            if (_stop || _stopNow || (numberOfRepeat != Endless && pass >= numberOfRepeat))
            {
                yield break;
            }

            if (repeatRate > 0)
            {
                yield return Wait.Seconds(repeatRate);
            }
            else if (numberOfRepeat == Endless && Clock.FrameCount == firstFrame)
            {
                // Endless passes that never wait would never hand the main thread back.
                yield return Wait.Frame;
            }
        }
    }
}
