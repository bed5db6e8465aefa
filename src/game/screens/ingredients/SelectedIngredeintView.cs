/*
 * Switches a green frame and a ticked coin as one, using a single list both as the component's
 * children and as the parts that Activate toggles, so a node added to the list is drawn and
 * toggled alike.
 */
namespace Game.Screens;

/// <summary>The frame and the tick over a card that has been picked.</summary>
public sealed class SelectedIngredeintView : UiComponent
{
    private readonly List<Node> _objectsToEnable =
    [
        new Image(Skins.Frame) { Color = Palette.Green, BlocksInput = false, Place = Place.Fill(-5f) },
        new Icon(Skins.Coin(Tone.Green))
        {
            Place = Place.TopRight(80f, 80f, 10f, 10f),
            Children = [new Icon("Check") { Place = Place.Fill(14f) }],
        },
    ];

    public SelectedIngredeintView()
    {
        Children = _objectsToEnable;
        Activate(false);
    }

    public void Activate(bool activate) => _objectsToEnable.ForEach(part => part.SetActive(activate));
}
