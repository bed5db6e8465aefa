/*
 * Builds scenes from the theme's controls, draws them in a window and compares single pixels of
 * the capture with the palette. Both tests take the same path: make the nodes, spawn them under a
 * Canvas, capture, then turn a node's screen rectangle into points to sample. Nodes that are
 * needed again after the spawn are held in variables, the rest are written in place. Sample points
 * are offsets from edges or centres, so a change to a size, a gap or an outline can move them onto
 * another colour.
 */
using Qorvel.Theme;

namespace Zestory.Desktop.Tests;

/// <summary>Draws every part of the theme; the pictures are left in artifacts/sheets to be looked at.</summary>
public sealed class ThemeDrawingTests : IDisposable
{
    /// <summary>
    /// One label takes in colour, underline, link and italic tags together with accented Latin,
    /// Cyrillic and Chinese letters, and is long enough to be worth wrapping.
    /// </summary>
    private const string Speech =
        "Tap the <color=#FF3B20>tomato</color>, read our <u><link=\"terms\">terms</link></u>, <i>et voilà</i>. Да, 你好.";

    private readonly TestHost _host = new();
    private readonly GameWindow _window;

    /// <summary>
    /// The host has to exist before it can open a window; field initialisers run before this body,
    /// so it does.
    /// </summary>
    public ThemeDrawingTests() => _window = _host.OpenWindow();

