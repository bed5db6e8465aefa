/*
 * Builds the tree of the home HUD: the coin counter at the top, and a bar at the bottom with the
 * home and pantry tabs. Build is registered as a template under the class name, the same address
 * that Config returns, and Initialize later fills the counter and wires the tabs.
 */
namespace Game.Screens;

public sealed partial class MainHud
{
    /// <summary>What the tabs cover at the bottom of the screen.</summary>
    public const float TabBarHeight = 170f;

    private const float TabWidth = 460f;

    private readonly Image _scIcon;
    private readonly Label _scAmount;
    private readonly HudMenuButton _homeButton;
    private readonly HudMenuButton _inventoryButton;

    private MainHud()
    {
        var coins = new Counter("Coin") { Place = Place.TopLeft(300f, 76f, Sizes.Margin + 22f, -52f) };
        (_scIcon, _scAmount) = (coins.Icon, coins.Label);
        // The tabs' centres lie (TabWidth + Gap) / 2 to the left and right of the middle, which
        // leaves exactly one Gap between them.
        _homeButton = new HudMenuButton(EContext.HOME, "Home", "TabHome", "homeTab", EButtonState.SELECTED)
        {
            Place = Place.Bottom(TabWidth, TabBarHeight - 34f, x: -(TabWidth + Sizes.Gap) / 2f),
        };
        _inventoryButton = new HudMenuButton(
            EContext.INVENTORY, "Pantry", "TabIngredients", "inventoryTab", EButtonState.UNSELECTED,
            new LvlUpNotificationBadge { Place = Place.Center(72f, 72f, 84f, 44f) })
        {
            Place = Place.Bottom(TabWidth, TabBarHeight - 34f, x: (TabWidth + Sizes.Gap) / 2f),
        };
        // Must name the tab built as SELECTED, or TryOpenTab would ignore a press on the wrong
        // one.
        _currentButton = _homeButton;
        Children =
        [
            coins,
            new Image(Tone.Navy.Lip)
            {
                Place = Place.BottomBand(TabBarHeight - 16f),
                Children = [new Image(Palette.Ink) { Place = Place.TopBand(Sizes.Outline) }],
            },
            _homeButton,
            _inventoryButton,
        ];
    }

    [Template(nameof(MainHud))]
    private static MainHud Build() => new();
}
