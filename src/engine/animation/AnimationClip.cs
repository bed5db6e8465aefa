namespace Zestory.Engine;

/// <summary>A stretch of animation: a function that poses objects for a time in seconds, and events along the way.</summary>
public sealed class AnimationClip(float length, Action<float>? pose = null)
{
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>Calls at times in seconds, in rising order. None is skipped, however long a frame is.</summary>
    public (float Time, Action Raise)[] Events { get; init; } = [];

    /// <summary>A clip that holds one pose.</summary>
    public static AnimationClip Still(Action pose) => new(0f, _ => pose());

    internal void Pose(float time) => pose?.Invoke(time);
}

/// <summary>Keyframes for poses: <c>Keys.Smooth(t, (0, 0), (0.2f, 1.2f), (0.3f, 1))</c>. The end values hold outside them.</summary>
public static class Keys
{
    public static float Linear(float time, params ReadOnlySpan<(float Time, float Value)> keys) => Sample(time, Ease.Linear, keys);

    /// <summary>Comes to rest at every key.</summary>
    public static float Smooth(float time, params ReadOnlySpan<(float Time, float Value)> keys) => Sample(time, Ease.InOutSine, keys);

    private static float Sample(float time, Ease ease, ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, ease.At(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)));
        }
        return keys[^1].Value;
    }
}