    public void Dispose()
    {
        // The window goes before the host that opened it.
        _window.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void Plates_show_in_their_tones_with_an_ink_outline()
    {
        var play = new SlabButton(Tone.Green, "PLAY", style: TextStyles.Display) { Place = Place.Size(560f, 190f) };
        // The fill of 0.6 is what the two trough samples at the end of the test rely on.
        var bar = new Bar(Tone.Gold, 0.6f) { Place = Place.MiddleBand(Sizes.BarHeight, y: -40f, margin: 110f) };
        Show(
            new Backdrop(),
            new Row(Sizes.Gap)
            {
                Children = [new Counter("Coin", "1240"), new Group { Flex = 1f }, new SlabButton(Tone.Cream, icon: "Settings")],
            },
            new Panel
            {
                Place = Place.Size(height: 250f),
                Children =
                [
                    bar, new Icon("League1") { Place = Place.Left(160f, 160f, 10f, -20f) },
                    new PinBubble(Sprites.Get("Cheese")) { Place = Place.Center(100f, 120f, -150f, 50f) },
                    new PinBubble(Sprites.Get("Fish"), Tone.Mint) { Place = Place.Center(100f, 120f, 150f, 50f) },
                ],
            },
            new Label("Corner Diner", TextStyles.Title),
            play,
            new Grid(230f, 300f, Sizes.Gap)
            {
                Children = [NewCard(Tone.Sky, "Mushroom"), NewCard(Tone.Peach, "Egg"), NewCard(Tone.Lilac, "Fish"), new Well()],
            },
            new Grid(230f, 110f, Sizes.Gap)
            {
                Children = new[] { Tone.Gold, Tone.Red, Tone.Blue, Tone.Grey }.Select(tone => new ButtonFace(tone, "250", "Gem")),
            },
            new Row(Sizes.Gap)
            {
                Children =
                [
                    new Label("PERFECT!", TextStyles.Named("Green with Outline")),
                    new Label("Burnt", TextStyles.Named("Red with Outline")),
                    new Image(Skins.Ring) { FillMode = FillMode.Radial, FillAmount = 0.7f, Place = Place.Size(100f, 100f) },
                    new Bar(Tone.Purple, 0.04f, "1/25") { Place = Place.Size(240f, Sizes.BarHeight) },
                ],
            },
            new SpeechBubble(0.2f)
            {
                With = [new Column { Padding = 36f }],
                Children = [new Label(Speech, TextStyles.Body) { Wrap = true }],
            });

        Texture picture = _window.CaptureSharp().Save("sheets/theme-plates.png");

        // Asked for after the capture, by which time the nodes have been laid out and drawn.
        Rect face = play.Rect.ScreenRect, trough = bar.Rect.ScreenRect;
        // At middle height, 30 in from the left edge lies on the plate's own tone, while 3 in
        // still lies on the ink outline.
        Assert.Equal(Palette.Green, picture.At(new Vector2(face.Left + 30f, face.Center.Y)));
        Assert.Equal(Palette.Ink, picture.At(new Vector2(face.Left + 3f, face.Center.Y)));
        // The centre is at 0.5 of the width, inside the fill of 0.6; the next sample is at 0.5 +
        // 0.15 = 0.65, just past its end, where the empty trough shows.
        Assert.Equal(Palette.Gold, picture.At(trough.Center));
        Assert.Equal(Palette.Trough, picture.At(trough.Center + new Vector2(trough.Width * 0.15f, 0f)));
    }

    [Fact]
    public void A_popup_shows_its_controls_and_cuts_its_list_to_the_viewport()
    {
        // Nine patches of 100 need at least 900 in a viewport 280 high, so the list overflows and
        // there is something to cut off.
        var list = new ScrollPanel(new Column(Sizes.SmallGap)
        {
            Children = Enumerable.Range(0, 9).Select(_ => new Patch(Palette.Sky) { Place = Place.Size(740f, 100f) }),
        })
        { Place = Place.Size(height: 280f) };
        var (confetti, picker) =
            (new Confetti { Place = Place.Top(0f, 0f, y: -420f) }, new Picker { Options = ["Easy", "Fair", "Hard"] });
        var frame = new PopupFrame("Settings")
        {
            Place = Place.Bottom(Sizes.PopupWidth, 0f, y: 60f),
            With = [new Column(Sizes.Gap) { Padding = Sizes.PopupPadding }],
            Children =
            [
                new Row(Sizes.Gap)
                {
                    Children =
                    [
                        new Label("Music", TextStyles.Heading) { Align = Align.Left, Flex = 1f },
                        new CheckBox { IsOn = true }, new OnOffSwitch { IsOn = true }, new OnOffSwitch(),
                    ],
                },
                new KnobSlider { Value = 0.4f }, new InputBox { Placeholder = "Your name" }, picker,
                new Label("Shown at the smallest size", TextStyles.Caption), list,
                new SlabButton(Tone.Green, "Continue"),
                new SlabButton(Tone.Red, icon: "Close") { Place = PopupFrame.CloseCorner, IgnoresLayout = true },
            ],
        };
        // Stands above the popup as a group of its own, so its effects overlap each other instead
        // of being stacked by the popup's column.
        var reward = new Group
        {
            Place = Place.Top(760f, 760f, y: 60f),
            Children = [new Sunburst(), new Glow(), new Icon("ChestGoldOpen") { Place = Place.Fill(190f) }, new Twinkle()],
        };
        new Canvas
        {
            Children = [new Backdrop(Palette.Sunset), new Dimmer(), reward, frame, confetti],
        }.Spawn();
        // Started once the canvas is spawned; the 0.6 seconds that follow let the effects get
        // under way before the picture is taken.
        confetti.Play();
        _host.Run(0.6f);

        Texture picture = _window.CaptureSharp().Save("sheets/theme-popup.png");
        // Tapped only after the first capture, so the pixels checked below come from the popup as
        // it was before the tap. The second picture is saved and not checked.
        _host.Tap(picker);
        _window.CaptureSharp().Save("sheets/theme-picker.png");

        Rect viewport = list.Rect.ScreenRect;
        // Screen y grows upwards, so Bottom + 6 is inside the viewport and Bottom - 6 just below
        // it, on the popup's cream. The inner point is 274 below the viewport's top: with a gap g
        // the third patch covers 200 + 2g to 300 + 2g, so a gap above 37 would put the sample
        // between patches.
        Assert.Equal(Palette.Sky, picture.At(new Vector2(viewport.Center.X, viewport.Bottom + 6f)));
        Assert.Equal(Palette.Cream, picture.At(new Vector2(viewport.Center.X, viewport.Bottom - 6f)));
    }

    /// <summary>
    /// The food's name is used twice, to look up the sprite and as the card's last argument, so it
    /// must be the id of a sprite.
    /// </summary>
    private static Card NewCard(Tone tone, string food) => new(tone, Sprites.Get(food), food)
    {
        Children =
        [
            new Pill("4/10") { Place = Place.Bottom(130f, 40f, y: 26f) },
            new Badge("2") { Place = Place.TopLeft(72f, 72f, 8f, -8f) },
        ],
    };

    /// <summary>
    /// The backdrop is a sibling of the column and comes before it, so it takes no row in the
    /// layout and lies behind the rows.
    /// </summary>
    private static void Show(Backdrop backdrop, params Node[] rows) =>
        new Canvas
        {
            Children = [backdrop, new Column(Sizes.Gap + 12f) { Padding = Sizes.Margin, Align = Align.Top, Children = rows }],
        }.Spawn();
}
