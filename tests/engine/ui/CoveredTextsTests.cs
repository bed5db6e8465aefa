/*
 * Tests CoveredTexts, which reports texts hidden by something opaque drawn after them. Most cases
 * show the label from Text at the middle of the screen, lay one or more graphics over it and look
 * at what Find returns; FindOver does the same over a stretch of frames. The sprites drawn here
 * have known opaque and clear parts, so that a picture's shape counts and not just its rectangle.
 * The last class checks that a host given the check applies it when a test taps.
 */
using SkiaSharp;

namespace Zestory.Engine.Tests;

/// <summary>The check that whole-game tests run on every screen they tap on.</summary>
public sealed class CoveredTextsTests : UiTest
{
    /// <summary>
    /// Has no rules of its own; tests that need MayCover, Skips or Sweeps build another.
    /// </summary>
    private static readonly CoveredTexts Check = new();

    // A ring: opaque at its rim, clear in its middle.
    private static readonly Sprite Ring = new("Ring", new Vector2(100f), canvas =>
    {
        // A stroke of 12 around radius 44 covers 38 to 50, so the ring just touches the picture's
        // edge and everything within 38 is clear.
        using var pen = new SKPaint { Color = SKColors.Black, Style = SKPaintStyle.Stroke, StrokeWidth = 12f };
        canvas.DrawCircle(50f, 50f, 44f, pen);
    });

    // A disc the size of a jury's mark: each cell of its picture is smaller than the slack.
    private static readonly Sprite Disc = new("Disc", new Vector2(60f), canvas =>
    {
        using var fill = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.DrawCircle(30f, 30f, 30f, fill);
    });

    // A cross whose strokes, 4 units wide, lie on the picture's cells: together they span far more than the slack, each no more.
    private static readonly Sprite Cross = new("Cross", new Vector2(48f), canvas =>
    {
        using var fill = new SKPaint { Color = SKColors.Black };
        canvas.DrawRect(22f, 0f, 4f, 48f, fill);
        canvas.DrawRect(0f, 22f, 48f, 4f, fill);
    });

