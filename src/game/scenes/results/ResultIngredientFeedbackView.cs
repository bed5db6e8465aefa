namespace Game.SceneLogic;

/// <summary>Shows at a plate the points that a judge gave for one of its ingredients, with that ingredient's level.</summary>
public sealed class ResultIngredientFeedbackView : Callout
{
    private const float ShownSeconds = 1f;

    // Above its point, on the plate: the medal that the results stand on the counter would hide the points there.
    private const float Lift = 72f;

    private readonly Icon _ingredientIcon = new() { Place = Place.Left(88f, 88f, x: 10f, y: 6f) };
    private readonly Badge _qualityNumber = new() { Place = Place.TopLeft(56f, 56f, x: -8f, y: 24f) };
    private readonly Label _scoreNumber = new("", TextStyles.GreenWithOutline) { Place = Place.Fill(96f, 0f, 10f, Sizes.Lip) };

    public ResultIngredientFeedbackView() => Hang(
        new Panel { Place = Place.Center(238f, 112f, y: Lift), Children = [_ingredientIcon, _qualityNumber, _scoreNumber] },
        ShownSeconds);

    public void Show(string ingredient, int ingredientLevel, int score, float delay)
    {
        SpriteLibraries.Ingredients.LoadSprite(ingredient, _ingredientIcon);
        _qualityNumber.Label.Text = $"{ingredientLevel}";
        _scoreNumber.Text = $"+{score}p";
        PopAfter(delay, Sounds.Score);
    }
}
