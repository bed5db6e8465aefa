namespace Game.Tutorial;

/// <summary>Darkens the whole screen but for a soft circle around its own position. It takes no input.</summary>
public sealed class Spotlight : Graphic
{
    private const float Darkness = 0.45f;
    private const float FadeSeconds = 0.2f;
    private const int Wedges = 48;

    // Longer than the screen's diagonal.
    private const float Reach = 2400f;

    // The soft edge: rings by their radius, in lit radii, and their share of the darkness.
    private static readonly (float Radius, float Shade)[] Edge = [(1f, 0f), (1.2f, 0.15f), (1.6f, 0.85f), (1.8f, 1f)];

    // What a spotlight that went left the screen at, and in which frame: a step's view gives way to the next one's in a call.
    [PerHost] private static (long Frame, float Strength) _left;

    public Spotlight() => (BlocksInput, Place) = (false, Place.Size(1f, 1f));

    /// <summary>Of what stays fully lit.</summary>
    public float Radius { get; set; }

    /// <summary>From 0, when nothing is darkened, to 1.</summary>
    public float Strength { get; set; }

    /// <summary>Notes the darkness that it leaves as it goes, for one that comes in the same frame.</summary>
    public void HandOver() => _left = (Clock.FrameCount, Strength);

    /// <summary>
    /// Goes on from the darkness that a spotlight left in this frame, if it is more, so that the screen does not flash. Answers
    /// whether it did.
    /// </summary>
    public bool TakeOver()
    {
        if (_left.Frame != Clock.FrameCount || _left.Strength <= Strength)
            return false;
        Strength = _left.Strength;
        return true;
    }

    /// <summary>One frame's share of a fade.</summary>
    public void FadeTowards(float strength)
    {
        float most = Clock.DeltaTime / FadeSeconds;
        Strength += Math.Clamp(strength - Strength, -most, most);
    }

    protected override void Draw(in UiPainter painter)
    {
        for (int wedge = 0; wedge < Wedges && Strength > 0f; wedge++)
        {
            int next = (wedge + 1) % Wedges;
            for (int ring = 0; ring < Edge.Length; ring++)
                painter.Quad(null, Corner(wedge, ring), Corner(wedge, ring + 1), Corner(next, ring + 1), Corner(next, ring));
        }
    }

    private UiPainter.Corner Corner(int wedge, int ring)
    {
        var (sin, cos) = float.SinCosPi(2f * wedge / Wedges);
        var (radius, shade) = ring < Edge.Length ? (Edge[ring].Radius * Radius, Edge[ring].Shade) : (Reach, 1f);
        return new UiPainter.Corner(new Vector2(cos, sin) * radius, default, Palette.Dim.WithAlpha(Darkness * Strength * shade));
    }
}
