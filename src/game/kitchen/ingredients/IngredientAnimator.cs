namespace Game.Kitchen;

/// <summary>Makes food move as it is worked on: it hops in a pan, bobs in a pot and shakes under a knife.</summary>
public sealed class IngredientAnimator
{
    private const string STATE = "STATE";

    private readonly Animator _animator;

    public IngredientAnimator(Node food)
    {
        Transform body = food.Transform;
        _animator = food.SceneObject.Add(new Animator())
            .State("Still", AnimationClip.Still(() => Pose(0f, 0f)))
            .State("Fry", Loop(0.7f, t => Pose(Keys.Smooth(t, (0.3f, 0f), (0.5f, 0.16f), (0.7f, 0f)), 0f)))
            .State("Simmer", Loop(1f, t => Pose(0.03f * float.SinPi(2f * t), 0.04f * float.CosPi(2f * t))))
            .State("Work", Loop(0.25f, t => Pose(0f, 0.1f * float.SinPi(8f * t))))
            .When(_ => Type == EStepType.FRIDGE, to: "Still")
            .When(_ => Type == EStepType.GRILLING, to: "Fry")
            .When(_ => Type is EStepType.BOILING or EStepType.BAKING, to: "Simmer")
            .When(_ => Type > EStepType.GRILLING, to: "Work");

        static AnimationClip Loop(float seconds, Action<float> pose) => new(seconds, pose) { Loops = true };

        void Pose(float height, float squash) =>
            (body.LocalPosition, body.LocalScale) = (Vector3.UnitY * height, new Vector3(1f + squash, 1f - squash, 1f));
    }

    private EStepType Type => (EStepType)_animator.GetInt(STATE);

    /// <summary>The number of the step type that it cooks in; 0 for none.</summary>
    public void SetState(int state) => _animator.SetInt(STATE, state);
}
