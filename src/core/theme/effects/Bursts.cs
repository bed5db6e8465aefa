namespace Qorvel.Theme;

/// <summary>Slips of coloured paper, thrown up from its place by <see cref="Burst.Play"/>.</summary>
public class Confetti : Burst
{
    public Confetti() : base(Skins.Slip)
    {
        Colors = [Palette.Gold, Palette.Red, Palette.Green, Palette.Blue, Palette.Pink, Palette.White];
        (Count, Size, Speed, Lifetime, Spread, Gravity, Tumbles) = (90, 46f, 2600f, 3f, 110f, 1300f, true);
    }
}

/// <summary>Glints that fly out from its place at <see cref="Burst.Play"/>.</summary>
public class Sparkles : Burst
{
    public Sparkles() : base(Skins.Glint) =>
        (Colors, Count, Size, Speed, Lifetime) = ([Palette.White, Palette.Lemon], 18, 72f, 900f, 0.8f);
}

/// <summary>Glints that come and go all over its rectangle.</summary>
public class Twinkle : Sparkles
{
    public Twinkle() => (Place, Rate, Size, Speed, Lifetime) = (Place.Fill(), 5f, 56f, 30f, 1.2f);
}
