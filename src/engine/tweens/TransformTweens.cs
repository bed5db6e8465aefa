namespace Zestory.Engine;

/// <summary>Tweens of a transform, each linked to its object.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform target, Vector3 to, float duration) =>
        Tween.Of(() => target.Position, value => target.Position = value, to, duration, Vector3.Lerp).LinkedTo(target.SceneObject);

    public static Tween TweenLocalMove(this Transform target, Vector3 to, float duration) =>
        Tween.Of(() => target.LocalPosition, value => target.LocalPosition = value, to, duration, Vector3.Lerp)
            .LinkedTo(target.SceneObject);

    /// <summary>Adds the offset bit by bit, so that it combines with other relative moves.</summary>
    public static Tween TweenLocalMoveBy(this Transform target, Vector3 offset, float duration)
    {
        float done = 0f;
        return Tween.Float(0f, 1f, duration, share =>
        {
            target.LocalPosition += offset * (share - done);
            done = share;
        }).LinkedTo(target.SceneObject);
    }

    public static Tween TweenScale(this Transform target, Vector3 to, float duration) =>
        Tween.Of(() => target.LocalScale, value => target.LocalScale = value, to, duration, Vector3.Lerp).LinkedTo(target.SceneObject);

    public static Tween TweenScale(this Transform target, float to, float duration) => target.TweenScale(new Vector3(to), duration);

    /// <summary>Turns each local Euler angle the shorter way round.</summary>
    public static Tween TweenLocalRotate(this Transform target, Vector3 degrees, float duration) =>
        Tween.From(() => target.LocalEuler, (from, t) => target.LocalEuler = from + t * new Vector3(
            Rotations.Delta(from.X, degrees.X), Rotations.Delta(from.Y, degrees.Y), Rotations.Delta(from.Z, degrees.Z)), duration)
            .LinkedTo(target.SceneObject);

    /// <summary>Turns by the angles as given, whole turns included.</summary>
    public static Tween TweenLocalRotateBy(this Transform target, Vector3 degrees, float duration) =>
        Tween.From(() => target.LocalEuler, (from, t) => target.LocalEuler = from + t * degrees, duration).LinkedTo(target.SceneObject);

    /// <summary>
    /// Swings the scale out by the strength and back, dying away. The vibrato is swings a second (two at least); the elasticity
    /// is the share of a swing that goes below the resting scale.
    /// </summary>
    public static Tween TweenPunchScale(this Transform target, float strength, float duration, int vibrato = 3, float elasticity = 0.3f)
    {
        int swings = SwingCount(vibrato, duration);
        return Swing(target, duration, swings, swing => new Vector3(strength * (swing % 2 == 0 ? 1f : -elasticity)));
    }

    /// <summary>Throws the scale about by up to the strength on each axis, dying away.</summary>
    public static Tween TweenShakeScale(this Transform target, float duration, float strength, int vibrato = 3) =>
        Swing(target, duration, SwingCount(vibrato, duration), swing =>
        {
            float side = swing % 2 == 0 ? strength : -strength;
            return side * new Vector3(Rng.Range(0.5f, 1f), Rng.Range(0.5f, 1f), Rng.Range(0.5f, 1f));
        });

    /// <summary>Kills, or first completes, the tweens and sequences that are linked to this object.</summary>
    public static void KillTweens(this Transform target, bool complete = false) => Tweens.Stop(target.SceneObject, complete);

    private static int SwingCount(int vibrato, float duration) => Math.Max((int)(vibrato * duration), 2);

    // Applied as an offset, so that overlapping swings still leave the scale where it rested.
    private static Tween Swing(Transform target, float duration, int swings, Func<int, Vector3> reach)
    {
        var stops = new Vector3[swings + 1];
        for (int swing = 0; swing < swings - 1; swing++)
            stops[swing + 1] = reach(swing) * (1f - swing / (float)swings);

        Vector3 applied = Vector3.Zero;
        return Tween.Float(0f, swings, duration, position =>
        {
            int leg = Math.Clamp((int)position, 0, swings - 1);
            Vector3 offset = Vector3.Lerp(stops[leg], stops[leg + 1], Ease.OutQuad.At(position - leg));
            target.LocalScale += offset - applied;
            applied = offset;
        }).WithEase(Ease.Linear).LinkedTo(target.SceneObject);
    }
}
