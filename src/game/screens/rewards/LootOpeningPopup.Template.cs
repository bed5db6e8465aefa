/*
 * Builds the chest popup's nodes and the timeline that moves it from closed through opening and
 * summary to closing. The popup's animator poses the chest, light and flash and, at set times,
 * calls methods of the other half of the class; those in turn set triggers on the chest's own
 * animator. Button taps drive the popup's triggers, so control passes back and forth between this
 * timeline and the click handlers.
 */
namespace Game.Screens;

public sealed partial class LootOpeningPopup
{
    private const string OpenLoot = "OPEN_LOOT";
    private const string ShowSumUp = "SHOW_SUM_UP";
    private const string CloseLoot = "CLOSE";
    /// <summary>
    /// The moment the chest bursts. The events and the key frames of PoseOpening are measured from
    /// it, so they move together when it changes.
    /// </summary>
    private const float BurstTime = 0.9f;
    private const float OpeningSeconds = 1.6f;

    private readonly Headline _title = new("");
    private readonly Group _light = new() { Children = [new Sunburst { Place = Place.Size(2000f, 2000f) }, new Glow()] };
    private readonly OpeningChest _chest = new() { Place = Place.Size(720f, 720f) };
    /// <summary>
    /// Lies over the chest and cards, so it must let taps through.
    /// </summary>
    private readonly Image _flash = new(Palette.White) { Alpha = 0f, BlocksInput = false };
    private readonly Group _rewardsContainer = new() { Place = Place.Fill(top: 240f, bottom: 780f) };
    private readonly LootGrid _rewardsSumUpContainer = new() { Place = Place.MiddleBand(0f, y: 60f) };
    /// <summary>
    /// Both buttons occupy the same place and are not active together. Open switches this one off,
    /// and the other appears only when the opening ends, so there is no button to press in between.
    /// </summary>
    private readonly ButtonView _openBtn = ScreenButton(Tone.Gold, "OPEN!", "openChestButton", isActive: true);
    private readonly ButtonView _continueBtn = ScreenButton(Tone.Green, "CONTINUE", "lootContinueButton", isActive: false);
    private readonly Label _chestRewardsAmount;
    private readonly Group _sumUp;
    private readonly Animator _animator;
    private readonly Animator _chestAnimator;

    /// <summary>
    /// Maps a reward type to the card that shows it. A type without a row gets no card in ShowCard,
    /// though it is still counted and passed to the summary.
    /// </summary>
    private readonly List<Loots> _rewardViews =
    [
        new(ELootType.Currency, new(() => new ChestCurrencyRewardView())),
        new(ELootType.Keys, new(() => new ChestCurrencyRewardView())),
        new(ELootType.Ingredient, new(() => new ChestIngredientsRewardView())),
        new(ELootType.Tickets, new(() => new ChestTicketsRewardView())),
    ];

    private LootOpeningPopup()
    {
        _sumUp = new Group
        {
            StartsActive = false,
            Children =
            [
                new Label("You got:", TextStyles.Display) { Place = Place.TopBand(140f, y: -310f), With = [new PopIn(0.1f)] },
                _rewardsSumUpContainer,
                new Icon("SpeakerHappy") { Place = Place.Bottom(352f, 440f, y: 130f), With = [new PopIn(0.3f)] },
                new ConfettiRain(),
            ],
        };
        (float, Action)[] openingEvents =
        [
            (0f, _chest.Rattle),
            (BurstTime, OpenChestVisuals),
            (BurstTime + 0.45f, HideChestFX),
            (OpeningSeconds, EnableContinueButton),
        ];
        (_chestAnimator, _chestRewardsAmount) = (_chest.Animator, _chest.RewardsAmount);
        // The opening trigger works only from "Closed", so it cannot restart the sequence later.
        // The other two name no source state. HidePopup hangs on the end of the closing clip.
        _animator = new Animator()
            .State("Closed", AnimationClip.Still(() => PoseOpening(0f)))
            .State("Opening", new AnimationClip(OpeningSeconds, PoseOpening) { Events = openingEvents })
            .State("SumUp", new AnimationClip(0.4f, PoseSumUp) { Events = [(0f, () => _sumUp.SetActive(true))] })
            .State("Closing", new AnimationClip(0.05f) { Events = [(0.05f, HidePopup)] })
            .OnTrigger(OpenLoot, to: "Opening", from: "Closed")
            .OnTrigger(ShowSumUp, to: "SumUp")
            .OnTrigger(CloseLoot, to: "Closing");
        With = [_animator];
        Children = [new Backdrop(Palette.Dusk), _light, _title, _chest, _sumUp, _rewardsContainer, _flash, _openBtn, _continueBtn];
    }

    [Template(nameof(LootOpeningPopup))]
    private static LootOpeningPopup Build() => new();

    // It looks like any button, but a tap anywhere on the screen presses it.
    private static ButtonView ScreenButton(Tone tone, string text, string tagId, bool isActive) => new(tone, text)
    {
        Place = FootButtons.ContinuePlace,
        StartsActive = isActive,
        With = [new PopIn(0.2f), new TutorialTag(tagId)],
        Children = [new Image(Color.Clear) { Place = Place.Bottom(Screen.Width, Screen.Height, y: -Sizes.Margin) }],
    };

    // The light draws in until the chest bursts; then the chest sinks to make room for the cards.
    private void PoseOpening(float time)
    {
        // The chest stays put until 1.25 seconds, then sinks by 500 and shrinks to 0.7 of its size
        // by 1.6, when the first card is shown.
        float sunk = Keys.Smooth(time, (BurstTime + 0.35f, 0f), (OpeningSeconds, 1f));
        _chest.Rect.AnchoredPosition = new Vector2(0f, -500f * sunk);
        _chest.Transform.LocalScale = new Vector3(1f - 0.3f * sunk);
        _light.Rect.AnchoredPosition = new Vector2(0f, 270f * sunk);
        float reach = Keys.Smooth(time, (0f, 1f), (BurstTime, 0.55f), (BurstTime + 0.2f, 1.5f), (OpeningSeconds, 1.1f));
        _light.Transform.LocalScale = new Vector3(reach);
        // The flash rises from 0.86 to 0.92 seconds and is gone by 1.15, which covers the swap
        // from the closed to the open picture at 0.9.
        _flash.Alpha = Keys.Linear(time, (BurstTime - 0.04f, 0f), (BurstTime + 0.02f, 0.8f), (BurstTime + 0.25f, 0f));
    }

    /// <summary>
    /// Starts at 270, where PoseOpening leaves the light; a different value would make it jump.
    /// </summary>
    private void PoseSumUp(float time) =>
        _light.Rect.AnchoredPosition = new Vector2(0f, Keys.Smooth(time, (0f, 270f), (0.4f, 60f)));

    private sealed record Loots(ELootType lootType, Template<ChestRewardView> template);
}
