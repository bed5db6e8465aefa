namespace Qorvel.Client;

/// <summary>Plays one description whenever it is enabled; without a target, on its own object.</summary>
public sealed class QorTweenerComponent(QorTweenData data, bool showWhenEnabled = true) : Component
{
    private readonly QorTweenData _data = data;
    private readonly bool _showWhenEnabled = showWhenEnabled;
    private readonly QorTweenRunner _runner = new();

    public void Play() => _runner.Play(_data.Target is null ? _data.On(this) : _data);

    public void Stop() => _runner.Stop();

    protected override void OnEnable()
    {
        if (_showWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
