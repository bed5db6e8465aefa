/*
 * Fills one set of widgets, an icon, a heading and a text, for either result and then makes itself
 * visible. It does not hide itself again: LogSystem's WaitPopupRoutine does that after its delay.
 */
namespace Qorvel.DebugTools;

/// <summary>Tells how a share ended. It starts hidden, and leaves the rest of the window in reach.</summary>
public sealed class ShareResultPopup : UiComponent
{
    private readonly Sprite successImage = DebugSprites.Success;
    private readonly Sprite failureImage = DebugSprites.Failure;
    private readonly Icon statusImage = new() { Place = Place.Size(282f, 282f) };
    private readonly Label textPopupStatus = new("", DebugLook.Title with { Size = 56f });
    private readonly Label textPopup = ConsoleLook.Verbatim(DebugLook.Text, Place.Size());

    public ShareResultPopup()
    {
        StartsActive = false;
        Children = [ConsoleDialog.Card([statusImage, textPopupStatus, textPopup])];
    }

    public void ShowSuccess(string text) => Show(successImage, "Successfully", ConsoleLook.Success, text);

    public void ShowFailure(string text) => Show(failureImage, "Failure", ConsoleLook.Error, text);

    /// <summary>
    /// Sets all three contents before the popup is activated, so nothing of an earlier result
    /// stays. The colour goes to the icon and the heading; the text below keeps its own.
    /// </summary>
    private void Show(Sprite picture, string status, Color color, string text)
    {
        (statusImage.Sprite, textPopupStatus.Text, textPopup.Text) = (picture, status, text);
        statusImage.Color = textPopupStatus.Color = color;
        SetActive(true);
    }
}
