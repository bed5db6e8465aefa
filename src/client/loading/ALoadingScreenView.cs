namespace Qorvel.Client;

/// <summary>What the player can answer to a failed start.</summary>
public enum FAILURE_RESPONSE { RETRY }

/// <summary>What the start-up flow needs of a loading screen.</summary>
public abstract class ALoadingScreenView : UiComponent
{
    /// <summary>Moves the bar to a progress from 0 to 1; a duration of 0 or less sets it at once.</summary>
    public abstract void SetLoadingProgress(float progress, float durationSeconds);

    public abstract void SetLoadingProgress(float progress, string loadingMessage, float durationSeconds);

    /// <summary>Shows the failure and ends with the player's answer.</summary>
    public abstract Task<FAILURE_RESPONSE> OnFailure();

    public abstract void HideTimeoutSupportButton();

    public abstract void ShowTimeoutSupportButton();

    /// <summary>Takes the screen away and destroys it.</summary>
    public abstract Task Close(bool isImmediate);
}
