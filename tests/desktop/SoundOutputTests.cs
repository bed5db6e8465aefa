/*
 * Plays a looping clip of constant level into SDL's disk driver and passes if the file it writes
 * holds any byte other than zero.
 */
using static SDL.SDL3;

namespace Zestory.Desktop.Tests;

public sealed class SoundOutputTests
{
    [Fact]
    public void APlayingClipReachesTheDevice()
    {
        using var host = new TestHost(new TestHostOptions { IsHeadless = false });
        string heard = Path.Combine(host.DataFolder, "heard.raw");
        var hum = new AudioClip("Hum", 1f, samples => Array.Fill(samples, 0.3f));
        new AudioSource { Clip = hum, Loop = true }.Spawn().Play();

        // This driver plays into a file.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, heard);
        // The wait ends at more than 40,000 bytes or after 30 seconds, and leaving the block
        // disposes the output before the file is read.
        using (SoundOutput.TryOpen())
            SpinWait.SpinUntil(() => new FileInfo(heard) is { Exists: true, Length: > 40_000 }, TimeSpan.FromSeconds(30));
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

        Assert.Contains(File.ReadAllBytes(heard), sample => sample != 0);
    }
}
