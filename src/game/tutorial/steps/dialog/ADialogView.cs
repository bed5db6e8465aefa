namespace Game.Tutorial;

/// <summary>A box that types its text out. A tap finishes the typing; the next completes the step.</summary>
public abstract partial class ADialogView<T> : AStepView<T>
{
    private const float lettersDelay = 0.02f;
    private const int LettersPerSound = 4;

    private bool _showingDialog;
    private bool _isTextAnimationInProgress;

    public override void HideView()
    {
        _showingDialog = false;
        _dim.HandOver();
        SetActive(false);
    }

    /// <summary>Slides the box in again, to where it stands now, with what it says as it is.</summary>
    protected void EnterAgain() => _animator.SetTrigger(ShowTrigger);

    /// <param name="entersAgain">Plays the entrance even though the box is already there.</param>
    protected void Say(string speaker, string text, bool entersAgain = false)
    {
        if (!_showingDialog || entersAgain)
        {
            _showingDialog = true;
            SetActive(true);
            _animator.SetTrigger(ShowTrigger);
        }

        NamePlate.SetActive(speaker != "");
        (_speakerName.Text, _text.Text) = (speaker, text);
        StopAllRoutines();
        StartRoutine(Type());
    }

    protected void OnTap()
    {
        if (!_showingDialog)
            return;

        if (_isTextAnimationInProgress)
        {
            StopAllRoutines();
            FinishTyping();
            return;
        }

        Sounds.Tap.Play();
        onStepCompleted?.Invoke();
    }

    // Goes by the time, since a frame may be longer than a letter's delay.
    private IEnumerator<Wait> Type()
    {
        _isTextAnimationInProgress = true;
        _arrow.SetActive(false);
        _text.VisibleCharacters = 0;
        for (float due = 0f; _text.CharacterCount > 0 && due < _text.CharacterCount + 1; due += Clock.DeltaTime / lettersDelay)
        {
            if ((int)due / LettersPerSound > _text.VisibleCharacters / LettersPerSound)
                Sounds.Speak.Play();
            _text.VisibleCharacters = (int)due;
            yield return Wait.Frame;
        }

        FinishTyping();
    }

    private void FinishTyping()
    {
        _isTextAnimationInProgress = false;
        _text.VisibleCharacters = int.MaxValue;
        _arrow.SetActive(true);
    }
}
