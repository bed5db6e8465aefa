namespace Qorvel.Theme;

/// <summary>A short text on a round-ended shade.</summary>
public class Pill : Image
{
    public Pill(string text = "", Color? color = null) : base(Skins.Pill)
    {
        (Color, BlocksInput) = (color ?? Palette.Shade, false);
        Children = [Label = new Label(text, TextStyles.OutlinedSmall) { Place = Place.Fill((12f, 0f)) }];
    }

    public Label Label { get; }
}

/// <summary>A number on a small round slab: a level, or a count of things that wait.</summary>
public class Badge : Icon
{
    public Badge(string text = "", Tone? tone = null) : base(Skins.Coin(tone ?? Tone.Gold))
    {
        Place = Place.Size(72f, 72f);
        Children = [Label = new Label(text, TextStyles.Outlined with { Size = 36f }) { Place = Place.Fill(bottom: 4f) }];
    }

    public Label Label { get; }
}

/// <summary>An amount on a shade, with its icon over the left end.</summary>
public class Counter : Image
{
    public Counter(string icon, string amount = "") : base(Skins.Trough)
    {
        (BorderScale, Place) = (1.45f, Place.Size(280f, 72f));
        Label = new Label(amount, TextStyles.Outlined with { Size = 46f }) { Place = Place.Fill(left: 78f, right: 22f) };
        Children = [Label, Icon = new Icon(icon) { Place = Place.Left(104f, 104f, x: -22f) }];
    }

    public Icon Icon { get; }
    public Label Label { get; }
}

/// <summary>A title on a banner.</summary>
public class Ribbon : Image
{
    public const float Height = 160f;

    public Ribbon(string title, Tone? tone = null) : base(Skins.Ribbon(tone ?? Tone.Red))
    {
        Place = Place.Size(760f, Height);
        Children = [Label = new Label(title, TextStyles.Title with { Size = 64f }) { Place = Place.Fill(84f, 6f, 84f, 40f) }];
    }

    public Label Label { get; }
}
