/*
 * Lays out one JudgeInfoView per member of LevelService's jury, above a fixed legend that the
 * constructor builds from the three taste marks. Initialize reads the jury afresh and replaces the
 * cards, so it can be called again when the jury changes.
 */
namespace Game.Screens;

/// <summary>The judges of the coming match side by side, over a key to their marks.</summary>
public sealed class JuryInfoView : UiComponent
{
    private const float KeyHeight = 60f;

    private static readonly Color[] Grounds = [Palette.Sky, Palette.Mint, Palette.Lemon];

    private readonly Row _judgesContainer = new(18f) { Place = Place.Fill(bottom: KeyHeight + 20f) };

    public JuryInfoView()
    {
        var key = new Row(Sizes.SmallGap)
        {
            Children = [.. Key(ELikeType.LOVE, "Loves"), .. Key(ELikeType.LIKE, "Likes"), .. Key(ELikeType.HATE, "Dislikes")],
        };
        Children = [_judgesContainer, new Pill { Place = Place.Bottom(700f, KeyHeight), Children = [key] }];
    }

    public void Initialize()
    {
        // Without this, a second call would put the new cards beside the old ones.
        _judgesContainer.Transform.DestroyAllChildren();
        var jury = ServicesManager.Require<LevelService>().Jury;
        foreach (var (seat, judge) in jury.Index())
        {
            // The remainder keeps the index in range: seats 0 to 2 take Sky, Mint and Lemon, and
            // seat 3 takes Sky again.
            var card = new JudgeInfoView(Grounds[seat % Grounds.Length], isAlone: jury.Count == 1);
            card.Spawn(_judgesContainer.Transform).Initialize(judge);
        }
    }

    private static Node[] Key(ELikeType taste, string meaning) =>
    [
        new TasteMark(taste) { Place = Place.Size(64f, 50f) },
        new Label(meaning + " ", TextStyles.OutlinedSmall),
    ];
}
