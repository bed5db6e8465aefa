namespace Game.Theme;

/// <summary>Rocks its object gently from side to side.</summary>
public sealed class Sway(float degrees = 4f) : Component
{
    protected override void OnUpdate() =>
        Transform.LocalEuler = new Vector3(0f, 0f, degrees * MathF.Sin(2.2f * Clock.UnscaledTime));
}
