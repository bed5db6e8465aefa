namespace Game.SceneLogic;

/// <summary>The timing of a match's start, in seconds. The HUD's countdown reads it too.</summary>
public sealed class GameSceneValuesSO
{
    public static GameSceneValuesSO Instance { get; } = new();

    public float WaitBeforeKitchenHud { get; init; } = 1f;
    public float WaitTimeBeforeTimer { get; init; } = 1f;
    public int CountDownTime { get; init; } = 5;
    public int TutorialCountDownTime { get; init; } = 2;
}
