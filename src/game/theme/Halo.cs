namespace Game.Theme;

/// <summary>The pale disc behind the picture on a card.</summary>
public sealed class Halo : Icon
{
    public Halo() : base(Skins.Disc) => Color = Palette.Sheen;
}
