/*
 * Gives each clip a ready-made ClipId and adds extension methods that play it without a reference
 * to the audio service. Each call finds the service through the settings. When there is none,
 * playing an effect answers -1 and the other methods do nothing, so callers need no check of their
 * own. Effects go to the pool of handlers and music to the single music player.
 */
namespace Qorvel.Client;

/// <summary>Every clip, playable anywhere: <c>Sounds.Coin.Play()</c>, <c>Sounds.HomeMusic.PlayMusic()</c>.</summary>
public static class Sounds
{
    /// <summary>
    /// The field's name is also the id that is looked up in the catalogue: Tap asks for the row
    /// "Tap". Renaming a field therefore calls for the same change to the row's ClipId, or the clip
    /// is no longer found.
    /// </summary>
    public static readonly ClipId Tap = new(nameof(Tap));
    public static readonly ClipId Back = new(nameof(Back));
    public static readonly ClipId Toggle = new(nameof(Toggle));
    public static readonly ClipId Denied = new(nameof(Denied));
    public static readonly ClipId PopupOpen = new(nameof(PopupOpen));
    public static readonly ClipId PopupClose = new(nameof(PopupClose));
    public static readonly ClipId Whoosh = new(nameof(Whoosh));
    public static readonly ClipId Select = new(nameof(Select));
    public static readonly ClipId Deselect = new(nameof(Deselect));
    public static readonly ClipId Tick = new(nameof(Tick));
    public static readonly ClipId Speak = new(nameof(Speak));

    public static readonly ClipId Grab = new(nameof(Grab));
    public static readonly ClipId Drop = new(nameof(Drop));
    public static readonly ClipId Chop = new(nameof(Chop));
    public static readonly ClipId Sizzle = new(nameof(Sizzle));
    public static readonly ClipId Boil = new(nameof(Boil));
    public static readonly ClipId Stir = new(nameof(Stir));
    public static readonly ClipId Season = new(nameof(Season));
    public static readonly ClipId Ready = new(nameof(Ready));
    public static readonly ClipId Warning = new(nameof(Warning));
    public static readonly ClipId Burn = new(nameof(Burn));
    public static readonly ClipId Perfect = new(nameof(Perfect));
    public static readonly ClipId Score = new(nameof(Score));
    public static readonly ClipId PickUp = new(nameof(PickUp));
    public static readonly ClipId Countdown = new(nameof(Countdown));
    public static readonly ClipId Go = new(nameof(Go));
    public static readonly ClipId TimeUp = new(nameof(TimeUp));
    public static readonly ClipId Finish = new(nameof(Finish));

    public static readonly ClipId Coin = new(nameof(Coin));
    public static readonly ClipId Key = new(nameof(Key));
    public static readonly ClipId JudgeLove = new(nameof(JudgeLove));
    public static readonly ClipId JudgeLike = new(nameof(JudgeLike));
    public static readonly ClipId JudgeDislike = new(nameof(JudgeDislike));
    public static readonly ClipId Win = new(nameof(Win));
    public static readonly ClipId Lose = new(nameof(Lose));
    public static readonly ClipId ChestShake = new(nameof(ChestShake));
    public static readonly ClipId ChestOpen = new(nameof(ChestOpen));
    public static readonly ClipId CardFlip = new(nameof(CardFlip));
    public static readonly ClipId LevelUp = new(nameof(LevelUp));
    public static readonly ClipId Unlock = new(nameof(Unlock));

    /// <summary>
    /// Music ids have the same type as effect ids, so the method called decides the route: Play
    /// would start this clip on an effect handler, next to the current music.
    /// </summary>
    public static readonly ClipId HomeMusic = new(nameof(HomeMusic));
    public static readonly ClipId MatchMusic = new(nameof(MatchMusic));

    /// <summary>
    /// Read anew at each use, so a service that has been disposed of and unlinked is not called
    /// again.
    /// </summary>
    private static AudioService? Service => AudioServiceSettings.Instance?.AudioService;

    /// <summary>Plays a sound effect and answers its play id; -1 for no clip, or before the audio service runs.</summary>
    public static int Play(this ClipId? clip, float volume = 1f) =>
        clip is not null && clip.IsValid() ? Service?.PlaySfx(clip, volume) ?? -1 : -1;

    /// <summary>
    /// The -1 of a refused Play can be passed in here, since ids start at 0 and it matches no
    /// handler.
    /// </summary>
    public static void Stop(int playId) => Service?.StopPlayingSfx(playId);

    /// <summary>Cross-fades to this music, unless it is what plays already.</summary>
    public static void PlayMusic(this ClipId clip, float fadeSeconds = 1f)
    {
        // During a cross-fade from HomeMusic to MatchMusic, PlayingClipId still names HomeMusic
        // for the first half. Without the IsFadingOut test, a request to return to HomeMusic in
        // that time would be ignored and MatchMusic would take over. With it, a new cross-fade
        // replaces the running one.
        if (Service is { } service && (service.Music.IsFadingOut || service.Music.PlayingClipId != clip))
            service.CrossFadeMusic(clip, fadeSeconds);
    }

    /// <summary>
    /// The clip is cleared once the fade has ended, after which PlayMusic can start the same music
    /// again.
    /// </summary>
    public static void StopMusic(float fadeSeconds = 0.5f) => Service?.StopMusic(fadeSeconds);
}
