/*
 * Boots a host with the audio service and checks volumes, fades, the pool of sound players and the
 * loading of clips. Most tests ask the service for a sound, let frames run, and then look at the
 * sources playing in the scene or at the live asset handles. A play request only becomes audible
 * once its clip has loaded, so a step usually lies between request and check.
 */
namespace Qorvel.Client.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost _host = TestHost.Boot(typeof(AudioService));

    private static List<AudioSource> Playing => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    private static AudioServiceSettings Catalogue => AudioServiceSettings.Instance!;

    /// <summary>
    /// Looked up at each use instead of being held, so that it follows the host's current service.
    /// </summary>
    private AudioService Audio => _host.Service<AudioService>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The sequences are compared in order, so a new sound has to stand at the same place among the
    /// fields and among the rows.
    /// </summary>
    [Fact]
    public void Every_named_sound_has_a_row_and_every_row_a_clip()
    {
        Assert.Equal(typeof(Sounds).GetFields().Select(field => field.GetValue(null)!.ToString()), Catalogue.GetAllClips());
        Assert.All(Catalogue.Rows, row => Assert.NotNull(Assets.Find<AudioClip>(row.ReferencedClip.Address)));
    }

    /// <summary>
    /// The 7 is clamped to 1, which is 0 dB, and 0.1 is 20 × log10(0.1) = -20 dB. Silence has a
    /// floor instead of minus infinity: -60 for the master, -80 for music. After the restart the
    /// master is back at 0 dB while the other two keep their level.
    /// </summary>
    [Fact]
    public void Volumes_are_clamped_reach_the_mixer_in_decibels_and_but_for_the_master_are_kept()
    {
        (Audio.Volume, Audio.MusicVolume, Audio.SfxVolume) = (0f, 0f, 7f);
        Assert.Equal([-60f, -80f, 0f], Levels());
        Audio.SfxVolume = 0.1f;
        _host.Restart();
        Assert.Equal([0f, -80f, -20f], Levels());

        static IEnumerable<float> Levels() =>
            new[] { "Master", "Music", "SFX" }.Select(name => MathF.Round(AudioMixer.Group(name).Decibels));
    }

    /// <summary>
    /// With frames of 0.3 seconds a fade of 1 second is overshot at 1.2, so the end value must be
    /// set exactly; that check has no tolerance. At 0.6 seconds the volume is 0.6 × 0.8 = 0.48.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.3)]
    public void Fades_end_on_their_final_volume_however_long_the_frames(double frameSeconds)
    {
        _host.FrameTime = TimeSpan.FromSeconds(frameSeconds);
        Catalogue.GetClipById(Sounds.HomeMusic)!.Volume = 0.8f;
        Audio.PlayMusic(Sounds.HomeMusic, 1f);
        _host.Step();
        AudioSource source = Assert.Single(Playing);
        Assert.Equal(0f, source.Volume);
        _host.Run(0.6f);
        Assert.Equal(0.48f, source.Volume, 0.01f);
        _host.Run(0.6f);
        Assert.Equal(0.8f, source.Volume);

        // The first half of the 2 seconds fades the old piece out: after 0.6 it is at 0.8 × 0.4 =
        // 0.32 and still counts as playing. The same source then brings in the new one.
        Audio.CrossFadeMusic(Sounds.MatchMusic, 2f);
        _host.Run(0.6f);
        Assert.Equal("HomeMusic", Audio.Music.PlayingClipId);
        Assert.Equal(0.32f, source.Volume, 0.01f);
        _host.Run(2.4f);
        Assert.Equal(("MatchMusic", 1f), (source.Clip!.Name, source.Volume));

        Audio.StopMusic(1f);
        _host.Run(1.2f);
        Assert.Equal((false, ""), (source.IsPlaying, Audio.Music.PlayingClipId));
    }

    /// <summary>
    /// A fade-out asked for in silence must not be kept and later pull down a piece that has only
    /// just started.
    /// </summary>
    [Fact]
    public void A_stop_without_music_does_not_lie_in_wait_for_the_next_piece()
    {
        Audio.StopMusic(0.5f);
        Audio.Music.Play(Sounds.HomeMusic);
        _host.Run(2f);
        Assert.Equal(1f, Assert.Single(Playing).Volume);
    }

    [Fact]
    public void Initialising_again_does_not_double_the_music()
    {
        Sounds.HomeMusic.PlayMusic();
        _host.Run(1f);
        _host.Await(Audio.AsyncInit());
        Sounds.HomeMusic.PlayMusic();
        _host.Run(1f);
        Assert.Single(Playing);
        // Ten is the pool's size after the boot; a second initialisation must not add another ten.
        Assert.Equal(10, Scenes.FindAll<AudioClipHandler>(includeInactive: true).Count);
    }

    [Fact]
    public void A_music_component_switches_itself_off_once_another_has_taken_over()
    {
        AudioMusicPlayerBehaviour home = new AudioMusicPlayerBehaviour { clipId = Sounds.HomeMusic }.Spawn();
        _host.Run(2f);
        AudioMusicPlayerBehaviour match = new AudioMusicPlayerBehaviour { clipId = Sounds.MatchMusic }.Spawn();
        _host.Run(2f);
        Assert.Equal((false, true), (home.SceneObject.IsActive, match.Playing));
    }

    [Fact]
    public void The_pool_grows_never_repeats_an_id_and_releases_what_it_loaded()
    {
        // Eleven plays at once are one more than the pool holds, so it grows. Their ids run from
        // 10 to 20.
        Assert.Equal(Enumerable.Range(10, 11), Enumerable.Range(0, 11).Select(_ => Audio.PlaySfx(Sounds.Win)));
        _host.Step();
        Assert.Equal(11, Playing.Count);
        _host.Run(10f);
        Assert.Equal(0, AssetHandle.LiveCount);

        Assert.Equal(-1, Audio.PlaySfx(new ClipId("Nope")));
        // An unknown clip answers -1. The next id may leave a gap but never returns to an old one,
        // so stopping the finished play 10 cannot silence a newer one that uses the same player.
        Assert.Equal(22, Audio.PlaySfx(Sounds.Win));
        Audio.StopPlayingSfx(10);
        _host.Step();
        Assert.Single(Playing);
        Assert.Equal(11, Scenes.FindAll<AudioClipHandler>(includeInactive: true).Count);
    }

    [Fact]
    public void A_play_that_is_stopped_while_its_clip_loads_never_starts()
    {
        // Stopped before any frame has run, so the clip is still loading. Only the second request
        // may start.
        Audio.StopPlayingSfx(Audio.PlaySfx(Sounds.Lose));
        List<string> started = [];
        AudioMixer.ClipStarted += clip => started.Add(clip.Name);
        Audio.PlaySfx(Sounds.Win);
        _host.Step(3);
        Assert.Equal(["Win"], started);
    }

    /// <summary>
    /// An unknown category still calls back, or its caller would wait for ever; hence 2. Chop is
    /// counted with no step after Play, which works only because its clip is loaded. Switching the
    /// loader off releases at once too.
    /// </summary>
    [Fact]
    public void A_loaded_category_plays_at_once_until_its_loader_is_switched_off()
    {
        AudioClipsCategoryLoader loader = new AudioClipsCategoryLoader("Kitchen").Spawn();
        int callbacks = 0;
        Audio.LoadClipsForCategory("Kitchen", () => callbacks++);
        Audio.LoadClipsForCategory("Nope", () => callbacks++);
        _host.Step();
        Sounds.Chop.Play();
        Assert.Equal((2, 1), (callbacks, Playing.Count));

        loader.SetActive(false);
        Assert.Equal(0, AssetHandle.LiveCount);
        Assert.Equal(["Tried to load a category that doesn't exist: Nope"], _host.Errors);
    }
}
