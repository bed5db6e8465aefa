/*
 * Builds the menu's whole tree of nodes in the constructor and keeps the ones that other methods
 * change. The skills group, the ingredient list and the dish preview are all created at once; the
 * last two start hidden and are faded in by the phase methods. The type has a private constructor
 * and is made through Build, which the Template attribute ties to the address that Config returns.
 */
namespace Game.Screens;

public sealed partial class IngredientsSelectorMenuView
{
    private const string Address = "IngredientsSelectorMenu";

    private static readonly Vector2 SmallCard = 0.76f * IngredientCardView.Size;
    /// <summary>
    /// Shared by the panel and the skills group so that they coincide. It begins at 1110, just
    /// under the picks, which end at 728 + 372 = 1100, and runs 60 past the bottom edge.
    /// </summary>
    private static readonly Place Drawer = Place.Fill(Sizes.Gap, 1110f, Sizes.Gap, -60f);

    private readonly Icon _leagueBadge = new() { Place = Place.TopRight(140f, 140f, -26f, -10f) };
    private readonly Label _leagueTitle = new("", TextStyles.Title) { Place = Place.TopBand(110f, y: -24f, margin: 180f) };
    private readonly JuryInfoView juryInfoView = new()
    {
        Place = Place.TopBand(550f, y: -160f, margin: Sizes.Margin),
        With = [new TutorialTag("juryPanel")],
    };

    /// <summary>
    /// The number of slots has to match PicksForADish: with fewer, a pick would count but have no
    /// slot to appear in.
    /// </summary>
    private readonly List<SelectedIngredientSlotView> _selectedIngredientsSlots = [new(), new(), new()];
    // A little below the row of picks, clear of the marks that hang under the cards.
    private readonly Label _hint = new("", TextStyles.Outlined) { Place = Place.BottomBand(56f, y: -10f, Sizes.Margin) };
    private readonly AbilitiesInfoView _abilitiesInfoView = new() { Place = Place.TopBand(320f, y: -130f, margin: 48f) };
    /// <summary>
    /// A field because opening the list through an event must report the press to the tutorial as
    /// well.
    /// </summary>
    private readonly TutorialTag _selectIngredientsTutorialTag = new("selectIngredientsButton");
    private readonly Grid _ingredientsContainer = new(SmallCard.X, SmallCard.Y, 20f) { Padding = new Insets(12f, 20f, 12f, 24f) };
    /// <summary>
    /// Attached to the panel itself, so the background fades apart from the skills and the list
    /// that lie over it.
    /// </summary>
    private readonly VisibilityGroup _drawer = new();
    private readonly ButtonView _homeButton;
    private readonly Group _selectionPhaseObject;
    private readonly VisibilityGroup _selectIngredientsGroup;
    private readonly VisibilityGroup _ingredientsGroup;
    private readonly VisibilityGroup _confirmationPhaseObject;
    private readonly Row _buttonsGroup;

    /// <summary>
    /// Later children lie over earlier ones: the drawer comes before its contents, and the row of
    /// picks is last so that it stays on top while it slides. The fields are assigned inside the
    /// expression, which lets each node be kept right where it is placed in the tree.
    /// </summary>
    private IngredientsSelectorMenuView() => Children =
    [
        new Backdrop(Palette.Sunset),
        _homeButton = new ButtonView(Tone.Cream, onClick: OnLeaveClicked, icon: "TabHome")
        {
            Name = "Home",
            Place = Place.TopLeft(Sizes.IconButton, Sizes.IconButton, Sizes.Margin, -22f),
            ClickSound = Sounds.Back,
        },
        _leagueTitle,
        _leagueBadge,
        juryInfoView,
        new Panel { Place = Drawer, With = [_drawer] },
        _selectIngredientsGroup = new VisibilityGroup
        {
            Place = Drawer,
            Children =
            [
                new Label("Your kitchen skills", TextStyles.Heading) { Place = Place.TopBand(70f, y: -38f) },
                _abilitiesInfoView,
                new ButtonView(Tone.Green, "CHOOSE INGREDIENTS", OnSelectIngredientsClicked, icon: "GroceryBag")
                {
                    Place = Place.Top(900f, 180f, y: -530f),
                    With = [_selectIngredientsTutorialTag],
                },
            ],
        },
        _ingredientsGroup = Hidden(new ScrollPanel(_ingredientsContainer) { Place = Place.Fill(30f, 1116f, 30f, 0f) }),
        _confirmationPhaseObject = Hidden(
            new ChosenRecipePreviewInfoView
            {
                Place = Place.TopBand(530f, y: -730f, margin: Sizes.Margin),
                With = [new TutorialTag("recipePreview")],
            },
            _buttonsGroup = new Row(Sizes.Gap)
            {
                Place = Place.BottomBand(180f, y: 50f),
                StartsActive = false,
                Children =
                [
                    new ButtonView(Tone.Blue, "LEAVE", OnLeaveClicked)
                    {
                        // Narrower than the 620 of the cooking button, which is also the taller of
                        // the two.
                        Place = Place.Size(290f, Sizes.ButtonHeight),
                        ClickSound = Sounds.Back,
                        With = [new TutorialTag("selectorBackButton")],
                    },
                    new ButtonView(Tone.Green, "COOK!", OnPlayClicked, "ChefHat", TextStyles.TitleLarge)
                    {
                        Place = Place.Size(620f, 180f),
                        With = [new TutorialTag("cookButton")],
                    },
                ],
            }),
        _selectionPhaseObject = new Group
        {
            Place = Place.TopBand(372f, y: -728f),
            With = [new TutorialTag("chosenDish")],
            Children = [new Grid(216f, 274f, 44f) { Columns = PicksForADish, Children = _selectedIngredientsSlots }, _hint],
        },
    ];

    /// <summary>
    /// Must carry the same address as Config.TemplateAddress, or the two would no longer refer to
    /// each other.
    /// </summary>
    [Template(Address)]
    private static IngredientsSelectorMenuView Build() => new();

    /// <summary>
    /// Groups made here are invisible and let input through, so the list and the preview don't
    /// cover the skills group's button. Fade reverses all three settings when a phase begins.
    /// </summary>
    private static VisibilityGroup Hidden(params Node[] children) =>
        new() { Alpha = 0f, Interactable = false, BlocksInput = false, Children = children };

    // Six cards fill the drawer at nearly their full size; more go four to a row.
    private static Vector2 CardSizeFor(int count) => count <= 6 ? 0.97f * IngredientCardView.Size : SmallCard;
}
