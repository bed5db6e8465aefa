namespace Qorvel.Client;

/// <summary>Whether descriptions play one after another or all at once.</summary>
public enum SequenceMethod { Sequence, Parallel }

/// <summary>Descriptions that play as one animation and report its end.</summary>
public sealed class QorTweenSequence
{
    public SequenceMethod method;
    public List<QorTweenData> tweenDatas = [];

    private readonly List<QorTweenRunner> _tweenRunners = [];
    private Sequence? _sequence;

    /// <summary>Raised at the end of every play, an empty one too.</summary>
    public event Action? OnFinishedCallback;

    public static QorTweenSequence InOrder(params IEnumerable<QorTweenData> steps) => new() { tweenDatas = [.. steps] };

    public static QorTweenSequence Together(params IEnumerable<QorTweenData> steps) =>
        new() { method = SequenceMethod.Parallel, tweenDatas = [.. steps] };

    /// <summary>Does not stop an earlier play: both run to their ends.</summary>
    public void Play() => Start();

    /// <summary>Plays for an owner, which is the default target and whose destruction ends the play.</summary>
    /// <param name="onFinish">Called once, at the end of this play only.</param>
    public void Play(Node owner, Action? onFinish = null)
    {
        foreach (QorTweenData data in tweenDatas)
            data.Target ??= owner.SceneObject;
        Start().LinkedTo(owner).OnComplete(onFinish);
    }

    public void Stop()
    {
        _sequence?.Kill();
        if (method == SequenceMethod.Parallel)
            _tweenRunners.ForEach(runner => runner.Stop());
        _tweenRunners.Clear();
    }

    private Sequence Start()
    {
        _tweenRunners.RemoveAll(runner => runner.TweenObj is not { IsPlaying: true });
        List<QorTweenRunner> runners = tweenDatas.ConvertAll(Prepare);
        _tweenRunners.AddRange(runners);

        // Made after the runners' tweens, so that in the last frame it reports once they have shown their end values.
        _sequence = new Sequence();
        if (method == SequenceMethod.Parallel)
        {
            runners.ForEach(runner => runner.JumpToStart());
            _sequence.AppendInterval(tweenDatas.Select(data => data.Delay + data.Duration).DefaultIfEmpty().Max());
        }
        else
        {
            runners.FirstOrDefault()?.JumpToStart();
            runners.ForEach(runner => _sequence.Append(runner.TweenObj));
        }
        return _sequence.AppendCallback(() => OnFinishedCallback?.Invoke());
    }

    private static QorTweenRunner Prepare(QorTweenData data)
    {
        var runner = new QorTweenRunner();
        runner.Prepare(data);
        return runner;
    }
}
