/*
 * Draws the chest and animates it through one animator, whose poses mostly go through PoseBody.
 * The popup steers it from outside: it calls Rattle, then sets the public trigger names on
 * Animator for the burst, the end of the effects, each card's jolt and the disappearance. The
 * clips' events switch pictures and particles at the same moments as the poses.
 */
namespace Game.Screens;

/// <summary>The chest of the loot popup: it hops while it waits, rattles, bursts open, and jolts at each card.</summary>
internal sealed class OpeningChest : UiComponent
{
    /// <summary>
    /// These four names serve both as triggers and as state names, which the constructor's loop
    /// depends on.
    /// </summary>
    public const string Tap = "TAP";
    public const string Hide = "HIDE";
    public const string Open = "OPEN";
    public const string HideFx = "HIDE_FX";

    private const float HideSeconds = 0.2f;

    private readonly Icon _closedChestImg = new();
    private readonly Icon _openedChestImg = new() { StartsActive = false };
    private readonly Sparkles _sparkles = new() { Place = Place.Size(360f, 60f), Count = 26, Size = 120f, Speed = 1700f };
    private readonly Confetti _confetti = new() { Place = Place.Size(300f, 10f), Count = 130, Size = 56f, Speed = 3400f };
    private readonly Burst _fountain = new(Sprites.Get("Star"))
    {
        Place = Place.Size(300f, 10f),
        Size = 120f,
        Speed = 3000f,
        Spread = 120f,
        Gravity = 2200f,
    };

    /// <summary>
    /// The part that hops and stretches. The shadow and the count are its siblings, so they keep
    /// still on the ground.
    /// </summary>
    private readonly Group _body;
    /// <summary>
    /// The chest with its shadow, twinkle and count, shrunk as one by PoseHide. The particle
    /// effects are outside it and keep their size.
    /// </summary>
    private readonly Group _whole;

    public OpeningChest()
    {
        var count = new Badge("", Tone.Red) { Place = Place.BottomRight(170f, 170f, x: 20f, y: 30f) };
        RewardsAmount = count.Label;
        RewardsAmount.Style = TextStyles.DisplaySmall;
        // The pivot lies near the bottom, so squashing presses the chest towards the ground and
        // not towards its middle.
        _body = new Group { Place = Place.Fill().PivotedAt(0.5f, 0.12f), Children = [_closedChestImg, _openedChestImg] };
        var shadow = new Image(Skins.Disc) { Color = Palette.Shade, Place = Place.BottomBand(130f, y: 14f, margin: 10f) };
        _whole = new Group { Children = [shadow, _body, new Twinkle { Place = Place.Fill(60f), Size = 96f }, count] };

        // Rattle has a state but no trigger, since the method plays it directly. The HideFx clip
        // has no length: it puts the body back at rest and stops the fountain, which would
        // otherwise keep spouting.
        Animator = new Animator()
            .State("Waiting", new AnimationClip(1.5f, PoseWaiting) { Loops = true })
            .State(nameof(Rattle), new AnimationClip(1f, PoseRattle))
            .State(Open, new AnimationClip(0.45f, time => PoseJolt(time, 0.3f)) { Events = [(0f, BurstOpen)] })
            .State(HideFx, new AnimationClip(0f, _ => PoseBody(1f, 0f, 0f)) { Events = [(0f, () => _fountain.Rate = 0f)] })
            .State(Tap, new AnimationClip(0.45f, time => PoseJolt(time, 0.18f)) { Events = [(0f, _sparkles.Play)] })
            .State(Hide, new AnimationClip(HideSeconds, PoseHide));
        foreach (string trigger in (string[])[Open, HideFx, Tap, Hide])
            Animator.OnTrigger(trigger, to: trigger);
        With = [Animator];
        Children = [_whole, _fountain, _confetti, _sparkles];
    }

    public Animator Animator { get; }

    /// <summary>How many rewards are still inside.</summary>
    public Label RewardsAmount { get; }

    public void SetLook(ChestInfo look)
    {
        SpriteLibraries.Chests.LoadSprite(look.closedImgAddress, _closedChestImg);
        SpriteLibraries.Chests.LoadSprite(look.openedImgAddress, _openedChestImg);
    }

    /// <summary>Shakes ever harder, until it is opened.</summary>
    public void Rattle()
    {
        Animator.Play(nameof(Rattle));
        Sounds.ChestShake.Play();
    }

    /// <summary>
    /// Runs at the start of the Open clip. The fountain keeps its rate until the HideFx state sets
    /// it to zero, unlike the effects started with Play.
    /// </summary>
    private void BurstOpen()
    {
        _closedChestImg.SetActive(false);
        _openedChestImg.SetActive(true);
        _fountain.Rate = 50f;
        _confetti.Play();
        _sparkles.Play();
        Sounds.ChestOpen.Play();
    }

    /// <summary>
    /// One hop per 1.5-second loop: the chest crouches at 0.66, is highest at about 0.83, lands
    /// squashed at 1 and rests from 1.2. First and last poses agree, so the loop has no jump.
    /// </summary>
    private void PoseWaiting(float time) => PoseBody(
        stretch: Keys.Smooth(time, (0.5f, 1f), (0.66f, 0.9f), (0.8f, 1.07f), (1f, 0.94f), (1.2f, 1f)),
        tilt: Keys.Smooth(time, (0.68f, 0f), (0.8f, 4f), (0.92f, -3f), (1.02f, 0f)),
        lift: Keys.Smooth(time, (0.66f, 0f), (0.83f, 50f), (1f, 0f)));

    /// <summary>
    /// The tilt swings about seven times a second (46 / 2π) and widens from 2 to 10 degrees. The
    /// squash to 0.76 comes at 0.88, just before the popup opens the chest at 0.9.
    /// </summary>
    private void PoseRattle(float time) => PoseBody(
        stretch: Keys.Smooth(time, (0f, 1f), (0.55f, 1.08f), (0.88f, 0.76f)),
        tilt: MathF.Sin(time * 46f) * Keys.Linear(time, (0f, 2f), (0.65f, 10f), (0.9f, 2f)),
        lift: 0f);

    /// <summary>
    /// Strength scales both stretch and lift. Opening with 0.3 starts at 1 - 0.3 × 0.8 = 0.76,
    /// exactly where the rattle ends, then peaks at 1.3 and a lift of 60. A tap with 0.18 lifts by
    /// 36. Both end at rest.
    /// </summary>
    private void PoseJolt(float time, float strength) => PoseBody(
        stretch: 1f + strength * Keys.Smooth(time, (0f, -0.8f), (0.12f, 1f), (0.28f, -0.3f), (0.45f, 0f)),
        tilt: 0f,
        lift: strength * Keys.Smooth(time, (0f, 0f), (0.13f, 200f), (0.28f, 0f)));

    /// <summary>
    /// InBack dips below zero at first, so the chest swells a little before it shrinks to nothing.
    /// </summary>
    private void PoseHide(float time) => _whole.Transform.LocalScale = new Vector3(1f - Ease.InBack.At(time / HideSeconds));

    // What is stretched grows thinner, so that the chest keeps its bulk.
    private void PoseBody(float stretch, float tilt, float lift)
    {
        // A stretch of 0.76 gives a width of about 1.15. The stretch must stay above zero, or the
        // square root and the division break down.
        _body.Transform.LocalScale = new Vector3(1f / MathF.Sqrt(stretch), stretch, 1f);
        _body.Transform.LocalEuler = new Vector3(0f, 0f, tilt);
        _body.Rect.AnchoredPosition = new Vector2(0f, lift);
    }
}
