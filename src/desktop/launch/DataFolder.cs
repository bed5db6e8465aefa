namespace Zestory.Desktop;

/// <summary>
/// The folder of saves, held for this copy of the game alone. The system lets go of it however the process ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "lock";

    private readonly FileStream _lock;

    private DataFolder(string fullPath, FileStream heldLock) => (FullPath, _lock) = (fullPath, heldLock);

    public string FullPath { get; }

    private static string PerUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName);

    /// <param name="path">Null for the per-user folder.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Claim(string? path)
    {
        path = Path.GetFullPath(path ?? PerUser);
        FileStream? heldLock = null;
        try
        {
            Create(path);
            heldLock = Lock(path);

            // An old lock file opens even in a folder that takes no new files.
            File.Create(Path.Combine(path, LockName + SafeFile.TemporarySuffix), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, heldLock);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            heldLock?.Dispose();
            throw new StartupException($"Zestory cannot write to its data folder {path}: {exception.Message}", exception);
        }
    }

    public void Dispose() => _lock.Dispose();

    // A folder that already holds something may be the player's own, so its permissions stay.
    private static void Create(string path)
    {
        DirectoryInfo folder = Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows() && !folder.EnumerateFileSystemInfos().Any())
            folder.UnixFileMode &= UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    }

    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            // Opened for reading only, a file that exists can fail for no other reason than being held.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new StartupException($"Another copy of Zestory is already running with the data folder {folder}.", exception);
        }
    }
}
