namespace Game.Kitchen;

/// <summary>Sends the player's cook to a tapped point of the floor, and draws the way that it still has to go.</summary>
public sealed class PlayerMovement : Component
{
    private const string PLAY_TAP_FX = "Touch";
    private const float RippleSeconds = 0.45f;

    // Just clear of the floor, which would hide what lies exactly in it.
    private static readonly Vector3 Lift = Vector3.UnitY * 0.03f;

    private readonly LineRenderer _pathLine = new() { Color = KitchenColors.Path, SortingOrder = KitchenOrder.FloorMarks };
    private readonly Animator _tapFX;
    private CharacterController? _characterController;

    public PlayerMovement()
    {
        var ring = new SpriteRenderer(Skins.Ring) { LocalEuler = Vector3.UnitX * 90f, SortingOrder = KitchenOrder.FloorMarks };
        _tapFX = new Animator { Name = "Tap marker", Children = [ring] }
            .State("Idle", AnimationClip.Still(() => ring.Enabled = false))
            .State("Ripple", new AnimationClip(RippleSeconds, t => Ripple(t / RippleSeconds)))
            .OnTrigger(PLAY_TAP_FX, to: "Ripple")
            .After("Ripple", to: "Idle");
        Children = [_pathLine, _tapFX];

        void Ripple(float share)
        {
            (ring.Enabled, ring.Color) = (true, KitchenColors.PlayerMain.WithAlpha(1f - share * share));
            ring.Transform.LocalScale = new Vector3(0.9f * Ease.OutCubic.At(share));
        }
    }

    public void Initialize(CharacterController characterController)
    {
        _characterController = characterController;
        _tapFX.Transform.SetParent(null);
    }

    /// <summary>The cook goes as near as it can; only a point that it can reach is marked.</summary>
    public void TapToMove(Vector3 point)
    {
        if (_characterController?.GoToClickPosition(point) == true && CalculatePath(point) is not null)
            PlayVFX(point);
    }

    /// <summary>The corners of the way from the cook to a point; null when no way leads all the way there.</summary>
    public List<Vector3>? CalculatePath(Vector3 point) => _characterController?.NavigationAgent.PathTo(point);

    protected override void OnLateUpdate()
    {
        List<Vector3> points = _pathLine.Points;
        points.Clear();
        if (_characterController?.NavigationAgent is { IsStopped: false } agent)
            agent.GetRemainingPath(points);
        for (int i = 0; i < points.Count; i++)
            points[i] += Lift;
    }

    private void PlayVFX(Vector3 point)
    {
        _tapFX.Transform.Position = point + Lift;
        _tapFX.SetTrigger(PLAY_TAP_FX);
        Sounds.Tick.Play();
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
    }
}
