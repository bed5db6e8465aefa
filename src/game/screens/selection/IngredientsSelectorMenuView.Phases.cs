/*
 * Moves the menu between its phases: kitchen skills, ingredient list and finished dish. The phases
 * are overlapping groups that Fade shows or hides, while the row of picks slides down to make room
 * for the dish. OnIngredientSelected calls ShowSelectedRecipe when the picks are complete or stop
 * being so.
 */
namespace Game.Screens;

public sealed partial class IngredientsSelectorMenuView
{
    /// <summary>
    /// Takes the picks from y -728 to -1288, just below the dish preview, which spans -730 to
    /// -1260.
    /// </summary>
    private const float SlideDistance = 560f;

    private readonly RecipeSelectedEvent _recipeSelectedEvent = new();
    private Vector2 _selectionPhaseInitialPos;
    private RecipeConfigDTO? _selectedRecipe;

    private static Tween Fade(VisibilityGroup group, bool show, float seconds)
    {
        // Stops a fade still under way, which would pull the alpha the other way.
        group.Transform.KillTweens();
        group.Interactable = group.BlocksInput = show;
        return group.TweenFade(show ? 1f : 0f, seconds);
    }

    private void OnOpenIngredientsList(OpenIngredientsListEvent ev)
    {
        // The list is already open, so the sound, the tutorial tag and the fades aren't repeated.
        if (_ingredientsGroup.Interactable)
            return;

        Sounds.Tap.Play();
        _selectIngredientsTutorialTag.TagPressed();
        OnSelectIngredientsClicked();
    }

    private void OnSelectIngredientsClicked()
    {
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        Fade(_selectIngredientsGroup, false, 0.2f);
        Fade(_ingredientsGroup, true, 0.5f);
    }

    private void ShowSelectedRecipe(bool showRecipe)
    {
        _selectedRecipe = showRecipe ? _foodService.GetRecipeByIdIngredients(_selectedIngredients) : null;
        if (_selectedRecipe is not null)
        {
            _recipeSelectedEvent.recipeConfig = _selectedRecipe;
            GlobalBus.Raise(_recipeSelectedEvent);
            Sounds.Ready.Play();
        }

        var panel = _selectionPhaseObject.Rect;
        panel.KillTweens();
        // Measured from the stored start and not the current position, so an interrupted slide
        // doesn't shift the row for good.
        panel.TweenAnchoredPosition(_selectionPhaseInitialPos - new Vector2(0f, showRecipe ? SlideDistance : 0f), 0.5f);
        Fade(_ingredientsGroup, !showRecipe, 0.5f);
        Fade(_drawer, !showRecipe, 0.5f);

        // The buttons answer only once they have appeared, and no longer once a pick has been put back.
        Fade(_confirmationPhaseObject, showRecipe, 0.2f).WithDelay(0.2f).OnComplete(() =>
        {
            _confirmationPhaseObject.Interactable = showRecipe;
            _buttonsGroup.SetActive(showRecipe);
        });
        // Fade has just switched input on, so this takes it back until the delayed fade completes.
        _confirmationPhaseObject.Interactable = false;
    }
}
