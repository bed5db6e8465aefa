namespace Game.SceneLogic;

/// <summary>The spacing of the results scene, in world units, and the timing of its camera sequence, in seconds.</summary>
public sealed class ResultSceneValuesSO
{
    /// <summary>Tuned so that each plate stands over its score bar, and the tour of four plates stays short.</summary>
    public static ResultSceneValuesSO Instance { get; } = new()
    {
        DistanceBetweenPlaits = 1.22f,
        ResultToFocusTime = 1.1f,
        FocusToPlaitFocusTime = 1.5f,
        PlaitFocusTime = 1.4f,
        PlaitEndingDelay = 0.8f,
    };

    public float DistanceBetweenPlaits { get; init; } = 1f;
    public float DistanceBetweenJuries { get; init; } = 1.75f;
    public float InitialCameraDelay { get; init; } = 0.2f;

    /// <summary>On the overview.</summary>
    public float ResultToFocusTime { get; init; } = 3f;

    /// <summary>On the first plate.</summary>
    public float FocusToPlaitFocusTime { get; init; } = 2.5f;

    /// <summary>On each further plate.</summary>
    public float PlaitFocusTime { get; init; } = 1.5f;

    /// <summary>On the score camera, before the scores come up.</summary>
    public float PlaitEndingDelay { get; init; } = 1.5f;
}