    public static TheoryData<string, float, bool> Covers => new()
    {
        // What lies over the middle of the text, at what opacity, and whether it covers it.
        { "plate", 1f, true },
        { "faint plate", 0.5f, false },
        { "text", 1f, true },
        { "middle of a ring", 1f, false },
        { "rim of a ring", 1f, true },
        { "small disc", 1f, true },
        { "thin cross", 1f, false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void What_is_drawn_after_a_text_covers_it_where_it_is_opaque(string cover, float alpha, bool covers)
    {
        // Shown at 300 units the ring is three times its picture's size, so its band lies 114 to
        // 150 from its centre. Centred, it leaves the letters in its hole. The last arm, the rim
        // case, moves it 150 to the right, which puts the band over the text from the middle to 36
        // units beyond.
        Node over = cover switch
        {
            "plate" or "faint plate" => new Image { Name = "Over", Place = Place.Center(60f, 60f), Alpha = alpha },
            "text" => new Label("Other") { Name = "Over", Place = Place.Center(300f, 60f), FontSize = 50f },
            "middle of a ring" => new Image(Ring) { Name = "Over", Place = Place.Center(300f, 300f), KeepAspect = true },
            "small disc" => new Image(Disc) { Name = "Over", Place = Place.Center(60f, 60f) },
            "thin cross" => new Image(Cross) { Name = "Over", Place = Place.Center(48f, 48f) },
            _ => new Image(Ring) { Name = "Over", Place = Place.Center(300f, 300f, x: 150f), KeepAspect = true },
        };
        // Order matters: what comes later is drawn on top, so the cover has to follow the text.
        Show(Text(), over);

        var found = Check.Find();

        Assert.Equal(covers, found.Count == 1);
        // The message must name both objects by their paths, since that is all a failing test has
        // to find them by.
        if (covers)
            Assert.Matches("^\"Read me\" \\(.*/Text\\) is covered by .*/Over, from", found[0].ToString());
    }

    [Fact]
    public void Whatever_lies_under_the_text_or_beside_its_letters_leaves_it_alone()
    {
        // The text is narrower than its rectangle: a badge in the rectangle's corner hides no letter.
        Show(new Image { Place = Place.Center(400f, 100f) }, Text(), new Image { Place = Place.Center(20f, 20f, x: 180f, y: 30f) });

        Assert.Empty(Check.Find());
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(8f, true)]
    public void A_small_picture_that_reaches_into_the_letters_covers_them_but_one_that_brushes_them_does_not(float depth, bool covers)
    {
        // Where the letters are, as a plate over the whole text finds them.
        var plate = new Image { Place = Place.Center(600f, 100f) };
        // The letters are smaller than the label's rectangle and depend on the font, so their
        // place is measured by covering everything once and reading the finding.
        Show(Text(), plate);
        var letters = Assert.Single(Check.Find()).Where;
        // Off again, or the plate itself would go on covering the text.
        plate.SetActive(false);

        // The text from the first Show is still on screen. The disc's radius is 30, so its lowest
        // point ends up at the letters' top minus depth. Place.Center counts from the middle of
        // the screen, hence the subtraction.
        Show(new Image(Disc) { Place = Place.Center(60f, 60f, y: letters.Top + 30f - depth - Screen.Bounds.Center.Y) });

        Assert.Equal(covers, Check.Find().Count == 1);
    }

    [Fact]
    public void A_text_under_a_dimmer_over_the_whole_screen_is_out_of_play_but_one_above_it_is_not()
    {
        // The last image is opaque and right over the text, so only the dimmer can explain an
        // empty result.
        Show(Text(), new Image(Color.Black.WithAlpha(0.7f)), new Image { Place = Place.Center(60f, 60f) });
        Assert.Empty(Check.Find());

        // This adds to the screen: the new text lies above the dimmer and is reported, while the
        // first one stays out of play, so there is a single finding.
        Show(Text(), new Image { Place = Place.Center(60f, 60f) });
        Assert.Single(Check.Find());
    }

    [Fact]
    public void A_text_scrolled_out_of_its_mask_is_not_shown_and_so_not_covered()
    {
        var mask = new Mask { Place = Place.Center(600f, 100f, y: 300f), Children = [Text()] };
        Show(mask, new Image { Place = Place.Center(60f, 60f) });

        Assert.Empty(Check.Find());
    }

    [Fact]
    public void The_rules_can_let_a_cover_be_or_skip_what_is_no_part_of_the_screen()
    {
        Show(Text(), new Image { Name = "Box", Place = Place.Center(600f, 60f) }, new Image(Ring) { Name = "Ring", Place = Place.Center(60f, 60f) });

        // The thin ring covers nothing by itself. Allowing the box therefore empties the result,
        // while allowing the ring still leaves the box to be reported.
        Assert.Empty(new CoveredTexts { MayCover = graphic => graphic.SceneObject.Name == "Box" }.Find());
        Assert.Empty(new CoveredTexts { Skips = graphic => graphic is Label }.Find());
        Assert.Single(new CoveredTexts { MayCover = graphic => graphic.SceneObject.Name == "Ring" }.Find());
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_cover_must_hold_on_over_a_moment_unless_it_sweeps_to_and_fro(bool movesOff, bool sweeps, bool covers)
    {
        var cover = new Image { Place = Place.Center(60f, 60f) };
        Show(Text(), cover);
        var check = new CoveredTexts { Sweeps = graphic => sweeps && graphic == cover };

        // The callback plays the moment: the cover lies over the text at first and, if it moves
        // off, is 300 units away when the frame runs. Naming it as sweeping makes the finding
        // stand even so.
        var found = check.FindOver(() =>
        {
            if (movesOff)
                cover.Rect.AnchoredPosition = new Vector2(0f, 300f);
            Host.Step();
        });

        Assert.Equal(covers, found.Count == 1);
    }

    /// <summary>
    /// Shared with the hook test. The name Text is part of the path the message is matched against.
    /// </summary>
    internal static Label Text() => new("Read me") { Name = "Text", Place = Place.Center(600f, 100f), FontSize = 50f };
}

/// <summary>The check as the host runs it.</summary>
public sealed class CoveredTextsHookTests
{
    [Fact]
    public void A_host_that_asks_for_the_check_fails_a_tap_on_a_screen_with_a_covered_text()
    {
        // The check is an option given when the host is built, so this test makes its own.
        using var host = new TestHost(new TestHostOptions { ChecksCoveredTexts = new CoveredTexts() });
        var text = CoveredTextsTests.Text();
        new Canvas { Children = [new Button(() => { }) { Place = Place.Center(600f, 100f), Children = [text] }] }.Spawn();
        // Nothing lies over the text yet: this tap must pass, to show that the later failure comes
        // from the sticker.
        host.Tap("Read me");

        // It lets input through, so the button could still be reached and only the check can fail
        // the tap. The higher canvas number puts it above the text.
        new Canvas(1) { Children = [new Image { Name = "Sticker", Place = Place.Center(60f, 60f), BlocksInput = false }] }.Spawn();
        var failure = Assert.ThrowsAny<Exception>(() => host.Tap("Read me"));
        Assert.Contains("where \"Read me\" is tapped", failure.Message);
        Assert.Contains("/Sticker", failure.Message);
    }
}
