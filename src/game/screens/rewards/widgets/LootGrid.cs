namespace Game.Screens;

/// <summary>Rewards on cards, three to a row, which spring up one after the other when the grid comes into view.</summary>
public sealed class LootGrid : Grid
{
    public LootGrid() : base(300f, 360f, Sizes.Gap) => (Columns, AlignsLastRow) = (3, true);

    public void Add(GamedataConfigDTO gameConfig, GivenRewardInfo reward)
    {
        var view = new LootRewardView { Place = Place.Fill(30f, 14f, 30f, 70f) };
        var name = new Label(RewardLook.NameOf(gameConfig, reward), TextStyles.OutlinedSmall)
        {
            Place = Place.BottomBand(48f, y: 30f, margin: 16f),
        };
        new Slab(RewardLook.ToneOf(gameConfig, reward))
        {
            With = [new PopIn(0.2f + 0.12f * Transform.Children.Length, Sounds.CardFlip)],
            Children = [new Halo { Place = Place.Top(230f, 230f, y: -22f) }, view, name],
        }.Spawn(Transform);
        view.SetReward(gameConfig, reward.Id, reward.RewardType, reward.Amount, isPreview: false);

        // One or two cards would be lost on the screen.
        Transform.SetAllScale(Transform.Children.Length < Columns ? 1.55f : 1f);
    }
}
