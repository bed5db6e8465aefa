namespace Zestory.Engine;

/// <summary>Makes a clip of every score in content/sound, with the score's name as its address.</summary>
public static class SoundLibrary
{
    private const string InstrumentsFile = "instruments.json";

    [PerHost] private static Dictionary<string, AudioClip>? _clips;

    public static IReadOnlyCollection<AudioClip> Clips => ByName.Values;

    private static Dictionary<string, AudioClip> ByName => _clips ??= ReadClips(Path.Combine(App.ContentFolder, "sound"));

    /// <summary>Renders every clip on worker threads, so that none is late when it first plays.</summary>
    public static Task BakeAll() => App.IsHeadless ? Task.CompletedTask : Task.WhenAll(Clips.Select(clip => clip.Bake()));

    [ContentHook]
    private static void Register() => Assets.AddSource(address => ByName.GetValueOrDefault(address));

    private static Dictionary<string, AudioClip> ReadClips(string folder)
    {
        Dictionary<string, Instrument> instruments = Read<Instrument>(Path.Combine(folder, InstrumentsFile));
        return Directory.EnumerateFiles(folder, "*.json")
            .Where(file => Path.GetFileName(file) != InstrumentsFile)
            .SelectMany(Read<Score>)
            .ToDictionary(
                score => score.Key,
                score => new AudioClip(score.Key, score.Value.length, samples => score.Value.Render(samples, instruments)));
    }

    private static Dictionary<string, T> Read<T>(string file) => Json.Read<Dictionary<string, T>>(File.ReadAllText(file))!;
}
