namespace Game.Cooks;

/// <summary>A kitchen tool that a cook holds while it works.</summary>
public sealed class ToolView : Component
{
    public ToolView(EStepType type, string toolName, Mesh mesh)
    {
        Type = type;
        Name = toolName;
        With = [new MeshRenderer(mesh)];
    }

    public EStepType Type { get; }

    /// <summary>It stays on the heat when the cook walks off.</summary>
    public bool IsDetachable => Type is EStepType.BOILING or EStepType.GRILLING;

    public void Init()
    {
        Transform.LocalPosition = Vector3.Zero;
        SetActive(false);
    }

    public void SetPosition(Vector3 point) => Transform.Position = point;

    public void ChangeParent(Transform? parent, bool resetPosition)
    {
        Transform.SetParent(parent, keepWorldPosition: true);
        if (resetPosition)
            (Transform.LocalPosition, Transform.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
