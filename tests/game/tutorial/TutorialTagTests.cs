/*
 * Checks how tutorial tags enter and leave the shared registry, and which presses on them are
 * reported. Tests spawn tags in a host of their own, step it where a spawn or a destruction has to
 * take effect, then look ids up in the registry or compare the ids gathered in _pressed.
 */
namespace Game.Tests;

public sealed class TutorialTagTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _pressed = [];

    /// <summary>
    /// Field initialisers run before this body, so the host exists when the registry is first
    /// reached; xUnit builds a new instance for each test, so _pressed starts empty.
    /// </summary>
    public TutorialTagTests() => Registry.AddOnTagPressedListener(_pressed.Add);

    private static PointerStepSharedDataSO Registry => PointerStepSharedDataSO.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tag_is_found_under_its_latest_id_in_any_case_until_it_is_destroyed()
    {
        TutorialTag tag = new TutorialTag("PlayButton").Spawn();
        _host.Step();
        Assert.True(Registry.TryGetTutorialTag("playBUTTON", out _));

        tag.SetTag("Egg_Tooltip");
        // No step since the rename: the old id must be gone and the new one found at once.
        Assert.False(Registry.TryGetTutorialTag("playbutton", out _));
        Assert.True(Registry.TryGetTutorialTag("egg_tooltip", out _));

        tag.SceneObject.Destroy();
        _host.Step();
        Assert.False(Registry.TryGetTutorialTag("egg_tooltip", out _));
    }

    [Fact]
    public void A_tag_that_goes_or_is_renamed_leaves_the_later_holder_of_its_id_registered()
    {
        TutorialTag destroyed = new TutorialTag("egg").Spawn(), renamed = new TutorialTag("egg").Spawn();
        _host.Step();
        // Spawned a step after the other two, so it is the last to take "egg"; their leaving must
        // not remove an entry that is no longer theirs.
        TutorialTag latest = new TutorialTag("egg").Spawn();
        _host.Step();

        destroyed.SceneObject.Destroy();
        renamed.SetTag("onion");
        _host.Step();

        Assert.True(Registry.TryGetTutorialTag("egg", out var found));
        Assert.Same(latest, found);
    }

    [Fact]
    public void A_covered_button_can_be_pressed_only_while_it_is_in_front()
    {
        var tag = new TutorialTag("Play");
        new Canvas { Children = [new ButtonView(Qorvel.Theme.Tone.Green, "PLAY") { With = [tag] }, new PointerArea()] }.Spawn();
        _host.Step();

        tag.BringCanvasElementFront();
        _host.Tap(Screen.Center);
        tag.ResetCanvasElementToNormalPosition();
        _host.Run(1f);
        _host.Tap(Screen.Center);

        // Two taps, one entry: only the tap made while the button was in front counts, and its id
        // arrives in lower case.
        Assert.Equal(["play"], _pressed);
    }

    [Fact]
    public void A_world_object_reports_only_a_forced_press_and_only_once()
    {
        QZTutorialTag tag = new QZTutorialTag("egg_tooltip").Spawn();
        // Confirming again from within the click must not add a second report.
        tag.OnClick += tag.ForceTagConfirmation;

        tag.ForceTagConfirmation();
        tag.ForceTagPress();
        tag.ForceTagConfirmation();

        Assert.Equal(["egg_tooltip"], _pressed);
    }
}
