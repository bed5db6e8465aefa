/*
 * Holds one pick, where a null IngredientId means that the slot is empty. SetCardIngredient and
 * ClearCardIngredient switch between the two conditions and keep the card, the id and the marks in
 * step. A tap goes through SelectIngredient, which asks for the ingredients list when the slot is
 * empty and otherwise hands the id to the callback from Initialize. The slot doesn't empty itself
 * on a tap; that is left to its owner.
 */
namespace Game.Screens;

/// <summary>One of the places for a picked ingredient, with a mark for every judge who has a view on it.</summary>
public sealed class SelectedIngredientSlotView : UiComponent
{
    private const float MarkSize = 60f;

    // How far the marks hang below the card: they stay clear of the hint under the row of picks.
    private const float MarkDrop = 32f;

    /// <summary>
    /// Starts inactive to match the null IngredientId, so a new slot shows its plus sign.
    /// </summary>
    private readonly IngredientCardView _ingredientCard = new(showsAmount: false) { StartsActive = false };
    private readonly Row _likesContainer = new() { Place = Place.BottomBand(MarkSize, y: -MarkDrop) };
    private readonly Sparkles _sparkles = new();
    private Action<string>? _onClickAction;

    public SelectedIngredientSlotView()
    {
        var well = new Well { Place = Place.Fill(2f), Children = [new Icon("Plus") { Place = Place.Center(84f, 84f) }] };
        Children =
        [
            new ButtonView
            {
                Clicked = SelectIngredient,
                ClickSound = ClipId.None,
                Children = [well, _ingredientCard, _likesContainer],
            },
            _sparkles,
        ];
    }

    public string? IngredientId { get; private set; }

    public void Initialize(Action<string>? onClickAction) => _onClickAction = onClickAction;

    public void SetCardIngredient(string ingredientId)
    {
        _ingredientCard.SetActive(true);
        // The id must be set before SetLikes runs, since AddMarks compares it with the judges'
        // lists.
        IngredientId = ingredientId;
        _ingredientCard.Initialize(ingredientId, false, 0);
        _ingredientCard.Transform.TweenPunchScale(0.18f, 0.3f);
        _sparkles.Play();
        SetLikes();
    }

    public void ClearCardIngredient()
    {
        _likesContainer.Transform.DestroyAllChildren();
        IngredientId = null;
        _ingredientCard.SetActive(false);
    }

    /// <summary>
    /// Call this only while the slot is filled. It clears the old marks first, so it can run again
    /// for the same ingredient.
    /// </summary>
    public void SetLikes()
    {
        _likesContainer.Transform.DestroyAllChildren();
        AddMarks(ELikeType.LOVE, judge => judge.Loves);
        AddMarks(ELikeType.LIKE, judge => judge.Likes);
        AddMarks(ELikeType.HATE, judge => judge.Dislikes);
    }

    public void SelectIngredient()
    {
        if (IngredientId is null)
        {
            ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher.Raise(new OpenIngredientsListEvent());
            return;
        }

        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        _onClickAction?.Invoke(IngredientId);
    }

    private void AddMarks(ELikeType taste, Func<JudgeConfigDTO, List<string>> ingredientsOf)
    {
        // Counts the judges who list the ingredient under this taste. If two love it and one
        // dislikes it, the three calls add two LOVE marks, none for LIKE and one HATE mark.
        int judges = ServicesManager.Require<LevelService>().Jury.Count(judge => ingredientsOf(judge).Contains(IngredientId!));
        var place = Place.Size(MarkSize, MarkSize);
        for (int i = 0; i < judges; i++)
            new TasteMark(taste) { Place = place, With = [new PopIn(0.12f)] }.Spawn(_likesContainer.Transform);
    }
}
