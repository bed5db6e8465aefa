/*
 * Checks where places, rows, columns and grids put their elements, in screen units with the origin
 * at the bottom left of a screen 1080 wide and 1920 high. Tests show a small tree and compare
 * rectangles worked out by hand. After a change to text or activity they step the host once before
 * measuring again, so that the layout can run.
 */
namespace Zestory.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// Offsets are added along X and Y from the named side: TopLeft with y -20 has its bottom at
    /// 1920 - 80 - 20 = 1820. Fill takes left, top, right and bottom insets. A changed pivot must
    /// leave the rectangle where it was, so BottomRight still starts at 1080 - 200 - 30 = 850.
    /// </summary>
    [Fact]
    public void A_place_is_measured_from_the_side_it_names()
    {
        (Place Place, Rect Expected)[] cases =
        [
            (Place.Fill(), Screen.Bounds),
            (Place.Fill(10f, 20f, 30f, 40f), new(10f, 40f, 1040f, 1860f)),
            (Place.TopLeft(200f, 80f, 30f, -20f), new(30f, 1820f, 200f, 80f)),
            (Place.BottomRight(200f, 80f, -30f, 20f).PivotedAt(0f, 1f), new(850f, 20f, 200f, 80f)),
            (Place.TopBand(100f, y: -10f, margin: 40f), new(40f, 1810f, 1000f, 100f)),
            (Place.RightBand(50f, margin: 60f), new(1030f, 60f, 50f, 1800f)),
        ];
        foreach (var (place, expected) in cases)
            AssertAt(expected, new Group { Place = place }.Spawn(Show().Transform));
    }

    [Fact]
    public void World_positions_are_screen_positions_and_follow_the_parents_size()
    {
        var child = new Group { Place = Place.TopRight(100f, 100f) };
        var parent = new Group { Place = Place.Center(400f, 400f), Children = [child] };
        Show(parent);
        // The parent spans 340 to 740 and 760 to 1160, so the child in its top right corner has
        // its centre at (690, 1110). Moving the parent's right edge by 100 carries the child along
        // without a step.
        Assert.Equal(new Vector3(690f, 1110f, 0f), child.Transform.Position);

        parent.Rect.OffsetMax += new Vector2(100f, 0f);
        Assert.Equal(new Vector3(790f, 1110f, 0f), child.Transform.Position);

        child.Transform.Position = new Vector3(50f, 50f, 0f);
        AssertAt(new Rect(0f, 0f, 100f, 100f), child);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_closes_up_when_a_child_is_switched_off()
    {
        Group fixedSize = new() { Place = Place.Size(100f, 40f) }, one = new() { Flex = 1f }, three = new() { Flex = 3f };
        // Inside the padding 520 remain; less the fixed 100 and two gaps of 10 that leaves 400,
        // shared as 100 and 300. With the middle child off there is one gap, and the last child
        // gets 410.
        Show(new Row(10f) { Padding = 20f, Place = Place.BottomLeft(560f, 140f), Children = [fixedSize, one, three] });
        AssertAt(new Rect(20f, 50f, 100f, 40f), fixedSize);
        AssertAt(new Rect(240f, 20f, 300f, 100f), three);

        one.SetActive(false);
        Host.Step();
        AssertAt(new Rect(130f, 20f, 410f, 100f), three);
    }

    [Fact]
    public void A_column_takes_the_height_of_wrapped_text_and_of_a_grid()
    {
        var text = new Label("one") { Wrap = true };
        Group[] cells = [new(), new(), new(), new()];
        var column = new Column(10f)
        {
            Place = Place.TopLeft(330f, 0f),
            Children = [text, new Grid(100f, 50f, 10f) { Children = cells }],
        };
        Show(column);
        // One line of 48, a gap of 10 and two grid rows of 50 with their own gap of 10 make 168.
        AssertAt(new Rect(0f, 1920f - 168f, 330f, 168f), column);

        text.Text = "enough words for two lines";
        Host.Step();
        // A second line adds 48 to make 216, and the font keeps its full size because the column
        // can grow. Three cells take 320 of 330, which leaves 5 at the left of the fourth, in the
        // second row.
        Assert.Equal(40f, text.FittedFontSize);
        AssertAt(new Rect(5f, 1920f - 216f, 100f, 50f), cells[3]);
    }

    [Fact]
    public void A_row_that_is_too_short_shrinks_its_text_and_not_its_icon()
    {
        var (icon, text) = (new Image { Place = Place.Size(80f, 80f) }, new Label("A rather long name"));
        Show(new Row { Place = Place.BottomLeft(380f, 80f), Children = [icon, text] });

        // The icon keeps its 80 and the text gets the other 300, so the letters have to shrink to
        // fit.
        AssertAt(new Rect(0f, 0f, 80f, 80f), icon);
        AssertAt(new Rect(80f, 0f, 300f, 80f), text);
        Assert.InRange(text.FittedFontSize, 26f, 39f);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void A_new_layout_pass_leaves_a_moving_child_where_its_tween_has_it()
    {
        var (moving, other) = (new Group { Place = Place.Size(100f, 100f) }, new Label());
        Show(new Row { Children = [moving] }, other);
        Vector2 goal = moving.Rect.AnchoredPosition + new Vector2(200f, 0f);

        moving.Rect.TweenJump(goal, 50f, 1, 0.5f);
        Host.Run(0.25f);
        // Start and goal are at the same height, so halfway through the jump the child is at its
        // peak, 50 above.
        Assert.Equal(goal.Y + 50f, moving.Rect.AnchoredPosition.Y, 1f);
        Host.Run(0.3f);
        // The tween is over by now. The new text calls for a fresh layout, which must not pull the
        // child back to its slot in the row.
        other.Text = "changed";
        Host.Step();

        Assert.Equal(goal, moving.Rect.AnchoredPosition);
    }
}
