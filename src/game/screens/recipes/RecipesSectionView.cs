namespace Game.Screens;

/// <summary>The header of a chapter of the recipe book: its name, and how many of its dishes have been cooked.</summary>
public sealed class RecipesSectionView : UiComponent
{
    private readonly Label _title;
    private readonly Label _amount;

    public RecipesSectionView()
    {
        var amount = new Pill { Place = Place.Right(150f, 60f, -22f, 6f) };
        _amount = amount.Label;
        _amount.Style = TextStyles.Outlined;
        Place = Place.Size(height: 112f);
        Children =
        [
            new Slab(Tone.Orange),
            new Icon("RecipeBook") { Place = Place.Left(84f, 84f, 20f, 6f) },
            _title = new Label("", TextStyles.OutlinedLarge)
            {
                Align = Align.Left,
                Place = Place.Fill(left: 120f, right: 184f, bottom: Sizes.Lip),
            },
            amount,
        ];
    }

    public void SetUp(RecipesSectionConfigDTO sectionConfig) => _title.Text = sectionConfig.Name;

    public void Initialize(int currentAmount, int maxAmount) => _amount.Text = $"{currentAmount}/{maxAmount}";
}
