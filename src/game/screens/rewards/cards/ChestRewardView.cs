/*
 * Holds what the reward cards share: the face, the title, the amount, and the animations for
 * coming in and leaving. The popup creates a card and calls Initialize, the entry clip brings it
 * to rest and calls OnEntered, and a later Hide plays the exit, whose last event destroys the
 * card. Subclasses fill in Initialize and may add nodes to the face and states to the animator.
 */
namespace Game.Screens;

/// <summary>A card that spins up out of the chest with one reward, which is already in the inventory.</summary>
public abstract class ChestRewardView : UiComponent
{
    protected const string Entry = "Entry";
    protected const string HIDE_REWARD = "HIDE";

    protected readonly GamedataConfigDTO gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
    protected readonly Animator animator;
    protected readonly Slab face = new(Tone.Mint) { Place = Place.Center(660f, 880f), BorderScale = 1.6f };
    /// <summary>
    /// This icon and the amount label belong to no parent yet. A subclass puts them on the face,
    /// through ShowAsPlainCard or in a layout of its own.
    /// </summary>
    protected readonly Icon icon = new();
    protected readonly Label amountText = new("", TextStyles.Display);

    private const float EntrySeconds = 0.55f;
    private const float ExitSeconds = 0.22f;
    private const float ChestDistance = 820f;

    private readonly Label _title = new("", TextStyles.Title) { Place = Place.TopBand(100f, y: -34f, margin: Sizes.Margin) };
    /// <summary>
    /// Covers the whole card, so that the exit can fade it as one, and lets taps pass to the popup.
    /// </summary>
    private readonly VisibilityGroup _visibility = new() { BlocksInput = false };
    private readonly Sparkles _sparkles = new() { Place = Place.Size(560f, 780f), Count = 36, Size = 110f };

    protected ChestRewardView()
    {
        // Attached to the face and not to the card, so that the title turns and grows with it
        // during the entry.
        _title.Transform.SetParent(face.Transform);
        var entry = new AnimationClip(EntrySeconds, PoseEntry) { Events = [(0.3f, _sparkles.Play), (EntrySeconds, OnEntered)] };
        // The exit names no source state, so a card can be sent away whatever it is doing, even
        // before it has come to rest.
        animator = new Animator()
            .State(Entry, entry)
            .State("Exit", new AnimationClip(ExitSeconds, PoseExit) { Events = [(ExitSeconds, DestroyAtTheEnd)] })
            .OnTrigger(HIDE_REWARD, to: "Exit");
        With = [_visibility, animator];
        Children = [face, _sparkles];
    }

    public abstract void Initialize(string id, int amount);

    public void Hide() => animator.SetTrigger(HIDE_REWARD);

    /// <summary>
    /// Ends the card's life. The exit clip calls it at its last moment; called earlier, it would
    /// cut the animation off.
    /// </summary>
    public void DestroyAtTheEnd() => SceneObject.Destroy();

    /// <summary>Called by the entry animation when the card has come to rest.</summary>
    protected virtual void OnEntered()
    {
    }

    /// <summary>Writes the reward's name and amount on the card, and colours it.</summary>
    protected void Describe(GivenRewardInfo reward)
    {
        _title.Text = RewardLook.NameOf(gameConfig, reward);
        face.Tone = RewardLook.ToneOf(gameConfig, reward);
        amountText.Text = $"x{reward.Amount}";
    }

    /// <summary>The layout of a card that holds nothing but a large picture and its amount.</summary>
    protected void ShowAsPlainCard()
    {
        icon.Place = Place.Center(420f, 420f, y: 30f);
        icon.SceneObject.Add(new Sway());
        (amountText.Place, amountText.Style) = (Place.BottomBand(160f, y: 50f), TextStyles.DisplayLarge);
        Node[] parts =
        [
            new Halo { Place = Place.Center(520f, 520f, y: 30f) },
            new Sunburst(Palette.White) { Place = Place.Center(620f, 620f, y: 30f) },
            icon,
            amountText,
        ];
        // Attached in list order, which is also the drawing order: halo and rays lie behind the
        // picture, and the amount comes on top.
        Array.ForEach(parts, part => part.Transform.SetParent(face.Transform));
    }

    private void PoseEntry(float time)
    {
        float size = Keys.Smooth(time, (0f, 0.1f), (0.34f, 1.08f), (EntrySeconds, 1f));
        // Imitates a half turn by narrowing the face. The cosine runs from 1 through 0, edge-on at
        // 0.16 seconds, to -1 at 0.32; the absolute value keeps the second half from appearing
        // mirrored.
        float turn = MathF.Abs(MathF.Cos(MathF.PI * Keys.Linear(time, (0f, 0f), (0.32f, 1f))));
        face.Transform.LocalScale = new Vector3(size * turn, size, 1f);
        face.Transform.LocalEuler = new Vector3(0f, 0f, Keys.Smooth(time, (0f, 16f), (0.36f, -3f), (EntrySeconds, 0f)));
        // Rises from the chest 820 below, overshoots by 40 and settles at zero, the position the
        // exit then starts from.
        face.Rect.AnchoredPosition = new Vector2(0f, Keys.Smooth(time, (0f, -ChestDistance), (0.32f, 40f), (EntrySeconds, 0f)));
    }

    /// <summary>
    /// Moves the card itself and leaves the face's entry pose alone. Halfway through, the quadratic
    /// ease gives 0.25: 200 to the left, 30 up, tilted by 5 degrees and at 0.75 opacity.
    /// </summary>
    private void PoseExit(float time)
    {
        float gone = Ease.InQuad.At(time / ExitSeconds);
        Rect.AnchoredPosition = new Vector2(-800f, 120f) * gone;
        Transform.LocalEuler = new Vector3(0f, 0f, 20f * gone);
        _visibility.Alpha = 1f - gone;
    }
}
