/*
 * Checks the real step controllers, those for dialogs, pauses and pointers, by what a player would
 * see and be able to tap. Most tests create one controller through Start, without the tutorial
 * service, and call FinishStep or Cleanup themselves; completions are counted in _completions.
 * Tests of the passage between steps run the "invitation" or "handOver" tutorial through the
 * service instead. Time passes only as the host is stepped or run, so the waits follow from the
 * delays in the settings rows. Screen Y grows upwards: a box whose bottom is above the centre
 * stands in the upper half.
 */
using Qorvel.Theme;

namespace Game.Tests;

public sealed class TutorialStepTests : IDisposable
{
    /// <summary>
    /// Its 52 characters matter: half a second of typing must show 20 to 30 of them, and a test
    /// that runs for only 0.5 seconds relies on the line still being typed.
    /// </summary>
    private const string Line = "A line that is long enough to take a second to type.";

    private readonly GameHost _host = new(new TestHostOptions
    {
        Settings =
        {
            [GameHost.RemoteSettings] = $$"""
                { "tutorial_steps": {
                  "steps": [
                    { "tutorialId": "invitation", "stepId": 1, "stepType": "Dialog", "referencedStepId": 3 },
                    { "tutorialId": "invitation", "stepId": 2, "stepType": "Pointer", "referencedStepId": 1 },
                    { "tutorialId": "invitation", "stepId": 3, "stepType": "Dialog", "referencedStepId": 1 },
                    { "tutorialId": "handOver", "stepId": 1, "stepType": "Dialog", "referencedStepId": 1 },
                    { "tutorialId": "handOver", "stepId": 2, "stepType": "Pointer", "referencedStepId": 1 }],
                  "dialogSteps": [
                    { "id": 1, "speakerId": "Basil", "dialog": "{{Line}}" },
                    { "id": 2, "speakerId": "Basil", "dialog": "{{Line}}", "tag": "go" },
                    { "id": 3, "speakerId": "Basil", "dialog": "{{Line}}", "tag": "go", "pressable": true }],
                  "characterDialogSteps": [{ "id": 1, "speaker": "Mabel", "text": "{{Line}}" }],
                  "waitForSecondsSteps": [{ "id": 1, "secondsToWait": 1 }],
                  "pointerSteps": [
                    { "id": 1, "tag": "go", "sequenceDelay": 0.5, "waitForAvailability": true },
                    { "id": 2, "tag": "egg", "size": 100, "offsetY": 300 }] } }
                """,
        },
    });

    /// <summary>
    /// A count and not a flag, so that a step which completes twice is caught.
    /// </summary>
    private int _completions;

    private static Vector2? PointedAt => Scenes.FindFirst<PointerView>()?.PointedAt;

