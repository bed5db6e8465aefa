namespace Qorvel.Client;

/// <summary>A themed bar whose fill moves to each new progress.</summary>
public class ProgressBarView : UiComponent
{
    private Tween? _fillBarTween;

    public ProgressBarView(Tone? tone = null)
    {
        Place = Place.Size(height: Sizes.BarHeight);
        Children = [Bar = new Bar(tone) { Place = Place.Fill() }];
    }

    public Bar Bar { get; }

    /// <summary>From 0 to 1, starting from wherever the fill is now; a duration of 0 or less sets it at once.</summary>
    public virtual void SetProgress(float progress, float durationSeconds = 0f)
    {
        StopAnimation();
        if (durationSeconds <= 0f)
            Bar.Progress = progress;
        else
            _fillBarTween = Bar.Fill.TweenFill(progress, durationSeconds);
    }

    /// <summary>Leaves the fill where it is.</summary>
    public void StopAnimation() => _fillBarTween?.Kill();
}

/// <summary>A bar that also writes its goal as a percentage.</summary>
public class PercentProgressBarView(Tone? tone = null) : ProgressBarView(tone)
{
    public override void SetProgress(float progress, float durationSeconds = 0f)
    {
        base.SetProgress(progress, durationSeconds);
        Bar.Label.Text = FormattableString.Invariant($"{Maths.RoundToInt(progress * 100f)}%");
    }
}

/// <summary>A bar with a message.</summary>
public class TextualProgressBarView(Tone? tone = null) : ProgressBarView(tone)
{
    public void SetProgress(float progress, string loadingMessage, float durationSeconds)
    {
        SetProgress(progress, durationSeconds);
        SetText(loadingMessage);
    }

    public void SetText(string text) => Bar.Label.Text = text;
}
