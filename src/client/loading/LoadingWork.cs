namespace Qorvel.Client;

/// <summary>
/// Work that is done behind the loading screen, such as baking pictures and sounds. It starts on the main thread when the boot
/// has succeeded, and the entry scene waits for it. A retry or a restart runs it again.
/// </summary>
public static class LoadingWork
{
    [PerHost] private static readonly List<Func<Task>> _jobs = [];

    /// <summary>Call it from a <see cref="ContentHookAttribute"/> method.</summary>
    public static void Add(Func<Task> job) => _jobs.Add(job);

    internal static Task RunAll() => Task.WhenAll(_jobs.Select(job => job()));

    [ContentHook]
    private static void AddOwnWork()
    {
        Add(Sprites.PrewarmAll);
        Add(SoundLibrary.BakeAll);
        Add(PreloadClips);
    }

    private static Task PreloadClips()
    {
        if (AudioServiceSettings.Instance is { } settings)
        {
            foreach (AudioCategory category in settings.Categories.Where(category => !settings.IsCategoryLoaded(category.Id)))
                settings.LoadClipsForCategory(category.Id);
        }
        return Task.CompletedTask;
    }
}
