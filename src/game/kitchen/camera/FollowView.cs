/*
 * Covers a share of the remaining gap each frame, a fifth at speed 10 and 0.02 seconds; the clamp
 * prevents overshooting.
 */
namespace Game.Kitchen;

/// <summary>Moves its object smoothly towards another.</summary>
public sealed class FollowView(Transform followTransform, float followSpeed = 10f) : Component
{
    protected override void OnUpdate() =>
        Transform.Position += (followTransform.Position - Transform.Position) * Maths.Clamp01(Clock.DeltaTime * followSpeed);
}
