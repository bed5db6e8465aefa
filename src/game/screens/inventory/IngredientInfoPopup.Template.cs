/*
 * Builds the popup's tree and the animator that plays the level-up cheer. The constructor makes
 * the rows and counters first, keeps their labels in fields for the code that fills them, and then
 * assembles the frame around them. The animator rests in Idle, enters Cheer on the upgrade
 * trigger, and returns on the skip trigger or when the clip ends. Both states draw through
 * ShowCheer, which gets null for Idle.
 */
namespace Game.Screens;

public sealed partial class IngredientInfoPopup
{
    /// <summary>
    /// The animator's transitions below are registered under these names, so a trigger has to be
    /// set with the same constant.
    /// </summary>
    private const string UpgradeTrigger = "Upgrade";
    private const string SkipTrigger = "Skip";

    private readonly Icon _ingredientImage = new() { Place = Place.Center(290f, 290f, y: 26f) };
    private readonly Label _rarity = new("", TextStyles.OutlinedLarge) { Place = Place.BottomBand(60f, y: 12f) };
    private readonly LevelBadge _lvlBadge = new(150f) { Place = Place.TopLeft(150f, 150f, 28f, -62f) };
    private readonly LevelUpArrow _levelUpArrow = new() { Place = Place.TopRight(130f, 130f, -36f, -70f) };
    private readonly Label _advice = new("", TextStyles.Note);
    private readonly Label _lastLevelNote = new("MAX LEVEL", TextStyles.GoldWithOutline) { Place = Place.Size(height: 100f) };
    private readonly Label _cheer = new("LEVEL UP!", TextStyles.Display with { Color = Palette.Lemon })
    {
        Place = Place.BottomBand(130f),
    };
    private readonly Confetti _confetti = new();
    private readonly Patch _stage;
    private readonly Label _ingredientName;
    private readonly Label _currentAmount;
    private readonly Label _knownRecipes;
    private readonly Label _likeImprovement;
    private readonly Label _loveImprovement;
    private readonly Label _costAmount;
    private readonly Label _ticketsCostAmount;
    private readonly Icon _ticketsImg;
    private readonly Column _offer;
    private readonly ButtonView _levelUpBtn;
    private readonly ButtonView _skipUpBtn;
    private readonly Animator _animator = new();

    private IngredientInfoPopup()
    {
        StatRow stock = new("GroceryBag", "In stock"), recipes = new("RecipeBook", "Dishes discovered");
        StatRow like = new("Like", "Points if a judge likes it"), love = new("Love", "Points if a judge loves it");
        // The ticket counter's icon is kept in a field as well as its label, because its picture
        // depends on the ingredient; the coin's stays the same.
        Counter coins = new("Coin"), tickets = new("Ticket");
        (_currentAmount, _knownRecipes) = (stock.Value, recipes.Value);
        (_likeImprovement, _loveImprovement) = (like.Value, love.Value);
        (_costAmount, _ticketsCostAmount, _ticketsImg) = (coins.Label, tickets.Label, tickets.Icon);

        // The sunburst is 760 high and the stage only 400, so the mask cuts off what would spill
        // over the facts below.
        _stage = new Patch
        {
            Place = Place.Size(height: 400f),
            Children =
            [
                new Mask { Children = [new Sunburst(Palette.White) { Place = Place.Center(760f, 760f, y: 26f) }] },
                _ingredientImage,
                _rarity,
                new Label("Level", TextStyles.OutlinedSmall) { Place = Place.TopLeft(150f, 40f, 28f, -18f) },
                _lvlBadge,
                _levelUpArrow,
                _cheer,
            ],
        };
        _levelUpBtn = new ButtonView(Tone.Green, "LEVEL UP", OnLevelUpClicked)
        {
            Place = Place.Size(560f, 150f),
            With = [new TutorialTag("levelUpButton")],
        };
        // The offer and the last-level note are both children of the frame, and FillOffer leaves
        // exactly one of them active.
        _offer = new Column(Sizes.Gap)
        {
            Children = [_advice, new Row(72f) { Place = Place.Size(height: 96f), Children = [tickets, coins] }, _levelUpBtn],
        };
        var facts = new Column(Sizes.SmallGap) { Children = [stock, recipes, like, love] };
        var closeButton = ButtonView.CloseCross(OnCloseClicked);
        closeButton.SceneObject.Add(new TutorialTag("closeIngredientInfo"));
        var frame = new PopupFrame("", Tone.Green)
        {
            With = [new Column(Sizes.Gap) { Padding = Sizes.PopupPadding }],
            Children = [_stage, facts, _offer, _lastLevelNote, closeButton],
        };
        // The frame starts with an empty title, and Fill writes the ingredient's name into this
        // label.
        _ingredientName = frame.Title;

        // Covers the popup during the cheer, so the second half of a double click buys nothing.
        _skipUpBtn = new ButtonView { Clicked = () => _animator.SetTrigger(SkipTrigger), ClickSound = ClipId.None };
        // The cheer lasts 1.1 seconds, and its one event, at time 0, starts the sound and
        // confetti. Idle draws the resting pose itself, so a cheer skipped halfway leaves no part
        // half scaled.
        _animator
            .State("Idle", AnimationClip.Still(() => ShowCheer(null)))
            .State("Cheer", new AnimationClip(1.1f, time => ShowCheer(time)) { Events = [(0f, Celebrate)] })
            .OnTrigger(UpgradeTrigger, to: "Cheer")
            .OnTrigger(SkipTrigger, to: "Idle")
            .After("Cheer", to: "Idle");

        With = [_animator];
        // The skip button comes last so that it lies over the frame and its buttons while it is
        // active.
        Children = [new Dimmer(), frame, _confetti, _skipUpBtn];
        Transition = ViewTransition.Popup(frame);
    }

    [Template(nameof(IngredientInfoPopup))]
    private static IngredientInfoPopup Build() => new();

    private void Celebrate()
    {
        Sounds.LevelUp.Play();
        _confetti.Play();
    }

    /// <summary>
    /// The whole pose follows from the time alone, with null for rest, so it does not matter which
    /// moment was drawn before.
    /// </summary>
    private void ShowCheer(float? time)
    {
        _skipUpBtn.SetActive(time is not null);
        _cheer.SetActive(time is not null);
        // The rarity and the cheer share the bottom of the stage, so only one of them shows at a
        // time.
        _rarity.SetActive(time is null);
        // Each pair is a time and a scale: the cheer grows to 1.15 at 0.18 seconds, settles at 1
        // by 0.3, holds until 0.95 and shrinks to 0 as the clip ends.
        _cheer.Transform.SetAllScale(Keys.Smooth(time ?? 0f, (0f, 0f), (0.18f, 1.15f), (0.3f, 1f), (0.95f, 1f), (1.1f, 0f)));
        // The picture dips to 0.8, swells to 1.3 at 0.28 seconds and is back at 1 by 0.55. At rest
        // the time counts as 0, which gives its normal scale of 1.
        _ingredientImage.Transform.SetAllScale(Keys.Smooth(time ?? 0f, (0f, 1f), (0.08f, 0.8f), (0.28f, 1.3f), (0.55f, 1f)));
    }
}
