/*
 * Shows one judge on a card. The constructor arranges the same four parts either for a narrow
 * shared card or for one that fills the screen's width, and Initialize then fills them. Initialize
 * stores the config before anything else, because SetJudge and SetReactions take no arguments and
 * read it from the field. SetReactions only adds labels to the grid, so JuryInfoView spawns a new
 * card for each judge.
 */
namespace Game.Screens;

/// <summary>A judge's portrait, name and tastes.</summary>
public sealed class JudgeInfoView : UiComponent
{
    private readonly Icon _judgeSprite = new() { Place = Place.Bottom(204f, 204f) };
    private readonly Label _judgeName = new("", TextStyles.Strong) { Place = Place.TopBand(50f, y: -212f, margin: 18f) };
    private readonly Grid _tastesContainer = new(140f, 84f, 6f)
    {
        Place = Place.Fill(16f, 264f, 16f, 26f),
        Align = Align.Center,
        AlignsLastRow = true,
    };

    private JudgeConfigDTO _judgeConfig = null!;

    /// <param name="isAlone">The card has the screen's whole width: the portrait stands beside larger tastes.</param>
    public JudgeInfoView(Color ground, bool isAlone)
    {
        var portrait = new Patch(ground) { Place = Place.TopBand(190f, y: -18f, margin: 18f), Children = [_judgeSprite] };
        Children = [new Panel(), portrait, _judgeName, _tastesContainer];
        Place = Place.Size(isAlone ? 1008f : 324f);
        if (!isAlone)
            return;

        portrait.Place = Place.Fill(22f, 22f, 580f, 34f);
        _judgeSprite.Place = Place.Bottom(400f, 400f);
        (_judgeName.Place, _judgeName.Style) = (Place.TopRight(540f, 80f, -20f, -26f), TextStyles.Heading);
        _tastesContainer.Place = Place.Center(292f, 180f, x: 212f, y: -38f);
        // Scaling the container enlarges its labels with it: the 140 by 84 cells appear as 252 by
        // about 151.
        _tastesContainer.Transform.SetAllScale(1.8f);
    }

    public void Initialize(JudgeConfigDTO judgeConfig)
    {
        _judgeConfig = judgeConfig;
        SetJudge();
        SetReactions();
    }

    public void SetJudge()
    {
        _judgeName.Text = _judgeConfig.Name;
        // The portrait is found by the config's VisualId, so judges with the same VisualId share a
        // picture.
        _judgeSprite.Sprite = JuryInfoSO.Instance.GetJudgeInfoById(_judgeConfig.VisualId).renderImg;
    }

    public void SetReactions()
    {
        // The order of these calls is the order in the grid: loves, then likes, then dislikes,
        // which carry the HATE mark.
        AddLabels(_judgeConfig.Loves, ELikeType.LOVE);
        AddLabels(_judgeConfig.Likes, ELikeType.LIKE);
        AddLabels(_judgeConfig.Dislikes, ELikeType.HATE);
    }

    private void AddLabels(List<string> ingredients, ELikeType taste) =>
        ingredients.ForEach(id => new FoodLabelView().Spawn(_tastesContainer.Transform).Initialize(id, taste));
}
