/*
 * Computes the poses of a cook from nothing but a point in a cycle, so the same t gives the same
 * pose. The animator's clips in CookModel call these with their time divided by their length. Most
 * moves start from Reach or another move and replace some of its parts. In a looping move the
 * waves run a whole number of times per cycle, so that its end meets its start.
 */
namespace Game.Kitchen;

/// <summary>The cook's moves. Each gives the pose at a point of its cycle, from 0 to 1.</summary>
internal static class CookMoves
{
    public static CookPose Idle(float t) =>
        new CookPose(Head: new(0f, 7f * Wave(t), 3f * Wave(t)), Stretch: 0.02f * Wave(2f * t))
            .WithArms(58f + 4f * Wave(2f * t), 80f);

    /// <summary>
    /// The hop is lowest at t = 0.25 and 0.75, when the feet are farthest apart. Each arm swings
    /// against the foot on its side: at 0.25 the right foot leads and the left arm's spread falls
    /// to 25. The head undoes the body's bow and twist to keep facing ahead.
    /// </summary>
    public static CookPose Walk(float t) => new(
        Shift: new(0f, 0.07f * MathF.Abs(Wave(t + 0.25f)), 0f), Body: new(7f, 9f * Wave(t), 4f * Wave(t)),
        Head: new(-7f, -9f * Wave(t), 0f),
        Left: new(50f, 85f - 60f * Wave(t)), Right: new(50f, 85f + 60f * Wave(t)),
        Stride: Wave(t), Stretch: 0.04f * Wave(2f * t + 0.25f));

    public static CookPose Carry(float t) => Idle(t).WithArms(5f, 6f);

    public static CookPose CarryWalk(float t) =>
        Walk(t).WithArms(5f + 6f * Wave(2f * t), 6f) with { Body = new(-2f, 0f, 5f * Wave(t)) };

    /// <summary>
    /// Half a wave goes out and back once: 0 at the start, 1 at the middle and 0 at the end. The
    /// arms end at a drop of 0 and a spread of 2, close to Carry.
    /// </summary>
    public static CookPose Grab(float t) => Reach(Wave(t / 2f)).WithArms(-25f * Wave(t / 2f), 22f - 20f * t);

    public static CookPose Drop(float t) =>
        Reach(Wave(t / 2f)).WithArms(Keys.Smooth(t, (0f, -25f), (0.5f, 0f), (1f, 40f)), 35f * t);

    /// <summary>
    /// The arm takes 0.65 of the cycle to rise and only 0.35 to fall, which makes the stroke look
    /// sharp.
    /// </summary>
    public static CookPose Chop(float t) =>
        Reach(0.6f + 0.2f * Wave(t)) with
        {
            Left = new(-8f, -12f),
            Right = new(Keys.Smooth(t, (0f, 0f), (0.65f, -75f), (1f, 0f)), 8f),
        };

    public static CookPose Stir(float t) => Reach(0.55f) with
    {
        Body = new(9f, 10f * Wave(t), 4f * Wave(t + 0.25f)),
        Left = new(10f, 25f),
        Right = new(-25f + 16f * Wave(t + 0.25f), 28f * Wave(t)),
    };

    public static CookPose Knead(float t) => Reach(0.7f + 0.3f * Wave(2f * t)) with
    {
        Body = new(14f, 14f * Wave(t), 5f * Wave(t)),
        Left = new(-20f + 25f * Wave(t), 0f),
        Right = new(-20f - 25f * Wave(t), 0f),
    };

    /// <summary>
    /// A small dip to -0.3 winds up before the flick to 1, at which the cook has straightened and
    /// its right arm is at -55.
    /// </summary>
    public static CookPose Toss(float t)
    {
        float flick = Keys.Smooth(t, (0f, 0f), (0.15f, -0.3f), (0.3f, 1f), (0.55f, 0f));
        return Reach(0.4f - 0.4f * flick) with { Left = new(55f, 85f), Right = new(-10f - 45f * flick, 0f) };
    }

    public static CookPose Sprinkle(float t) =>
        Reach(0.5f) with
        {
            Head = new(-4f, 0f, 9f * Wave(t)),
            Left = new(5f, 20f),
            Right = new(-50f + 12f * Wave(3f * t), 20f * Wave(t)),
        };

    /// <summary>Rocks on its heels, hands behind its back.</summary>
    public static CookPose Watch(float t) =>
        new CookPose(Body: new(5f + 7f * Wave(t), 0f, 0f), Head: new(0f, 0f, 8f)).WithArms(50f, 140f);

    /// <summary>
    /// The hop fills the first half of the cycle. In the second the feet stay down while the
    /// negative stretch squashes the body.
    /// </summary>
    public static CookPose Cheer(float t) => new CookPose(
        Shift: new(0f, 0.3f * MathF.Max(Wave(t), 0f), 0f), Head: new(-12f, 0f, 0f), Stretch: 0.1f * Wave(t))
        .WithArms(-25f - 18f * Wave(t), 85f);

    public static CookPose Sulk(float t) =>
        new CookPose(Body: new(6f, 0f, 0f), Head: new(9f, 16f * Wave(t), 0f), Stretch: -0.06f).WithArms(72f, 50f);

    /// <summary>
    /// The head tips back as far as the body bows, so the face stays level. A caller that replaces
    /// Body keeps this tilt unless it sets Head too.
    /// </summary>
    private static CookPose Reach(float far) =>
        new(Shift: new(0f, 0f, 0.14f * far), Body: new(14f * far, 0f, 0f), Head: new(-14f * far, 0f, 0f), Stretch: -0.04f * far);

    private static float Wave(float t) => float.SinPi(2f * t);
}
