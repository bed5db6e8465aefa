using System.Globalization;
using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>
/// A program that the game hands an address to, a browser or a mail program, is the player's, and outlives the game. So it
/// gets the environment that the player gave the scripts that started the game: not the names of their runs, which end
/// every process that bears one, nor the run's temporary folder, which goes with the run; and no descriptor that the game
/// inherited, such as a script's hold on the build's folder, which would keep a build waiting while the browser ran.
/// </summary>
internal static class PlayersPrograms
{
    private const string UsersTemporaryFolder = "ZESTORY_USERS_TMPDIR";
    private const int SetDescriptorFlags = 2;
    private const int CloseOnExec = 1;

    private static readonly string[] RunsVariables = ["ZESTORY_RUNS", "ZESTORY_RUN", "ZESTORY_GUARD", UsersTemporaryFolder];

    /// <summary>For what the game starts from now on: the system hands addresses over with the process's own environment.</summary>
    public static void KeepTheGamesOwn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (Marshal.PtrToStringUTF8(getenv(UsersTemporaryFolder)) is { } folder)
        {
            if (folder.Length > 0)
                setenv("TMPDIR", folder, 1);
            else
                unsetenv("TMPDIR");
        }
        foreach (string variable in RunsVariables)
            unsetenv(variable);
        foreach (string entry in Directory.EnumerateFileSystemEntries("/proc/self/fd"))
        {
            if (int.TryParse(Path.GetFileName(entry), CultureInfo.InvariantCulture, out int descriptor) && descriptor > 2)
                fcntl(descriptor, SetDescriptorFlags, CloseOnExec);
        }
    }

    [DllImport("libc.so.6")]
    private static extern nint getenv(string name);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int unsetenv(string name);

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int fcntl(int descriptor, int command, int argument);
}
