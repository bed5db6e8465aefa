/*
 * Dresses the basic slider, text field, drop-down and scroll view in the game's skins. Each
 * constructor sets the layout and builds the children; the slider and the drop-down then override
 * the base class's hooks to show a value or make their parts.
 */
namespace Qorvel.Theme;

/// <summary>A slider: a knob on a bar.</summary>
public class KnobSlider : Slider
{
    private const float KnobSize = 68f;

    /// <summary>
    /// The margin is 68 / 2 - 12 = 22, while the track is inset by 34, so the bar runs 12 units
    /// past the knob's centre at both extremes and its end stays under the knob.
    /// </summary>
    private readonly Bar _bar = new(Tone.Gold) { Place = Place.MiddleBand(38f, margin: KnobSize / 2f - 12f) };
    /// <summary>
    /// Inset by half a knob at each side: in a control 400 wide the knob's centre travels from 34
    /// to 366, and its edge never leaves the control.
    /// </summary>
    private readonly Group _track = new() { Place = Place.Fill((KnobSize / 2f, 0f)) };

    public KnobSlider()
    {
        Place = Place.Size(height: Sizes.ControlHeight);
        // Placed under the track and not among the children, so that its anchors count as shares
        // of the track's width.
        Knob.Spawn(_track.Rect);
        Children = [_bar, _track];
        ShowValue();
    }

    public Image Knob { get; } = new(Skins.Coin(Tone.White)) { Place = Place.Center(KnobSize, KnobSize), BlocksInput = false };

    protected override UiRect Track => _track.Rect;

    /// <summary>
    /// Sealed because the constructor calls it: a subclass's override would run before that
    /// subclass's own constructor body.
    /// </summary>
    protected sealed override void ShowValue()
    {
        _bar.Progress = Fraction;
        // Equal anchors pin the knob to one point without stretching it; a fraction of 0.25 puts
        // it a quarter along the track.
        Knob.Rect.AnchorMin = Knob.Rect.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}

/// <summary>A text field on a white plate.</summary>
public class InputBox : TextField
{
    public InputBox(TextStyle? style = null) : base(style ?? TextStyles.Body, new Image(Skins.Outlined), (24f, 0f)) =>
        Place = Place.Size(height: Sizes.ControlHeight);
}

/// <summary>A drop-down on a white plate.</summary>
public class Picker : Dropdown
{
    private readonly Label _caption;

    public Picker(TextStyle? style = null)
    {
        Place = Place.Size(height: Sizes.ControlHeight);
        // The arrow takes 18 + 48 = 66 units at the right, so 68 keeps a long option clear of it.
        _caption = new Label("", style ?? TextStyles.Body) { Align = Align.Left, Place = Place.Fill(left: 24f, right: 68f) };
        var arrow = new Icon("ArrowDown") { Color = Palette.Gold, Place = Place.Right(48f, 48f, x: -18f) };
        Children = [new Image(Skins.Outlined), _caption, arrow];
    }

    protected override void ShowValue(string option) => _caption.Text = option;

    protected override UiComponent CreatePlate() => new Image(Skins.Outlined) { Color = Palette.Cream };

    protected override UiComponent CreateOption(string option, bool isChosen) => new Patch(isChosen ? Palette.Lemon : Color.Clear)
    {
        Place = Place.Fill(4f),
        Children = [new Label(option, _caption.Style) { Align = Align.Left, Place = Place.Fill((14f, 0f)) }],
    };
}

/// <summary>A vertical scroll view of the content, with a thin bar at its right edge.</summary>
public class ScrollPanel : UiComponent
{
    public ScrollPanel(UiComponent content)
    {
        View = new ScrollView { Children = [content] };
        // Needs the finished View, and comes after it in the children so that it lies on top.
        Bar = new Scrollbar(View, new Image(Skins.Pill) { Color = Palette.Shade }) { Place = Place.RightBand(14f, margin: 8f) };
        Children = [View, Bar];
    }

    public ScrollView View { get; }
    public Scrollbar Bar { get; }
}
