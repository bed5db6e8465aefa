/*
 * Builds the popup's elements once, in the constructor; Initialize fills in their texts before
 * each show.
 */
namespace Qorvel.Client;

public sealed partial class GenericPopupView
{
    private readonly Label _titleText;
    private readonly Label _messageText;
    private readonly ButtonView _okButton;
    private readonly ButtonView _closeButton;

    private GenericPopupView()
    {
        // The handlers read config only when clicked, so a reused popup would answer with its
        // latest configuration.
        var frame = new PopupFrame("", Tone.Blue)
        {
            With = [new Column(2f * Sizes.Gap) { Padding = Sizes.PopupPadding }],
            Children =
            [
                _messageText = new Label("", TextStyles.Body) { Wrap = true },
                _okButton = new ButtonView(Tone.Green, "OK", OkClicked),
                _closeButton = ButtonView.CloseCross(CancelClicked),
            ],
        };
        _titleText = frame.Title;
        Children = [new Dimmer(), frame];
        // Needs the finished frame, which scales while the whole view fades. It replaces the menu
        // transition set by the base constructor.
        Transition = ViewTransition.Popup(frame);
    }

    [Template(nameof(GenericPopupView))]
    private static GenericPopupView Build() => new();
}
