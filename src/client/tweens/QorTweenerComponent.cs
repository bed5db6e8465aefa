namespace Qorvel.Client;

/// <summary>Plays one description whenever it is enabled; without a target, on its own object.</summary>
public sealed class QorTweenerComponent(QorTweenData data, bool showWhenEnabled = true) : Component
{
    private readonly QorTweenRunner _runner = new();

    public void Play() => _runner.Play(data.Target is null ? data.On(this) : data);

    public void Stop() => _runner.Stop();

    protected override void OnEnable()
    {
        if (showWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
