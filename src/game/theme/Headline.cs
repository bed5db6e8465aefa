namespace Game.Theme;

/// <summary>The ribbon that springs up at the top of a whole screen.</summary>
public sealed class Headline : Ribbon
{
    public Headline(string title, Tone? tone = null) : base(title, tone) =>
        (Place, With) = (Place.Top(860f, Height, y: -60f), [new PopIn()]);
}
