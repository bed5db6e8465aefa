namespace Game.Aids;

/// <summary>Walks a model about with the arrow keys. No scene holds one: add it to the model to be tried.</summary>
public sealed class TestCharacterMovement(Transform mesh, float speed = 5f) : Component
{
    private readonly Transform _mesh = mesh;

    // In units a second.
    private readonly float _speed = speed;

    protected override void OnUpdate()
    {
        var push = new Vector3(-Input.GetAxisRaw("Horizontal"), 0f, -Input.GetAxisRaw("Vertical"));
        if (!StaffKeys.AreLive || push == Vector3.Zero)
            return;
        Transform.Position += Vector3.Transform(Vector3.Normalize(push), Transform.Rotation) * _speed * Clock.DeltaTime;
        _mesh.Rotation = Quaternion.Lerp(_mesh.Rotation, Rotations.Facing(push), 0.3f);
    }
}
