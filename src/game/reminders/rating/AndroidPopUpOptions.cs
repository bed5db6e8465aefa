namespace Game.Reminders;

/// <summary>How a dialog ended.</summary>
public enum MESSAGE_STATE { OK, YES, NO, RATED, REMIND, DECLINED, CLOSED, NOT_SHOWN }

/// <summary>The texts of the rating dialog, and where it leads.</summary>
public sealed class AndroidPopUpOptions
{
    /// <summary>The store page; without one, the deployment's.</summary>
    public string? appLink;

    public string title = "Like the Game?";
    public string message = "Rate US";
    public string rate = "Rate Now";
    public string remind = "Ask me later";
    public string declined = "No, thanks";
}
