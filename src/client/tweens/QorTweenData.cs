namespace Qorvel.Client;

/// <summary>What a tween description changes.</summary>
public enum AnimationTypes { Move, Scale, Rotate, Fade }

/// <summary>Whether a description's end value is absolute, or added to the target's value at the start of the play.</summary>
public enum AnimationMethods { To, By }

/// <summary>Describes one animation of one object. Vary a ready-made one with <c>with</c>.</summary>
public sealed record QorTweenData
{
    /// <summary>Views and buttons put their own object where this is unset.</summary>
    public Node? Target { get; set; }

    public AnimationTypes AnimationType { get; init; }
    public AnimationMethods AnimationMethod { get; init; }
    public Ease EaseType { get; init; } = Ease.Linear;
    public float Duration { get; init; }
    public float Delay { get; init; }

    /// <summary>Repeats without end, restarting each time.</summary>
    public bool Loop { get; init; }

    /// <summary>Repeats without end, forth and back; wins over <see cref="Loop"/>.</summary>
    public bool PingPong { get; init; }

    /// <summary>First puts the target at <see cref="From"/>.</summary>
    public bool StartOffset { get; init; } = true;

    /// <summary>A local position, scale or Euler angles; a fade reads X alone.</summary>
    public Vector3 From { get; init; }

    public Vector3 To { get; init; } = Vector3.One;
    public Action? OnFinishedCallback { get; init; }

    /// <summary>Without a start value it goes on from wherever the target is, as do the two below.</summary>
    public static QorTweenData Scale(float? from, float to, float duration, Ease ease = Ease.OutQuad) =>
        Of(AnimationTypes.Scale, from * Vector3.One, to * Vector3.One, duration, ease);

    public static QorTweenData Fade(float? from, float to, float duration, Ease ease = Ease.OutQuad) =>
        Of(AnimationTypes.Fade, from * Vector3.One, to * Vector3.One, duration, ease);

    /// <summary>In degrees about the axis that points into the screen.</summary>
    public static QorTweenData Turn(float? from, float to, float duration, Ease ease = Ease.OutQuad) =>
        Of(AnimationTypes.Rotate, from * Vector3.UnitZ, to * Vector3.UnitZ, duration, ease);

    public static QorTweenData MoveBy(Vector2 offset, float duration, Ease ease = Ease.OutQuad) =>
        Of(AnimationTypes.Move, null, new Vector3(offset, 0f), duration, ease) with { AnimationMethod = AnimationMethods.By };

    public QorTweenData On(Node target) => this with { Target = target };

    private static QorTweenData Of(AnimationTypes type, Vector3? from, Vector3 to, float duration, Ease ease) => new()
    {
        AnimationType = type,
        StartOffset = from is not null,
        From = from ?? Vector3.Zero,
        To = to,
        Duration = duration,
        EaseType = ease,
    };
}
