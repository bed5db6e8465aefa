/*
 * Pops up a finisher's medal and then lets the base class float the bonus. The pop is handed to
 * Float as its prelude, whose length delays the text: 0.5 seconds growing, 0.5 held and 0.5
 * shrinking start the number at 1.5 seconds, and the view frees itself at 2.5.
 */
namespace Game.Kitchen;

/// <summary>The medal of a cook that has finished, followed by the bonus that its position earns.</summary>
public sealed class BonusScoreView : AFloatingScoreView
{
    public const string Address = "BonusScoreView";

    private readonly Color _playerColor = TextStyles.GreenWithOutline.Color;
    private readonly Color _enemyColor = TextStyles.RedWithOutline.Color;
    private readonly Image _medalImg;
    private readonly Label _medalText = new("", TextStyles.GoldWithOutline) { Place = Place.Center(220f, 70f, y: 115f) };

    private BonusScoreView() : base(TextStyles.Title) =>
        Children = [_medalImg = new Image { Place = Place.Center(180f, 180f), Children = [_medalText] }];

    public void ShowScore(bool isPlayer, int position, int score, Vector3 worldPosition)
    {
        // Without a bonus there is no medal either; Finish hides the view and leaves it free for
        // reuse.
        if (score <= 0)
        {
            Finish();
            return;
        }

        PositionInfo medal = PositionSO.Instance.GetInfoByPosNumber(position);
        (_medalImg.Sprite, _medalText.Text, _medalImg.Transform.LocalScale) = (medal.img, medal.posText, Vector3.Zero);
        // Grows from the zero scale set above, which also resets a reused view.
        Sequence pop = new Sequence()
            .Append(_medalImg.Transform.TweenScale(1f, 0.5f).WithEase(Ease.OutBack))
            .AppendInterval(0.5f)
            .Append(_medalImg.Transform.TweenScale(0f, 0.5f).WithEase(Ease.OutBack));
        Color color = isPlayer ? _playerColor : _enemyColor;
        Float(worldPosition + Vector3.UnitY * Height, FormattableString.Invariant($"+{score}"), color, pop);
    }

    [Template(Address)]
    private static BonusScoreView Build() => new();
}
