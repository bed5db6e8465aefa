/*
 * Checks how the inspector's editors carry values between a Sample's members and their widgets:
 * typing, step buttons, sliders, switches, lists and timed refreshes. Each case gets its own
 * StaffHost, because xUnit makes a new instance of the class for it, so edits do not leak from one
 * case to the next. Expected values are compared as text, which is why the culture is held
 * invariant during a test and put back in Dispose.
 */
using System.Globalization;

namespace Qorvel.DebugTools.Tests;

public sealed class ValueEditorTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the culture as it was
    /// before the switch to the invariant one.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly StaffHost _host = new();

    public ValueEditorTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    private Sample Sample => _host.Sample;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _host.Dispose();
    }

    [Theory]
    [InlineData("ratio", "3.05", "3.05")]
    [InlineData("ratio", "-0.5", "-0.5")]
    [InlineData("ratio", "1e99", "3.4028235E+38")]
    [InlineData("ratio", "NaN", "0")]
    [InlineData("count", "-5", "-5")]
    [InlineData("count", "3.5", "3")]
    [InlineData("count", "", "0")]
    [InlineData("small", "300", "255")]
    [InlineData("unsigned", "-1", "0")]
    [InlineData("bounded", "25", "25")]
    [InlineData("bounded", "2", "10")]
    [InlineData("bounded", "99", "50")]
    [InlineData("note", "a <b>text", "a <b>text")]
    public void Typing_writes_the_member_and_the_field_follows_when_the_typing_ends(string member, string typed, string value)
    {
        // The member takes the corrected value while the field still shows what was typed; only
        // Return brings the two together. For "99" in bounded, the member holds 50 under a field
        // that reads 99, and then both read 50.
        var field = _host.Widget<TextField>(member);
        _host.Enter(field, typed);
        Assert.Equal((typed, value), (field.Text, _host.Cell(member).Value!.ToString()));
        _host.PressKey(Key.Return);
        Assert.Equal(value, field.Text);
    }

    [Theory]
    [InlineData("small", "+", "255")]
    [InlineData("small", "−", "254")]
    [InlineData("unsigned", "−", "2")]
    [InlineData("unsigned", "−−", "0")]
    [InlineData("money", "+−", "79228162514264337593543950334")]
    [InlineData("bounded", "−+", "11")]
    public void Step_buttons_stop_at_the_limits(string member, string presses, string value)
    {
        // The minus in the data is the sign U+2212, not a hyphen, though any character but a plus
        // presses the minus button. Money starts at the decimal maximum, so the plus changes
        // nothing and the minus then takes one off.
        var widgets = _host.Widget<BaseNumericsSerialization>(member).vars;
        foreach (char press in presses)
            _host.Tap(press == '+' ? widgets.shifterPlusButton : widgets.shifterMinusButton);
        Assert.Equal((value, value), (widgets.inputField.Text, _host.Cell(member).Value!.ToString()));
    }

    [Theory]
    [InlineData("percent", 0f, 50)]
    [InlineData("percent", 400f, 100)]
    [InlineData("wide", 400f, int.MaxValue)]
    [InlineData("wide", -400f, int.MinValue)]
    public void A_slider_spans_the_limits_or_the_type(string member, float drag, int value)
    {
        // A press on the middle without a drag gives 50 of 0 to 100. A drag of 400 runs past the
        // end of the slider and must stop at the limit, which for wide is that of int itself.
        var middle = _host.Widget<Slider>(member).Rect.ScreenRect.Center;
        _host.Drag(middle, middle + new Vector2(drag, 0f));
        Assert.Equal((value, $"{value}"), ((int)_host.Cell(member).Value!, _host.Widget<TextField>(member).Text));
    }

    [Fact]
    public void Switches_enumerations_and_vectors_are_edited()
    {
        _host.Tap(_host.Widget<Toggle>("flag"));
        // The starting value combines two flags and matches no single entry, so the list has
        // nothing selected.
        Assert.Equal(-1, _host.Widget<Dropdown>("share").Value);
        _host.Tap(_host.Widget<Dropdown>("share"));
        _host.Tap("None");
        _host.Enter(_host.Widget<Vector2Serialization>("point").inputFieldX, "abc");
        // X is changed behind the editor's back before Z is typed. The edit must write Z alone, or
        // the 9 would be overwritten with the 1 that the editor showed.
        Sample.place.X = 9f;
        _host.Enter(_host.Widget<Vector3Serialization>("place").inputFieldZ, "2.05");
        Assert.Equal(
            (true, FileShare.None, new Vector2(1f, 2f), new Vector3(9f, 2f, 2.05f)),
            (Sample.flag, Sample.share, Sample.point, Sample.place));
    }

    [Theory]
    [InlineData("fixedCount", "3")]
    [InlineData("version", "")]
    [InlineData("Doubled", "14")]
    public void What_cannot_be_written_stays_as_it_is(string member, string shown)
    {
        // Covers a read-only field, a null without an editor for its type, and a property without
        // a setter, which shows twice the count of 7.
        var field = _host.Widget<TextField>(member);
        _host.Enter(field, "5");
        _host.PressKey(Key.Escape);
        Assert.Equal(shown, field.Text);
    }

    [Fact]
    public void Only_marked_members_refresh_by_themselves_each_at_its_pace()
    {
        // Fetching the widgets first opens their cells while the old values stand, so a later
        // change in the text can only come from a refresh.
        var fields = Array.ConvertAll(["byFrames", "bySeconds", "count"], _host.Widget<TextField>);
        Sample.byFrames = Sample.bySeconds = Sample.count = 1;
        // Thirty frames are enough for byFrames but fall short of the two seconds of bySeconds;
        // count has no refresh mark and keeps showing 7.
        _host.Step(30);
        Assert.Equal(["1", "0", "7"], fields.Select(field => field.Text));
        _host.Run(2f);
        Assert.Equal(["1", "1", "7"], fields.Select(field => field.Text));
    }
}
