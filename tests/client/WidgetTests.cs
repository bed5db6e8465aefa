/*
 * Tests buttons, progress bars and tweens on a bare host, with no service booted. Widgets are
 * spawned on a shared canvas, or as free objects, and the host's clock is then run for exact
 * spans, so that values halfway through an animation can be compared with worked numbers.
 */
using static Qorvel.Client.QorTweenData;

namespace Qorvel.Client.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the canvas is spawned.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly Canvas _canvas = new Canvas().Spawn();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Disabling comes between press and release, so the release must not click, yet the shrunken
    /// face still has to return to full scale.
    /// </summary>
    [Fact]
    public void A_button_disabled_under_the_finger_springs_back_greyed_and_reports_nothing()
    {
        int clicks = 0;
        ButtonView button = new ButtonView(Tone.Green, "GO", () => clicks++).Spawn(_canvas.Rect);
        Vector2 point = button.Rect.ScreenRect.Center;
        _host.Press(point);
        _host.Run(0.2f);
        Assert.True(button.Face!.Transform.LocalScale.X < 1f);

        button.Enabled = false;
        // The repeat must change nothing. If it took the grey sprite for the one to restore, the
        // button would stay grey once enabled again.
        button.Enabled = false;
        _host.Release(point);
        _host.Run(0.3f);
        Assert.Equal((0, Vector3.One, Skins.Slab(Tone.Grey)), (clicks, button.Face.Transform.LocalScale, button.Sprite));

        button.Enabled = true;
        _host.Tap("GO");
        Assert.Equal((1, Skins.Slab(Tone.Green)), (clicks, button.Sprite));
    }

    [Fact]
    public void A_button_without_a_disabled_sprite_is_darkened_and_gets_its_own_colour_back()
    {
        // Enabled is set before the image, so the gold to be restored has to be picked up from an
        // image that arrives while the button is already disabled.
        ButtonView button = new ButtonView { Enabled = false, Image = new Image(Palette.Gold) }.Spawn(_canvas.Rect);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), button.Color);
        button.Enabled = true;
        Assert.Equal(Palette.Gold, button.Color);
    }

    /// <summary>
    /// The second call drops the five-second run towards 1, so the fill rests at 0.125. The label
    /// shows the goal at once while the fill moves. Its halves go to the even number: 12.5 gives
    /// "12%" and 37.5 gives "38%".
    /// </summary>
    [Fact]
    public void A_bar_restarts_from_its_fill_and_writes_its_goal_at_once()
    {
        PercentProgressBarView view = new PercentProgressBarView().Spawn(_canvas.Rect);
        view.SetProgress(1f, 5f);
        view.SetProgress(0.125f);
        _host.Run(1f);
        Assert.Equal((0.125f, "12%"), (view.Bar.Progress, view.Bar.Label.Text));

        view.SetProgress(0.375f, 2f);
        Assert.Equal((0.125f, "38%"), (view.Bar.Progress, view.Bar.Label.Text));
        _host.Run(2f);
        Assert.Equal(0.375f, view.Bar.Progress, 4);
    }

    /// <summary>
    /// In parallel the end is the longest of 1 and 0.5 + 1, so 1.5 seconds; in sequence it is 1 +
    /// 0.5 + 1 = 2.5. The turn is relative, so 30 degrees plus 90 ends at 120.
    /// </summary>
    [Theory]
    [InlineData(SequenceMethod.Parallel, 1.5f)]
    [InlineData(SequenceMethod.Sequence, 2.5f)]
    public void A_sequence_starts_at_its_offsets_and_reports_when_its_targets_have_arrived(SequenceMethod method, float seconds)
    {
        Group target = new Group { Angle = 30f }.Spawn(_canvas.Rect);
        QorTweenSequence sequence = QorTweenSequence.InOrder(
            Fade(0.2f, 0.8f, 1f), Turn(null, 90f, 1f) with { AnimationMethod = AnimationMethods.By, Delay = 0.5f });
        sequence.method = method;
        List<float> ends = [];
        // Clock.Time is compared directly with the length, which works because no frame has run
        // before Play.
        sequence.Play(target, () => ends.Add(Clock.Time));
        VisibilityGroup group = target.Get<VisibilityGroup>()!;
        // The start value is applied by Play itself, before any frame.
        Assert.Equal(0.2f, group.Alpha);

        _host.Run(3f);
        Assert.Equal(seconds, Assert.Single(ends), 0.02f);
        Assert.Equal(0.8f, group.Alpha, 4);
        Assert.Equal(120f, target.Transform.LocalEuler.Z, 0.01f);
    }

    /// <summary>
    /// After 1.25 seconds a one-second run has gone up to 1 and a quarter back, giving 0.75; a
    /// plain loop would show 0.25. Disabling the component freezes that value.
    /// </summary>
    [Fact]
    public void Ping_pong_wins_over_loop_and_never_finishes()
    {
        bool finished = false;
        QorTweenData pulse =
            Scale(0f, 1f, 1f, Ease.Linear) with { Loop = true, PingPong = true, OnFinishedCallback = () => finished = true };
        QorTweenerComponent tweener = new QorTweenerComponent(pulse).Spawn();
        _host.Run(1.25f);
        tweener.Enabled = false;
        _host.Run(0.4f);
        Assert.Equal(0.75f, tweener.Transform.LocalScale.X, 0.01f);
        Assert.False(finished);
    }

    /// <summary>
    /// Both callbacks fire within one step, not after the nine seconds described, so code waiting
    /// on the sequence goes on.
    /// </summary>
    [Fact]
    public void A_description_without_a_target_is_logged_and_holds_nothing_up()
    {
        int finished = 0;
        QorTweenSequence sequence = QorTweenSequence.InOrder(Scale(0f, 1f, 9f) with { OnFinishedCallback = () => finished++ });
        sequence.OnFinishedCallback += () => finished++;
        sequence.Play();
        _host.Step();
        Assert.Equal(2, finished);
        Assert.Equal(["Tried to animate an object with no target"], _host.Errors);
    }
}
