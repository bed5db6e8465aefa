namespace Qorvel.Theme;

/// <summary>A large outlined ground, cream unless told otherwise.</summary>
public class Panel(Tone? tone = null) : Image(Skins.Panel(tone ?? Tone.Cream));

/// <summary>The block that buttons, tabs and cards are made of.</summary>
public class Slab(Tone tone) : Image(Skins.Slab(tone))
{
    public Tone Tone { set => Sprite = Skins.Slab(value); }
}

/// <summary>An empty slot.</summary>
public class Well() : Image(Skins.Well);

/// <summary>A flat rounded patch of colour on a panel: the ground of a portrait or of a row.</summary>
public class Patch : Image
{
    public Patch(Color? color = null) : base(Skins.Rounded) => (Color, BlocksInput) = (color ?? Palette.Sand, false);
}

/// <summary>Darkens the screen behind a popup and takes the pointer.</summary>
public class Dimmer() : Image(Palette.Dim);

/// <summary>A picture that keeps its shape and lets the pointer through.</summary>
public class Icon : Image
{
    public Icon(Sprite? sprite = null) : base(sprite) => (KeepAspect, BlocksInput) = (true, false);

    public Icon(string address) : this(Sprites.Get(address))
    {
    }

    // Without a sprite an image is a plain rectangle, which would flash while the picture loads.
    protected override void Draw(in UiPainter painter)
    {
        if (Sprite is not null)
            base.Draw(painter);
    }
}
