using System.Globalization;

namespace Game.Screens;

/// <summary>Counts the match's seconds down and announces when they have run out. Hidden until it is started.</summary>
public sealed class KitchenTimerView : UiComponent
{
    private const float HurrySeconds = 10.5f;

    private readonly Label _timerText = new("", GameText.MatchTimer);
    private EventDispatcher _globalEventDispatcher = null!;
    private int _totalSeconds;
    private float _shownWhole = float.NaN;

    public KitchenTimerView()
    {
        StartsActive = false;
        _timerText.Place = Place.Fill(96f, 6f, 16f, 6f + Sizes.Lip);
        var clockIcon = new Icon("Clock") { Place = Place.Left(76f, 76f, 20f, Sizes.Lip / 2f) };
        Children = [new Panel { BlocksInput = false, Children = [clockIcon, _timerText] }];
    }

    public void Init(EventDispatcher globalEventDispatcher, int timerSeconds)
    {
        (_globalEventDispatcher, _totalSeconds) = (globalEventDispatcher, timerSeconds);
        SetTimer(timerSeconds);
    }

    public void StartTimer()
    {
        SetActive(true);
        StartRoutine(TimeRoutine());
    }

    public void SetTimer(float time)
    {
        // The text changes once a second, and formatting a float is dear: a time within half a second of the whole
        // shown, and not at the half itself, would round to that same whole.
        float whole = MathF.Round(time);
        bool isPlain = MathF.Abs(time - whole) < 0.5f && whole >= 1f;
        if (isPlain && whole == _shownWhole)
            return;

        Span<char> text = stackalloc char[16];
        time.TryFormat(text, out int length, "F0", CultureInfo.InvariantCulture);
        _timerText.SetText(text[..length]);
        _shownWhole = isPlain ? whole : float.NaN;
    }

    private IEnumerator<Wait> TimeRoutine()
    {
        float nextWarning = HurrySeconds;
        for (float left = _totalSeconds; left > 0f; left -= Clock.DeltaTime)
        {
            SetTimer(left);
            if (left < nextWarning && left > 1f)
            {
                nextWarning = MathF.Round(left) - 0.5f;
                Warn();
            }

            yield return Wait.Frame;
        }

        Sounds.TimeUp.Play();
        _globalEventDispatcher.Raise<KitchenTimerEndEvent>();
    }

    private void Warn()
    {
        _timerText.Color = KitchenColors.Alarm;
        Transform.Punch();
        Sounds.Tick.Play();
    }
}
