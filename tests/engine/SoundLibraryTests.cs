/*
 * Bakes the whole sound library and measures the samples of its clips for loudness, peaks and
 * jumps at the ends.
 */
namespace Zestory.Engine.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void No_clip_is_silent_clips_or_clicks_at_its_ends()
    {
        using var host = new TestHost(new() { IsHeadless = false });
        host.Await(SoundLibrary.BakeAll());

        // Assert.All passes on an empty collection, so the library must first be shown to hold
        // clips.
        Assert.NotEmpty(SoundLibrary.Clips);
        Assert.All(SoundLibrary.Clips, clip =>
        {
            float[] samples = [.. clip.Samples!.Select(sample => (float)sample)];
            // Root mean square: samples of 0.1 and -0.1 give 0.1, where a plain average would give
            // 0.
            double loudness = Math.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(loudness > 0.015, $"{clip.Name} is next to silent: {loudness}");
            Assert.True(samples.All(sample => MathF.Abs(sample) < 0.7f), $"{clip.Name} is too loud");

            // An effect starts and ends in silence; a loop must meet itself.
            float jump = clip.Name.EndsWith("Music", StringComparison.Ordinal)
                ? MathF.Abs(samples[0] - samples[^1])
                : MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));
            Assert.True(jump < 0.02f, $"{clip.Name} clicks: {jump}");
        });
    }
}
