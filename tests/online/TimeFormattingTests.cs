/*
 * Checks the countdown texts that labels show, in a short form with colons and a long form with
 * units, and the limits of the buffers they are written to. Blank places hold zero-width spaces,
 * so the short form stays nine characters long: 59 seconds fills five of them.
 */
namespace Qorvel.Online.Tests;

// An underscore stands for a zero-width space.
public class TimeFormattingTests
{
    [Theory]
    [InlineData(59, false, "_____0:59", "_0m 59s")]
    [InlineData(65, true, "____01:05", "01m 05s")]
    [InlineData(3725, true, "_01:02:05", "01h 02m")]
    [InlineData(90061, false, "_25:_1:_1", "001d _1h")]
    [InlineData(360000, false, "100:_0:_0", "004d _4h")]
    public void Countdowns_keep_their_layout(int seconds, bool padded, string shortForm, string longForm)
    {
        using var host = new TestHost();
        var label = new Label();

        // The added 0.9 must be cut off and not rounded up: 59.9 seconds still reads 59s.
        label.SetFormattedTimeAsText(TimeSpan.FromSeconds(seconds + 0.9), "In ", zeroLeftPadding: padded);
        Assert.Equal("In " + longForm, label.Text.Replace('\u200B', '_'));
        label.SetFormattedTimeShortAsText(seconds, zeroLeftPadding: padded);
        Assert.Equal(shortForm, label.Text.Replace('\u200B', '_'));
    }

    /// <summary>
    /// Seven characters are too few for the nine of the short form. 86,400,000 seconds are 1000
    /// days, or 24,000 hours, too many for three digits even in a roomy buffer.
    /// </summary>
    [Theory]
    [InlineData(60, 7)]
    [InlineData(86_400_000, 20)]
    public void What_does_not_fit_fails_before_anything_is_written(int seconds, int bufferLength)
    {
        var buffer = new char[bufferLength];
        Assert.Throws<ArgumentException>(() => TimeServiceHelper.FormatTimeShortNonAlloc(seconds, buffer));
        Assert.Throws<ArgumentException>(() => TimeServiceHelper.FormatTimeNonAlloc(seconds, buffer));
        // A new array holds null characters, so equality shows that neither call wrote part of its
        // text before throwing.
        Assert.Equal(new char[bufferLength], buffer);
    }
}
