namespace Qorvel.Client;

/// <summary>A themed bar whose fill moves to each new progress.</summary>
public class ProgressBarView : UiComponent
{
    private readonly Image _progressBarFill;
    private Tween? _fillBarTween;

    public ProgressBarView(Tone? tone = null)
    {
        Place = Place.Size(height: Sizes.BarHeight);
        Children = [Bar = new Bar(tone) { Place = Place.Fill() }];
        _progressBarFill = Bar.Fill;
    }

    public Bar Bar { get; }

    /// <summary>From 0 to 1, starting from wherever the fill is now; a duration of 0 or less sets it at once.</summary>
    public virtual void SetProgress(float progress, float durationSeconds = 0f)
    {
        StopAnimation();
        if (durationSeconds <= 0f)
            _progressBarFill.FillAmount = progress;
        else
            _fillBarTween = _progressBarFill.TweenFill(progress, durationSeconds);
    }

    /// <summary>Leaves the fill where it is.</summary>
    public void StopAnimation() => _fillBarTween?.Kill();
}

/// <summary>A bar that also writes its goal as a percentage.</summary>
public class PercentProgressBarView : ProgressBarView
{
    private readonly Label _progressBarText;

    public PercentProgressBarView(Tone? tone = null)
        : base(tone) => _progressBarText = Bar.Label;

    public override void SetProgress(float progress, float durationSeconds = 0f)
    {
        base.SetProgress(progress, durationSeconds);
        _progressBarText.Text = FormattableString.Invariant($"{Maths.RoundToInt(progress * 100f)}%");
    }
}

/// <summary>A bar with a message.</summary>
public class TextualProgressBarView : ProgressBarView
{
    private readonly Label _progressBarText;

    public TextualProgressBarView(Tone? tone = null)
        : base(tone) => _progressBarText = Bar.Label;

    public void SetProgress(float progress, string loadingMessage, float durationSeconds)
    {
        SetProgress(progress, durationSeconds);
        SetText(loadingMessage);
    }

    public void SetText(string text) => _progressBarText.Text = text;
}