    // Of the screen, from 0 to 1, by the tutorial's views that show.
    private static float Dimming => Scenes.FindAll<Spotlight>()
        .Where(spotlight => spotlight.IsActiveAndEnabled).Select(spotlight => spotlight.Strength).DefaultIfEmpty(0f).Max();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(typeof(DialogTutorialStepController), "Chef Basil")]
    [InlineData(typeof(DialogWithCharacterStepController), "Mabel")]
    [InlineData(typeof(DialogStepController), Line)]
    public void ATapFinishesTheTypingAndTheNextOneTheDialog(Type kind, string shown)
    {
        Start(kind, 1);
        _host.Run(0.5f);
        var text = _host.VisibleLabels.Single(label => label.Text == Line);
        Assert.InRange(text.VisibleCharacters, 20, 30);
        Assert.Contains(shown, _host.VisibleTexts);

        // The first tap comes in mid-typing and only shows the whole line; the dialog ends on the
        // second.
        _host.Tap(Screen.Center);
        Assert.True(text.VisibleCharacters >= Line.Length);
        Assert.Equal(0, _completions);

        _host.Tap(Screen.Center);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void APauseBlocksTheScreenUntilItsTimeIsUpAndItsViewIsMadeAgainWhenItHasGone()
    {
        var pause = Start(typeof(WaitForSecondsTutorialStepController), 1);
        _host.Run(0.9f);
        Assert.True(Ui.IsPointerOver(Screen.Center));
        Assert.Equal(0, _completions);

        _host.WaitFor<WaitForSecondsStepView>().SceneObject.Destroy();
        _host.Step();
        // The first wait was 0.1 seconds short of its end when its view went. The new one runs its
        // full second, and a total of one completion shows that the old wait never reports.
        pause.StartStep(1, () => _completions++);
        _host.Run(1.1f);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void AStepWithoutARowIsLoggedAndPassed()
    {
        // No frame is run: the missing row has to complete the step at once, or the tutorial would
        // hang on it, and FinishStep must cope with a step that showed nothing.
        Start(typeof(PointerTutorialStepController), 99).FinishStep();

        Assert.Equal(1, _completions);
        Assert.Contains(_host.TakeErrors(), error => error.Contains("99"));
    }

    [Fact]
    public void ThePointerScrollsToItsButtonWaitsUntilItIsEnabledAndLetsOnlyThatBePressed()
    {
        int strayClicks = 0;
        var go = new ButtonView(Tone.Green, "GO") { Enabled = false, With = [new TutorialTag("go")] };
        var other = new ButtonView(Tone.Red, "NO", () => strayClicks++) { Place = Place.Top(400f, 200f) };
        var list = new Column { Children = [new Group { Place = Place.Size(height: 5000f) }, go] };
        new Canvas { Children = [new ScrollView { Children = [list] }, other] }.Spawn();

        Start(typeof(PointerTutorialStepController), 1);
        _host.Run(1f);
        go.Enabled = true;
        // The row's delay of 0.5 seconds counts from when the button is enabled, not from the
        // step's start: 0.4 seconds later nothing is pointed at, 0.6 seconds later the hand is
        // there.
        _host.Run(0.4f);
        Assert.Null(PointedAt);
        _host.Run(0.2f);

        // The button lies below 5000 units of list, so the step had to scroll to it, and turning
        // the wheel must not take it out of reach. The tap on the other button is swallowed, and
        // the second tap on the right one completes nothing more.
        _host.Wheel(PointedAt!.Value, 20f);
        _host.Run(1f);
        _host.Tap(other.Rect.ScreenRect.Center);
        _host.Tap(PointedAt.Value);
        _host.Tap(PointedAt.Value);
        Assert.Equal((0, 1), (strayClicks, _completions));
    }

    [Theory]
    [InlineData(typeof(PointerTutorialStepController), 1)]
    [InlineData(typeof(PointerStepController), 0)]
    public void AWorldElementIsReachedThroughAHoleEvenAfterItWasReplaced(Type kind, int completions)
    {
        new Camera { LocalPosition = new Vector3(0f, 0f, -10f) }.Spawn();
        var first = new QZTutorialTag("egg") { LocalPosition = Vector3.UnitX }.Spawn();
        Start(kind, 2);
        _host.Run(0.5f);
        // The first tag stood off centre. Its replacement is at the origin, which the camera sees
        // at the screen's centre, so the expected point proves that the new tag is followed; the
        // 300 is the row's offsetY.
        first.SceneObject.Destroy();
        var egg = new QZTutorialTag("egg").Spawn();
        egg.OnClick += egg.ForceTagConfirmation;
        _host.Run(0.5f);
        Assert.Equal(Screen.Center + new Vector2(0f, 300f), PointedAt);

        // The row's size of 100 reaches that far to each side: 110 across is outside the hole. The
        // later tap at 90, -90 is some 127 from the middle and still counts, so the hole is
        // square, not round.
        _host.Tap(PointedAt!.Value + new Vector2(110f, 0f));
        Assert.Equal(0, _completions);
        _host.Tap(PointedAt.Value + new Vector2(90f, -90f));
        Assert.Equal(completions, _completions);
        // After its completion the first kind covers the spot again, while the other kind leaves
        // its hole open.
        Assert.Equal(completions == 1, Ui.IsPointerOver(PointedAt.Value));
    }

    [Fact]
    public void ADialogLightsWhatItSpeaksOfStandsInTheOtherHalfAndTakesTheTapsOnIt()
    {
        int clicks = 0;
        var tag = new TutorialTag("go");
        // What the button carries may reach beyond it, as the Pantry tab's badge does.
        var badge = new Image(Skins.Ring) { Place = Place.Top(100f, 100f, y: 60f) };
        new Canvas
        {
            Children = [new ButtonView(Tone.Green, "GO", () => clicks++) { Place = Place.Bottom(400f, 200f), With = [tag], Children = [badge] }],
        }.Spawn();
        _host.Step();
        var dialog = Start(typeof(DialogTutorialStepController), 2);
        _host.Run(0.5f);

        Assert.True(tag.IsUIElement);
        var box = _host.WaitFor<DialogTutorialStepView>().GetInChildren<Panel>()!;
        Assert.True(box.Rect.ScreenRect.Bottom > Screen.Center.Y);
        Assert.Contains(Scenes.FindAll<Spotlight>(), spotlight => spotlight.Strength > 0f);

        var go = tag.TargetInteractible.Transform is UiRect rect ? rect.ScreenRect.Center : default;
        var beyond = badge.Rect.ScreenRect.Center;
        // Makes sure that the second tap really lands above the button's edge, on the badge alone.
        Assert.True(beyond.Y > ((UiRect)tag.TargetInteractible.Transform).ScreenRect.Top);
        // This row isn't pressable, so both taps go to the dialog: the first finishes the typing,
        // the second completes the step, and the button gets neither.
        _host.Tap(go);
        _host.Tap(beyond);
        Assert.Equal((0, 1), (clicks, _completions));

        dialog.FinishStep();
        _host.Step();
        Assert.False(tag.IsUIElement);
        // The same spot works as a button again once FinishStep has put it back.
        _host.Tap(go);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATapOnWhatADialogAsksForDoesWhatItDoesEndsTheDialogAndLeavesThePointerAtItNothingToAsk()
    {
        int clicks = 0;
        var tag = new TutorialTag("go");
        new Canvas
        {
            Children = [new ButtonView(Tone.Green, "GO", () => clicks++) { Place = Place.Bottom(400f, 200f), With = [tag] }],
        }.Spawn();
        _host.Step();
        List<int> done = [];
        _host.Service<TutorialService>().StartTutorial("invitation", onStepCompleted: step => done.Add(step.stepId));
        _host.Run(0.5f);

        // This row is pressable, so a single tap, even in mid-typing, presses the button and ends
        // the dialog. Step 2 would point at the same button; it completes without showing a hand,
        // and the dialog of step 3 follows.
        _host.Tap(((UiRect)tag.TargetInteractible.Transform).ScreenRect.Center);
        _host.Run(1f);

        Assert.Equal(1, clicks);
        Assert.Equal([1, 2], done);
        Assert.Null(PointedAt);
        Assert.Contains(Line, _host.VisibleTexts);
    }

    [Fact]
    public void APointerAfterADialogDimsTheScreenOnFromWhereTheDialogLeftIt()
    {
        new Camera { LocalPosition = new Vector3(0f, 0f, -10f) }.Spawn();
        var dialog = Start(typeof(DialogTutorialStepController), 1);
        _host.Run(1f);
        Assert.Equal(1f, Dimming);

        // No frame may pass between the two calls, as the pointer takes over the dimming the
        // dialog leaves. It must hold even through the first four frames, in which no egg exists.
        dialog.FinishStep();
        Start(typeof(PointerTutorialStepController), 2);
        List<float> levels = [];
        for (int frame = 0; frame < 30; frame++)
        {
            // What the pointer points at may show up a few frames later, as a bubble of the kitchen does after a dialog.
            if (frame == 4)
                new QZTutorialTag("egg").Spawn();
            _host.Step();
            levels.Add(Dimming);
        }

        Assert.All(levels, level => Assert.Equal(1f, level));
    }

    // As the hand points at the close button of an ingredient after Chef Basil's last words on it: the pointer dims nothing, so
    // the dimming goes with the dialog, and is not held on from it.
    [Fact]
    public void APointerThatDimsNothingAfterADialogClearsTheScreenAtOnce()
    {
        var go = new ButtonView(Tone.Green, "GO") { Place = Place.Bottom(400f, 200f), With = [new TutorialTag("go")] };
        new Canvas { Children = [go] }.Spawn();
        _host.Service<TutorialService>().StartTutorial("handOver");
        // Long enough for the line to be typed out, so that the one tap below ends the dialog.
        _host.Run(2f);
        Assert.Equal(1f, Dimming);

        _host.Tap(Screen.Center);
        // The first level is read before any frame is run, so even a single dimmed frame after the
        // tap fails the test.
        List<float> levels = [Dimming];
        for (int frame = 0; frame < 45; frame++)
        {
            _host.Step();
            levels.Add(Dimming);
        }

        Assert.NotNull(PointedAt);
        Assert.All(levels, level => Assert.Equal(0f, level));
    }

    // From one pointer to the next, which the same view shows, nothing is held: the screen clears while the next one's element
    // has yet to show, as the results scene plays between the last plating and its rewards' button.
    [Fact]
    public void APointerAfterAPointerLetsTheDimmingGoWhileItsElementIsMissing()
    {
        new Camera { LocalPosition = new Vector3(0f, 0f, -10f) }.Spawn();
        var egg = new QZTutorialTag("egg").Spawn();
        var pointer = Start(typeof(PointerTutorialStepController), 2);
        _host.Run(1f);
        Assert.Equal(1f, Dimming);

        egg.SceneObject.Destroy();
        _host.Step();
        // Starts the same controller again without FinishStep, as the service does between two
        // steps of one kind.
        pointer.StartStep(2, () => _completions++);
        _host.Run(0.5f);

        Assert.Equal(0f, Dimming);
    }

    [Fact]
    public void ADialogWhoseLitElementShowsUpLateMovesItsBoxOutOfTheWay()
    {
        var dialog = Start(typeof(DialogTutorialStepController), 2);
        _host.Run(0.5f);
        var box = _host.WaitFor<DialogTutorialStepView>().GetInChildren<Panel>()!;
        // With nothing to light yet, the box stands in the lower half, just where the button is
        // about to appear.
        Assert.True(box.Rect.ScreenRect.Top < Screen.Center.Y);

        var tag = new TutorialTag("go");
        new Canvas { Children = [new ButtonView(Tone.Green, "GO") { Place = Place.Bottom(400f, 200f), With = [tag] }] }.Spawn();
        _host.Run(0.5f);

        Assert.True(tag.IsUIElement);
        Assert.True(box.Rect.ScreenRect.Bottom > Screen.Center.Y);
        dialog.FinishStep();
    }

    [Fact]
    public void ATutorialThatEndsInMidStepPutsTheLiftedButtonBack()
    {
        var tag = new TutorialTag("go");
        new Canvas { Children = [new ButtonView(Tone.Green, "GO") { With = [tag] }] }.Spawn();
        var pointer = Start(typeof(PointerTutorialStepController), 1);
        // The button is lifted only after the row's delay; a Cleanup before that would have
        // nothing to put back, and the test would prove nothing. FinishStep is left out on
        // purpose, as Cleanup alone must restore the button.
        _host.WaitUntil(() => tag.IsUIElement);

        pointer.Cleanup();

        Assert.False(tag.IsUIElement);
    }

    /// <summary>
    /// Initialize has to come before StartStep, since it hands over the settings that hold the
    /// rows. Completing a step only raises the count here: nothing hides the step or starts
    /// another, so the caller does that with the controller returned.
    /// </summary>
    private AStepController Start(Type kind, int rowId)
    {
        var controller = (AStepController)Activator.CreateInstance(kind)!;
        controller.Initialize(_host.Service<RemoteSettingsService>());
        controller.StartStep(rowId, () => _completions++);
        return controller;
    }
}
