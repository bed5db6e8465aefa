/*
 * Builds the cache path from the operating system and, outside Windows and macOS, from
 * XDG_CACHE_HOME; it creates nothing.
 */
namespace Zestory.Desktop;

/// <summary>The platform's per-user folder for what the game can make again. Deleting it is always safe.</summary>
internal static class CacheFolder
{
    public static string PerUser
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return Path.Combine(LocalFolder(Environment.SpecialFolder.LocalApplicationData), App.ProductName, "cache");
            if (OperatingSystem.IsMacOS())
                return Path.Combine(LocalFolder(Environment.SpecialFolder.UserProfile), "Library", "Caches", App.ProductName);

            string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            // An empty or relative value is ignored: "cache" gives .cache under the user's
            // profile, not a folder under the working directory.
            string root = xdg is { Length: > 0 } && Path.IsPathRooted(xdg)
                ? xdg : Path.Combine(LocalFolder(Environment.SpecialFolder.UserProfile), ".cache");
            return Path.Combine(root, App.ProductName);
        }
    }

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet would come back as an empty string.
    /// </summary>
    private static string LocalFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
