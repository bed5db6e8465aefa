/*
 * Mixes sources into plain arrays and checks single samples. The clip holds 0.5 throughout, so
 * each expected level follows from arithmetic alone.
 */
namespace Zestory.Engine.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private readonly TestHost _host = new(new() { IsHeadless = false });
    private readonly AudioClip _hum = new("Hum", 0.1f, samples => Array.Fill(samples, 0.5f));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// -6.0206 decibels halve the level, 0.5 to 0.25. The clip lasts 0.1 seconds, so at 0.15 it is
    /// over unless it loops or half pitch stretches it to 0.2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 0.5f, 0f)]
    [InlineData(-6.0206f, 1f, true, 0.25f, 0.25f)]
    [InlineData(0f, 0.5f, false, 0.5f, 0.5f)]
    [InlineData(-80f, 1f, true, 0f, 0f)]
    public void Level_pitch_and_loop_shape_the_output(float decibels, float pitch, bool loop, float early, float late)
    {
        AudioMixer.Group("SFX").Decibels = decibels;
        AudioSource source = new AudioSource { Clip = _hum, Pitch = pitch, Loop = loop, Output = AudioMixer.Group("SFX") }.Spawn();
        source.Play();

        float[] output = Mix(0.15f);
        // Moves the host on by as much time as was mixed before IsPlaying is asked.
        _host.Run(0.15f);
        Assert.Equal(early, output[0], 3);
        Assert.Equal(late, output[^1], 3);
        Assert.Equal(loop || pitch < 1f, source.IsPlaying);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_stopping_does_not_click()
    {
        AudioSource[] sources = [.. Enumerable.Range(0, 3).Select(_ => new AudioSource { Clip = _hum, Loop = true }.Spawn())];
        Array.ForEach(sources, source => source.Play());
        // Three times 0.5 would be 1.5, yet the mix must stay loud and below 1.
        float loud = Mix(0.01f)[^1];
        Assert.InRange(loud, 0.9f, 0.9999f);

        Array.ForEach(sources, source => source.Stop());
        // Starts with the last loud sample, so the step into the fade is checked too.
        float[] tail = [loud, .. Mix(0.05f)];
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0f, 0.01f));
        Assert.Equal(0f, tail[^1]);
    }

    private static float[] Mix(float seconds)
    {
        float[] output = new float[(int)(seconds * AudioClip.SampleRate)];
        AudioMixer.Mix(output);
        return output;
    }
}
