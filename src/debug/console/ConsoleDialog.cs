namespace Qorvel.DebugTools;

/// <summary>A question on a card, over a dimmed window. It starts hidden; a tap beside the card cancels.</summary>
public sealed class ConsoleDialog : UiComponent
{
    public ConsoleDialog(string title, Action cancel, IEnumerable<Node> content, IEnumerable<Node> answers)
    {
        StartsActive = false;
        Children =
        [
            new Button(cancel) { Children = [new Image(DebugLook.Bar.WithAlpha(0.8f))] },
            Card([new Label(title, DebugLook.Title), .. content, new Row(DebugLook.Margin) { Children = answers }]),
        ];
    }

    /// <summary>A plate in the middle of its parent, as high as its column of content.</summary>
    internal static Patch Card(IEnumerable<Node> content) => new(DebugLook.Raised)
    {
        BlocksInput = true,
        Place = Place.Center(880f, 0f),
        With = [new Column(1.5f * DebugLook.Margin) { Padding = 2f * DebugLook.Margin }],
        Children = content,
    };
}
