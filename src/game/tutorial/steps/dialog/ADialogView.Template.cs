namespace Game.Tutorial;

public abstract partial class ADialogView<T>
{
    protected const float BoxHeight = 390f;

    private const float TextInset = 56f;

    private const string ShowTrigger = "showDialog";
    private const float EntranceSeconds = 0.35f;

    private readonly Animator _animator = new();
    private readonly Label _speakerName = new("", TextStyles.Outlined) { Place = Place.Fill(20f, 0f, 20f, Sizes.Lip) };
    private readonly Label _text = new("", TextStyles.Heading with { Size = 52f, LineHeight = 1.25f })
    {
        Place = TextPlace(0f, 0f),
        Align = Align.Left,
        Wrap = true,
    };
    private readonly Row _arrow;

    protected ADialogView()
    {
        var shade = new Image(Palette.Dim)
        {
            Place = Place.BottomBand(1200f),
            Gradient = new Gradient(Palette.White.WithAlpha(0f), Palette.White),
        };
        var marker = new Icon("Next") { Color = Palette.Green, Place = Place.Size(48f, 48f) };
        var beat = new AnimationClip(0.8f, time =>
            marker.Transform.SetAllScale(Keys.Smooth(time, (0f, 1f), (0.4f, 1.3f), (0.8f, 1f))))
        {
            Loops = true,
        };
        _arrow = new Row(Sizes.SmallGap)
        {
            Place = ArrowPlace(0f),
            With = [new Animator().State("Beat", beat)],
            Children = [new Label("Tap to continue", TextStyles.Caption) { Place = Place.Size(height: 48f) }, marker],
        };
        NamePlate = new Slab(Tone.Orange) { Place = NamePlateAt(44f), Children = [_speakerName] };
        Stage = new Group
        {
            Place = Place.BottomBand(BoxHeight, y: Sizes.Margin, Sizes.Gap),
            Children = [new Panel { Children = [_text, _arrow, NamePlate] }],
        };

        _animator
            .State("Waiting", AnimationClip.Still(() => Pose(0f)))
            .State("Enter", new AnimationClip(EntranceSeconds, time => Pose(time / EntranceSeconds)))
            .OnTrigger(ShowTrigger, to: "Enter");
        With = [_animator];
        Children = [shade, Stage, TapArea];

        void Pose(float progress)
        {
            shade.Alpha = Palette.Dim.A * progress;
            Stage.Place = Place.BottomBand(BoxHeight, y: float.Lerp(-900f, Sizes.Margin, Ease.OutCubic.At(progress)), Sizes.Gap);
        }
    }

    /// <summary>The box's rectangle, which slides in with whatever it holds.</summary>
    protected Group Stage { get; }

    protected Slab NamePlate { get; }

    protected PointerArea TapArea { get; } = new();

    protected static Place NamePlateAt(float x) => Place.TopLeft(320f, 92f, x, 50f);

    /// <summary>Keeps the text, and the hint to tap, clear of a speaker who stands in the box on one side.</summary>
    protected void LeaveRoom(float left, float right) => (_text.Place, _arrow.Place) = (TextPlace(left, right), ArrowPlace(right));

    private static Place TextPlace(float left, float right) =>
        Place.Fill(TextInset + left, TextInset, TextInset + right, 70f);

    private static Place ArrowPlace(float right) => Place.BottomRight(0f, 48f, -44f - right, 30f);
}
