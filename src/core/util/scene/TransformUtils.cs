/*
 * Changes a transform by reading a whole vector, replacing the chosen components and writing the
 * vector back. The setters with optional x, y and z share Replace, and the single-axis scale
 * setters reach it through SetScale, with the node versions forwarding to the node's transform.
 * The remaining methods convert between vectors, rotations and angles or draw a random point, and
 * keep no state.
 */
namespace Qorvel.Core;

/// <summary>Sets parts of a transform's placement. A component left at NaN keeps its value; angles are degrees.</summary>
public static partial class TransformUtils
{
    /// <summary>
    /// NaN is a compile-time constant, as a default argument must be, and leaves 0 usable as a real
    /// value. It equals nothing, itself included, so it has to be tested with float.IsNaN.
    /// </summary>
    private const float Keep = float.NaN;

    public static void Reset(this Transform transform)
    {
        transform.Position = Vector3.Zero;
        transform.Rotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Mixes Position and Rotation with LocalScale, as Reset does, so the scales of the two parents
    /// are not taken into account.
    /// </summary>
    public static void ApplyFrom(this Transform dst, Transform src)
    {
        dst.Position = src.Position;
        dst.Rotation = src.Rotation;
        dst.LocalScale = src.LocalScale;
    }

    public static void SetPosition(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.Position = Replace(t.Position, x, y, z);

    public static void SetLocalPosition(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.LocalPosition = Replace(t.LocalPosition, x, y, z);

    public static void SetRotation(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.Euler = Replace(t.Euler, x, y, z);

    public static void SetLocalRotation(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.LocalEuler = Replace(t.LocalEuler, x, y, z);

    public static void SetScale(this Transform t, float x = Keep, float y = Keep, float z = Keep) =>
        t.LocalScale = Replace(t.LocalScale, x, y, z);

    /// <summary>
    /// Does not go through Replace, so NaN is written here instead of keeping the old scale.
    /// </summary>
    public static void SetAllScale(this Transform t, float s) => t.LocalScale = new Vector3(s);

    public static void SetScaleX(this Transform t, float value) => t.SetScale(x: value);

    public static void SetScaleY(this Transform t, float value) => t.SetScale(y: value);

    public static void SetScaleZ(this Transform t, float value) => t.SetScale(z: value);

    public static void SetScaleX(this Node node, float value) => node.Transform.SetScaleX(value);

    public static void SetScaleY(this Node node, float value) => node.Transform.SetScaleY(value);

    public static void SetScaleZ(this Node node, float value) => node.Transform.SetScaleZ(value);

    public static Vector3 Clone(this Vector3 v) => v;

    public static Vector2 Clone(this Vector2 v) => v;

    public static Vector3 To3(this Vector2 v, float z = 0) => new(v, z);

    public static Vector2 To2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector(this Quaternion rotation) => rotation.ToEuler();

    public static Quaternion ToQuaternion(this Vector3 euler) => Rotations.Euler(euler);

    /// <summary>
    /// Measured from the X axis, between -180 and 180: (0, 1) gives 90 and (0, -1) gives -90. A
    /// zero vector gives 0, since Atan2 accepts it.
    /// </summary>
    public static float ToAngle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <summary>A point of a box of that size around the origin.</summary>
    public static Vector3 RandomPointInside(this Vector3 size) =>
        size * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    /// <summary>
    /// Each component is decided alone: (1, 5, 3) with only y given as 2 becomes (1, 2, 3).
    /// </summary>
    private static Vector3 Replace(Vector3 current, float x, float y, float z) =>
        new(float.IsNaN(x) ? current.X : x, float.IsNaN(y) ? current.Y : y, float.IsNaN(z) ? current.Z : z);
}
