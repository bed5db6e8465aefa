namespace Game.Tutorial;

/// <summary>Darkens the whole screen but for a soft circle around its own position. It takes no input.</summary>
public sealed class Spotlight : VisibilityGroup
{
    private const float Darkness = 0.62f;
    private const float FadeSeconds = 0.2f;
    private const float Reach = 2400f;

    // The sprite is clear only in its inner half.
    private const float SideToRadius = 4.2f;

    public Spotlight()
    {
        (Alpha, BlocksInput, Place) = (0f, false, Place.Size(1f, 1f));
        var across = new Vector2(2f * Reach, Reach);
        var beside = new Vector2(Reach, 0f);
        Children =
        [
            // A sprite's outermost texels fade, which would show as a seam: they are cut off.
            new Mask { Children = [new Image(Skins.Hole) { Color = Palette.Dim, LocalScale = new Vector3(1.05f) }] },
            Shade(new(0f, 1f), new(1f, 1f), pivot: new(0.5f, 0f), across),
            Shade(new(0f, 0f), new(1f, 0f), pivot: new(0.5f, 1f), across),
            Shade(new(0f, 0f), new(0f, 1f), pivot: new(1f, 0.5f), beside),
            Shade(new(1f, 0f), new(1f, 1f), pivot: new(0f, 0.5f), beside),
        ];

        static Image Shade(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size) =>
            new(Palette.Dim) { Place = new Place(anchorMin, anchorMax, pivot, Vector2.Zero, size) };
    }

    /// <summary>Of what stays fully lit.</summary>
    public float Radius { set => Rect.Size = new Vector2(value * SideToRadius); }

    /// <summary>From 0, when nothing is darkened, to 1.</summary>
    public float Strength
    {
        get => Alpha / Darkness;
        set => Alpha = value * Darkness;
    }

    /// <summary>One frame's share of a fade.</summary>
    public void FadeTowards(float strength)
    {
        float most = Clock.DeltaTime / FadeSeconds;
        Strength += Math.Clamp(strength - Strength, -most, most);
    }
}
