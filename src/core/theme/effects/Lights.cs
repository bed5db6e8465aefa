namespace Qorvel.Theme;

/// <summary>A soft round light behind a picture.</summary>
public class Glow : Icon
{
    public Glow(Color? color = null) : base(Skins.Glow) => Color = color ?? Palette.Lemon;
}

/// <summary>Rays that turn slowly behind a reward.</summary>
public class Sunburst : Icon
{
    private const float DegreesASecond = 14f;

    public Sunburst(Color? color = null) : base(Skins.Sunburst) => Color = color ?? Palette.Lemon;

    protected override void OnUpdate() => Transform.LocalEuler = new Vector3(0f, 0f, -Clock.UnscaledTime * DegreesASecond % 360f);
}
