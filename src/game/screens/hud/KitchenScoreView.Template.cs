/*
 * Builds the score plate: a gold slab with the score, a coin with the dish to its left, and one
 * button around both. The parts that the animation moves are kept as rects, each inside a holder.
 * The recipe visualizer is only referenced, not added as a child, because the diagram has its
 * place elsewhere in the HUD.
 */
namespace Game.Screens;

public sealed partial class KitchenScoreView
{
    private readonly Icon _recipeIcon;
    private readonly Label _scoreText;
    private readonly UiRect _scoreBackgroundTransform;
    private readonly UiRect _iconTransform;
    private readonly ButtonViewZestory _recipeButton;

    public KitchenScoreView(RecipeVisualizerView recipeVisualizerView)
    {
        _recipeVisualizerView = recipeVisualizerView;
        // The coin is 160 wide and the slab starts at 90, so the coin covers the slab's first 70.
        // Both labels use that as their left inset.
        var background = new Slab(Tone.Gold)
        {
            Children =
            [
                _scoreText = new Label("", GameText.MatchScore) { Place = Place.Fill(70f, 8f, 16f, 52f) },
                new Label("Hold for recipe", TextStyles.StrongTiny) { Place = Place.Fill(70f, 82f, 16f, 20f) },
            ],
        };
        _recipeIcon = new Icon { Place = Place.Fill(18f, 12f, 18f, 24f) };
        var plate = new Icon(Skins.Coin(Tone.Cream)) { Children = [_recipeIcon] };
        (_scoreBackgroundTransform, _iconTransform) = (background.Rect, plate.Rect);

        // Both jump back to an anchored position of zero, so each fills a holder that has the real place.
        _recipeButton = new ButtonViewZestory
        {
            ClickSound = Sounds.PopupClose,
            With = [new TutorialTag("recipeButton")],
            Children =
            [
                new Group { Place = Place.Fill(90f, 8f, 0f, 10f), Children = [background] },
                new Group { Place = Place.Left(160f, 160f), Children = [plate] },
            ],
        };
        Children = [_recipeButton];
    }
}
