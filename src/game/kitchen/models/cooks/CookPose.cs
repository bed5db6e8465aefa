namespace Game.Kitchen;

/// <summary>
/// How a cook holds itself. Angles are in degrees, and the default pose stands straight with its arms held forward.
/// </summary>
/// <param name="Shift">Of the whole figure: up to hop, forward to lunge.</param>
/// <param name="Body">Bow, twist and sway.</param>
/// <param name="Head">Nod, turn and tilt.</param>
/// <param name="Left">An arm's drop (90 hangs, -90 is raised) and its spread.</param>
/// <param name="Stride">How far the right foot is ahead, from -1 to 1.</param>
/// <param name="Stretch">Taller and thinner above 0, squashed below.</param>
internal readonly record struct CookPose(
    Vector3 Shift = default, Vector3 Body = default, Vector3 Head = default, Vector2 Left = default, Vector2 Right = default,
    float Stride = 0f, float Stretch = 0f)
{
    public static CookPose Lerp(in CookPose from, in CookPose to, float t) => new(
        Vector3.Lerp(from.Shift, to.Shift, t), Vector3.Lerp(from.Body, to.Body, t), Vector3.Lerp(from.Head, to.Head, t),
        Vector2.Lerp(from.Left, to.Left, t), Vector2.Lerp(from.Right, to.Right, t),
        float.Lerp(from.Stride, to.Stride, t), float.Lerp(from.Stretch, to.Stretch, t));

    public CookPose WithArms(float drop, float spread) => this with { Left = new(drop, spread), Right = new(drop, spread) };
}
