/*
 * Tests how Label reads its markup, colours and measures its letters, wraps and shrinks. Some
 * cases only build a label and read its plain text or preferred width; the others show it first,
 * because line breaks, fitted size and drawn vertices depend on its place on screen.
 */
namespace Zestory.Engine.Tests;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// A tag that is unknown or has a malformed colour stays as text, and so does a lone bracket,
    /// but closing colour tags go even with nothing to close.
    /// </summary>
    [Theory]
    [InlineData("<color=#00FF00FF>12</color>/12", "12/12")]
    [InlineData("<u><link=\"terms\">Terms</link></u><br><b>!</b>", "Terms\n!")]
    [InlineData("1 < 2, List<int>, <color=#zz>x</color></color><", "1 < 2, List<int>, <color=#zz>x<")]
    public void Known_tags_are_taken_out_and_the_rest_is_text(string text, string plain) =>
        Assert.Equal(plain, new Label(text).PlainText);

    [Fact]
    public void Only_the_visible_characters_are_drawn_each_in_its_colour()
    {
        Show(new Label("a<color=#ff0000>b<color=#0000ff>c</color>d</color>ef") { VisibleCharacters = 5 });
        var list = new UiDrawList();
        Ui.Draw(list);

        // Four vertices make one letter, so the first of each four gives its colour. The bytes run
        // alpha, blue, green, red: #ff0000 becomes 0xff0000ff. After the inner tag closes, d is
        // red again, and f is past the five visible letters.
        uint[] colors = [.. list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
        Assert.Equal([0xffffffff, 0xff0000ff, 0xffff0000, 0xff0000ff, 0xffffffff], colors);
    }

    [Fact]
    public void A_link_is_found_on_the_line_it_wrapped_to()
    {
        var label = new Label("Please read the <link=\"terms\">terms</link>") { Wrap = true, Align = Align.TopLeft };
        label.Place = Place.BottomLeft(340f, 200f);
        Show(label);

        // Lines are 48 high from the top at 200, so 128 is on the second line and 176 on the
        // first. X = 250 is beyond the end of the word.
        Assert.Equal("terms", label.LinkAt(new Vector2(50f, 128f)));
        Assert.Null(label.LinkAt(new Vector2(50f, 176f)));
        Assert.Null(label.LinkAt(new Vector2(250f, 128f)));
    }

    [Fact]
    public void A_label_shrinks_before_it_splits_a_word_and_reports_what_still_does_not_fit()
    {
        var label = new Label("Mushroom") { Wrap = true, Place = Place.Center(170f, 200f) };
        Show(label);
        Assert.InRange(label.FittedFontSize, 28f, 34f);
        // First and last letter at the same height means the word was not split.
        Assert.Equal(label.CharacterRect(0).Y, label.CharacterRect(7).Y);
        Assert.False(label.Overflows);

        label.Text = new string('W', 60);
        Assert.Equal((label.MinFontSize, true), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void Pairs_are_kerned() =>
        Assert.True(new Label("AV").PreferredWidth < new Label("A").PreferredWidth + new Label("V").PreferredWidth - 1f);
}
