namespace Qorvel.DebugTools;

/// <summary>Marks the control that opens the console: it removes its object for anyone but staff.</summary>
public sealed class LogButton : Component
{
    protected override void OnEnable()
    {
        if (!InGameEditor.IsAvailable)
            this.ForceDestroy(SceneObject);
    }
}
