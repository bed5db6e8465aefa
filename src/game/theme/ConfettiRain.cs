namespace Game.Theme;

/// <summary>Confetti that keeps falling from above the screen.</summary>
public sealed class ConfettiRain : Confetti
{
    public ConfettiRain() => (Place, Rate, Speed, Lifetime) = (Place.TopBand(10f, y: 40f), 15f, 200f, 4f);
}
