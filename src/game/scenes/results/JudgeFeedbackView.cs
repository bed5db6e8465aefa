/*
 * Fills a speech bubble with an ingredient and a feeling, then pops it at once through Callout's
 * Pop. JudgeView calls Show when a score names its judge, and Hang, run from the constructor, ties
 * the bubble to the SHOW trigger for 1.3 seconds.
 */
namespace Game.SceneLogic;

/// <summary>The bubble in which a judge names an ingredient and what they feel about it.</summary>
public sealed class JudgeFeedbackView : Callout
{
    private const float ShownSeconds = 1.3f;

    private readonly Icon _ingredientIcon = new() { Place = Place.Left(130f, 130f, x: 22f) };
    private readonly Icon _feelingIcon = new() { Place = Place.Right(108f, 108f, x: -24f) };
    private readonly Burst _hearts = new(Sprites.Get("Love")) { Count = 12, Size = 76f, Speed = 1000f, Lifetime = 1.1f };

    public JudgeFeedbackView() => Hang(
        new SpeechBubble
        {
            Place = Place.Bottom(300f, 156f).PivotedAt(0.5f, 0f),
            Children = [_hearts, _ingredientIcon, _feelingIcon],
        },
        ShownSeconds);

    public void Show(string ingredient, ELikeType likeType)
    {
        ClipId sound = likeType switch
        {
            ELikeType.LOVE => Sounds.JudgeLove,
            ELikeType.LIKE => Sounds.JudgeLike,
            _ => Sounds.JudgeDislike,
        };
        // The feeling is set before Pop, so the bubble does not open with the mark of the last
        // reaction.
        _feelingIcon.Sprite = TasteMark.SpriteOf(likeType);
        SetIngredient(ingredient);
        Pop();
        sound.Play();
        if (likeType == ELikeType.LOVE)
            _hearts.Play();
    }

    public void SetIngredient(string ingredient) => SpriteLibraries.Ingredients.LoadSprite(ingredient, _ingredientIcon);
}
