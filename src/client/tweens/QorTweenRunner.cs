/*
 * Turns a description into a tween in two stages: Prepare builds it, and JumpToStart writes its
 * start value. Play does both for one animation, while a sequence prepares many runners first and
 * then chooses which of them jump. Values pass through a Channel as a Vector3, so one lerp serves
 * position, scale and opacity. A runner holds one tween at a time, since Prepare stops the earlier
 * one.
 */
namespace Qorvel.Client;

/// <summary>Turns one description into a playing tween.</summary>
public sealed class QorTweenRunner
{
    private Tween? _tweenObj;
    /// <summary>
    /// Null unless the description has a start offset; JumpToStart then does nothing.
    /// </summary>
    private Action? _jumpToStart;

    /// <summary>Null when the description has nothing to animate.</summary>
    internal Tween? TweenObj => _tweenObj;

    public void Play(QorTweenData data)
    {
        Prepare(data);
        JumpToStart();
    }

    /// <summary>Leaves the target where it is and raises no finished event.</summary>
    public void Stop()
    {
        _tweenObj?.Kill();
        (_tweenObj, _jumpToStart) = (null, null);
    }

    /// <summary>Shows the start value now; the tween's own first step may come only after this frame has been drawn.</summary>
    internal void JumpToStart() => _jumpToStart?.Invoke();

    internal void Prepare(QorTweenData data)
    {
        Stop();
        if (!data.Target.IsAlive())
        {
            Log.Error("Tried to animate an object with no target");
            // Still reported, so that a caller waiting for the end is not left hanging.
            data.OnFinishedCallback?.Invoke();
            return;
        }
        if (ChannelOf(data.Target, data.AnimationType) is not { } channel)
            return;

        // By adds To to the value read now, before any jump to From: at X 10 with To 5, the end is
        // X 15.
        Vector3 end = data.AnimationMethod == AnimationMethods.By ? data.To + channel.Read() : data.To;
        // The generic tween would lerp Euler angles as plain numbers, from 350 to 10 by way of
        // 180, so rotation uses the transform's own.
        Tween main = data.AnimationType == AnimationTypes.Rotate
            ? data.Target.Transform.TweenLocalRotate(end, data.Duration)
            : Tween.Of(channel.Read, channel.Write, end, data.Duration, Vector3.Lerp);
        main.WithDelay(data.Delay).WithEase(data.EaseType).OnComplete(data.OnFinishedCallback);
        // Either flag repeats forever, and PingPong decides the mode when both are set.
        if (data.Loop || data.PingPong)
            main.WithLoops(Tween.Forever, data.PingPong ? LoopMode.PingPong : LoopMode.Restart);

        if (data.StartOffset)
        {
            _jumpToStart = () => channel.Write(data.From);
            // Writes the start value again as the first step, ahead of the delay. In an ordered
            // sequence only the first runner jumps early; later ones get their start value here.
            main = new Sequence().AppendCallback(_jumpToStart).Append(main);
        }
        _tweenObj = main.LinkedTo(data.Target);
    }

    private static Channel? ChannelOf(Node target, AnimationTypes type)
    {
        Transform transform = target.Transform;
        return type switch
        {
            AnimationTypes.Move => new Channel(() => transform.LocalPosition, value => transform.LocalPosition = value),
            AnimationTypes.Scale => new Channel(() => transform.LocalScale, value => transform.LocalScale = value),
            AnimationTypes.Rotate => new Channel(() => transform.LocalEuler, value => transform.LocalEuler = value),
            _ => OpacityOf(target),
        };
    }

    private static Channel? OpacityOf(Node target)
    {
        if (target.Transform is UiRect)
        {
            VisibilityGroup group = target.SceneObject.GetOrAdd<VisibilityGroup>();
            // Alpha fills all three components, and only X is read back.
            return new Channel(() => new Vector3(group.Alpha), value => group.Alpha = value.X);
        }
        return target.Get<Renderer>() is { } renderer
            ? new Channel(() => new Vector3(renderer.Color.A), value => renderer.Color = renderer.Color.WithAlpha(value.X))
            : null;
    }

    private sealed record Channel(Func<Vector3> Read, Action<Vector3> Write);
}
