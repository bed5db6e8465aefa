/*
 * Plays the camera tour of the results: the overview, each plate in turn, then the score camera.
 * CameraSequence ends by calling SkipCinematic, which the skip button calls too, so both ways
 * leave the scene in the same state with the score popup open. The tour needs at least one plate.
 */
namespace Game.SceneLogic;

public sealed partial class ResultsSceneLogic
{
    private const float PanSeconds = 0.7f;
    private const float LabelDelay = 0.5f;

    private Routine? _currentRoutine;

    /// <summary>Cuts to the score camera and brings up the scores; the sequence ends with this too.</summary>
    public void SkipCinematic()
    {
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        _skipCanvas.SetActive(false);
        // Taken off so that another click cannot open a second score popup.
        _skipButton.OnClick -= SkipCinematic;
        _currentRoutine?.Stop();
        _cameraBrain.Enabled = false;
        // A blend time of 0 makes the change to the score camera a cut.
        _cameraBrain.BlendTime = 0f;
        _cameraBrain.Enabled = true;
        _scoreCamera.SetActive(true);
        _uiService.PushPopup(new FinalScorePopup.Config());
    }

    private IEnumerator<Wait> CameraSequence()
    {
        // The target stands on the first plate before the focus camera turns on.
        _focusTarget.Transform.Position = _plaits[0].GetPlait().Position;
        yield return Wait.Seconds(_sceneValues.InitialCameraDelay);
        _resultsCamera.SetActive(true);
        yield return Wait.Seconds(_sceneValues.ResultToFocusTime);

        _focusCamera.SetActive(true);
        _title.Transform.TweenScale(0f, 0.3f).WithEase(Ease.InBack);
        Sounds.Whoosh.Play();
        _plaits[0].RevealRecipeInfo(LabelDelay);
        yield return Wait.Seconds(_sceneValues.FocusToPlaitFocusTime);
        foreach (PresentationWorktopView plate in _plaits.Skip(1))
        {
            // The pan takes 0.7 seconds of the plate's time; at a PlaitFocusTime of 1.4 the camera
            // target then rests for 0.7.
            _focusTarget.Transform.TweenMove(plate.GetPlait().Position, PanSeconds);
            plate.RevealRecipeInfo(LabelDelay);
            yield return Wait.Seconds(_sceneValues.PlaitFocusTime);
        }

        _scoreCamera.SetActive(true);
        yield return Wait.Seconds(_sceneValues.PlaitEndingDelay);
        SkipCinematic();
    }
}
