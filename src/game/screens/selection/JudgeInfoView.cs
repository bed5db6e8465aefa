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

    public JudgeInfoView(Color ground) => Children =
    [
        new Panel(),
        new Patch(ground) { Place = Place.TopBand(190f, y: -18f, margin: 18f), Children = [_judgeSprite] },
        _judgeName,
        _tastesContainer,
    ];

    public void Initialize(JudgeConfigDTO judgeConfig)
    {
        _judgeConfig = judgeConfig;
        SetJudge();
        SetReactions();
    }

    public void SetJudge()
    {
        _judgeName.Text = _judgeConfig.Name;
        _judgeSprite.Sprite = JuryInfoSO.Instance.GetJudgeInfoById(_judgeConfig.VisualId).renderImg;
    }

    public void SetReactions()
    {
        AddLabels(_judgeConfig.Loves, ELikeType.LOVE);
        AddLabels(_judgeConfig.Likes, ELikeType.LIKE);
        AddLabels(_judgeConfig.Dislikes, ELikeType.HATE);
    }

    private void AddLabels(List<string> ingredients, ELikeType taste) =>
        ingredients.ForEach(id => new FoodLabelView().Spawn(_tastesContainer.Transform).Initialize(id, taste));
}
