/*
 * Takes the name and level of a dish in Initialize, then pops them up on Show after a delay, for
 * 1.25 seconds and with the Ready sound. PresentationWorktopView calls both, Initialize while the
 * plate is being set up.
 */
namespace Game.SceneLogic;

/// <summary>The label that names a dish while the camera is on it.</summary>
public sealed class ResultRecipeView : Callout
{
    private const float ShownSeconds = 1.25f;

    private readonly Label _recipeName = new("", TextStyles.Heading) { Place = Place.TopBand(80f, y: -22f, margin: 30f) };
    private readonly Pill _recipeLvl = new(color: Palette.Orange) { Place = Place.Bottom(170f, 56f, y: 38f) };

    public ResultRecipeView() =>
        Hang(new Panel { Place = Place.Center(700f, 200f), Children = [_recipeName, _recipeLvl] }, ShownSeconds);

    public void Initialize(RecipeConfigDTO recipeConfig, int recipeLevel)
    {
        _recipeName.Text = recipeConfig.Name;
        _recipeLvl.Label.Text = $"Lvl {recipeLevel}";
    }

    public void Show(float delay) => PopAfter(delay, Sounds.Ready);
}
