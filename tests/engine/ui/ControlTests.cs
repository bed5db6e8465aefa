/*
 * Drives the scroll view, slider, text field and drop-down the way a player would, through drags,
 * taps, keys and the wheel that the host sends. Tests build a control, put it on screen with Show
 * and compare its value or the events it raised with what the gestures should give. The list tests
 * share ShowList, whose rows count their clicks in one field.
 */
namespace Zestory.Engine.Tests;

public sealed class ControlTests : UiTest
{
    private static readonly Vector2 Middle = Screen.Center;

    private int _clicks;

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click()
    {
        ScrollView list = ShowList();

        // The content is 1500 high in a view of 500, so 1000 can scroll. Dragging up 250 takes the
        // position from 1 at the top to 0.75. The drag starts on a row's button, which must not
        // count it as a click.
        Host.Drag(Middle, Middle + new Vector2(0f, 250f));
        Host.Run(1f);
        Assert.Equal(0.75f, list.VerticalPosition, 0.001f);
        Assert.Equal(0, _clicks);

        Host.Tap("Row 3");
        Assert.Equal(1, _clicks);
        Assert.False(Host.Sees("Row 0"));
    }

    [Fact]
    public void A_flung_list_coasts_and_comes_back_from_beyond_its_end()
    {
        ScrollView list = ShowList();
        Host.Drag(Middle, Middle + new Vector2(0f, 400f), frames: 5, fling: true);
        // The position must first pass below 0, or the return to the end would go untested.
        Host.WaitUntil(() => list.VerticalPosition < 0f, within: 1f);
        Host.Run(1.5f);

        Assert.Equal(0f, list.VerticalPosition, 0.0001f);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_an_element_can_be_brought_into_view()
    {
        ScrollView list = ShowList();
        Host.Wheel(Middle, -50f);
        Host.Run(1f);
        Assert.Equal(0f, list.VerticalPosition, 0.0001f);

        // Row 6 is far enough from both ends to be centred: its middle is 650 down the content,
        // which needs a scroll of 400 out of 1000.
        var row = (UiRect)list.Content.Children[6];
        list.ScrollTo(row);
        Assert.Equal(Middle.Y, row.ScreenRect.Center.Y, 0.01f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_range()
    {
        var slider = new Slider { Place = Place.BottomLeft(1000f, 100f), WholeNumbers = true };
        List<float> heard = [];
        slider.SetRange(10f, 20f);
        slider.Changed += heard.Add;
        Show(slider);

        // At 320 of 1000 the value is 10 + 3.2, rounded to 13. The drag then ends beyond the right
        // edge and far above the slider, which still follows and stops at 20. With one frame there
        // are no values between.
        Host.Drag(new Vector2(320f, 50f), new Vector2(1070f, 600f), frames: 1);

        Assert.Equal([13f, 20f], heard);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_gives_up_the_keyboard()
    {
        var field = new TextField(TextStyle.Default, new Image()) { Place = Place.Center(600f, 80f) };
        List<string> heard = [];
        field.Submitted += text => heard.Add($"submitted {text}");
        field.EditEnded += text => heard.Add($"ended {text}");
        Show(field);

        Host.Tap(field);
        Host.Type("<b>😀c");
        // Left puts the caret before the c, so Backspace must take the whole emoji, which is two
        // chars in a C# string.
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Backspace);
        // A tap at the very left puts the caret at the start, so the next letter goes in front.
        Host.Tap(new Vector2(field.Rect.ScreenRect.Left + 1f, Middle.Y));
        Host.Type("a");
        Host.PressKey(Key.Return);
        // Return has ended the edit, so these keys must not reach the field. The next two taps
        // open it and leave it, which gives a second end but no submission.
        Host.Type("unheard");
        Host.Tap(field);
        Host.Tap(Vector2.Zero);

        Assert.Equal(["ended a<b>c", "submitted a<b>c", "ended a<b>c"], heard);
        Assert.True(Host.Sees("a<b>c"));
    }

    [Fact]
    public void A_drop_down_takes_a_choice_and_closes_its_list_whatever_happens()
    {
        var dropdown = new PlainDropdown { Place = Place.Bottom(400f, 80f), Options = ["One", "Two"] };
        Show(dropdown);

        Host.Tap(dropdown);
        Host.Tap("Two");
        Host.Tap(dropdown);
        // The tap lands beside the options: the list closes and the choice stays at index 1.
        Host.Tap(Middle);
        Assert.Equal((1, false), (dropdown.Value, Host.Sees("One")));

        // Switched off while its list is open, the control must take the list along, or the list
        // would go on catching the pointer.
        Host.Tap(dropdown);
        dropdown.SetActive(false);
        Host.Step();
        Assert.False(Ui.IsPointerOver(Middle));
    }

    private ScrollView ShowList()
    {
        IEnumerable<Node> rows = Enumerable.Range(0, 15)
            .Select(i => new Button(() => _clicks++) { Place = Place.Size(height: 100f), Children = [new Label($"Row {i}")] });
        var list = new ScrollView { Place = Place.Center(600f, 500f), Children = [new Column { Children = rows }] };
        Show(list);
        return list;
    }

    private sealed class PlainDropdown : Dropdown
    {
        /// <summary>
        /// Left empty so that the plate shows no option's name; the word One can then be seen only
        /// in the open list.
        /// </summary>
        protected override void ShowValue(string option) { }

        protected override UiComponent CreatePlate() => new Image();

        protected override UiComponent CreateOption(string option, bool isChosen) => new Label(option);
    }
}
