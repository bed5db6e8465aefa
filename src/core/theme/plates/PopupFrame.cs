namespace Qorvel.Theme;

/// <summary>
/// A popup's panel with its title on a ribbon over the top edge. Give it a height, or a column in <c>With</c> (padded by
/// <see cref="Sizes.PopupPadding"/>) to take the height of its children.
/// </summary>
public class PopupFrame : Panel
{
    /// <summary>Where the close button goes.</summary>
    public static readonly Place CloseCorner = Place.TopRight(104f, 104f, 24f, 36f);

    public PopupFrame(string title, Tone? ribbon = null, float height = 0f)
    {
        Place = Place.Center(Sizes.PopupWidth, height);
        BorderScale = 1.25f;
        var banner = new Ribbon(title, ribbon)
        {
            Place = Place.TopBand(Ribbon.Height, y: 70f, margin: 96f),
            IgnoresLayout = true,
        };
        Title = banner.Label;
        Children = [banner];
    }

    public Label Title { get; }
}
