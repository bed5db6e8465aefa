/*
 * Builds the cook's scene objects: the model with its animation triggers, the navigation agent,
 * the parent for tools and the hand holders. The constructor only wires them together; Initialize
 * must follow before the cook can act.
 */
namespace Game.Cooks;

public sealed partial class CharacterView
{
    private readonly CookModel _model;
    private readonly NavAgent _navigationAgent = new() { Speed = CharacterStatsSO.Instance.movementSpeed };
    private readonly SceneObject _toolsParent = new("Tools");
    /// <summary>
    /// The first holder also serves step types that have none of their own, so the array must not
    /// be empty.
    /// </summary>
    private readonly CharacterToolHolder[] _toolHolderParent = [new(EStepType.CUTTING)];
    private readonly ToolViewsSO _toolViewTemplates = ToolViewsSO.Instance;

    /// <summary>The figure of the cook with that id, switched off until the kitchen has placed it.</summary>
    public CharacterView(int cookId)
    {
        var triggers = new CharacterAnimationTriggers();
        Name = $"Cook {cookId}";
        StartsActive = false;
        LocalEuler = new Vector3(0f, 180f, 0f);
        With = [_navigationAgent];
        Children = [_model = new CookModel(cookId) { With = [triggers] }, _toolsParent];
        // The triggers sit on the model, below this view, which is how they find it among their
        // parents.
        _model.DropFinished += triggers.DropAnimationFinished;
        _model.Vibration += triggers.Vibrate;
        foreach (CharacterToolHolder holder in _toolHolderParent)
            holder.Transform.SetParent(_model.HandAnchor);
        if (cookId == CharacterController.PlayerId)
            PlayerManualMovement = SceneObject.Add(new PlayerMovement());
    }

    /// <summary>Only the player's cook has one.</summary>
    public PlayerMovement? PlayerManualMovement { get; }
}
