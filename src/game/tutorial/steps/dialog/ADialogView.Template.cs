namespace Game.Tutorial;

public abstract partial class ADialogView<T>
{
    protected const float BoxHeight = 390f;

    private const float TextInset = 56f;
    private const float NamePlateRise = 50f;

    private const string ShowTrigger = "showDialog";
    private const float EntranceSeconds = 0.35f;

    private readonly Animator _animator = new();

    // While the box shows, the whole screen is dimmed: the box may stand over anything but what the step lights.
    private readonly Spotlight _dim = new();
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
            Place = BoxPlace(0f),
            Children = [new Panel { Children = [_text, _arrow, NamePlate] }],
        };

        _animator
            .State("Waiting", AnimationClip.Still(() => Pose(0f)))
            .State("Enter", new AnimationClip(EntranceSeconds, time => Pose(time / EntranceSeconds)))
            .OnTrigger(ShowTrigger, to: "Enter");
        With = [_animator];
        Children = [_dim, shade, Stage, TapArea];

        void Pose(float progress)
        {
            (_dim.Strength, shade.Alpha) = (progress, StandsAtTheTop ? 0f : Palette.Dim.A * progress);
            Stage.Place = BoxPlace(1f - Ease.OutCubic.At(progress));
        }
    }

    /// <summary>Whether the box stands at the top of the screen, clear of what lies in the lower half.</summary>
    protected bool StandsAtTheTop { get; set; }

    /// <summary>The box's rectangle, which slides in with whatever it holds.</summary>
    protected Group Stage { get; }

    protected Slab NamePlate { get; }

    protected PointerArea TapArea { get; } = new();

    protected static Place NamePlateAt(float x) => Place.TopLeft(320f, 92f, x, NamePlateRise);

    /// <summary>Keeps the text, and the hint to tap, clear of a speaker who stands in the box on one side.</summary>
    protected void LeaveRoom(float left, float right) => (_text.Place, _arrow.Place) = (TextPlace(left, right), ArrowPlace(right));

    private static Place TextPlace(float left, float right) =>
        Place.Fill(TextInset + left, TextInset, TextInset + right, 70f);

    private static Place ArrowPlace(float right) => Place.BottomRight(0f, 48f, -44f - right, 30f);

    // Away from its place by the share given, off the nearer edge of the screen; the name plate rises above the box.
    private Place BoxPlace(float away) => StandsAtTheTop
        ? Place.TopBand(BoxHeight, y: float.Lerp(-Sizes.Margin - NamePlateRise, 900f, away), Sizes.Gap)
        : Place.BottomBand(BoxHeight, y: float.Lerp(Sizes.Margin, -900f, away), Sizes.Gap);
}
