namespace Game.Theme;

/// <summary>Has its object spring up from nothing whenever it becomes active, after a delay and with a sound if given.</summary>
public sealed class PopIn(float delay = 0f, ClipId? sound = null) : Component
{
    private const float Seconds = 0.3f;

    private Tween? _entrance;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        _entrance = new Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => sound.Play())
            .Append(Transform.TweenScale(1f, Seconds).WithEase(Ease.OutBack))
            .LinkedTo(this);
    }

    protected override void OnDisable() => _entrance?.Kill();
}
