/*
 * Deletes the account and its local data, then resets the services and loads scene 0; if the
 * deletion throws, neither of the last two happens.
 */
namespace Qorvel.Online;

/// <summary>The player-data cache's staff commands.</summary>
[ExposeClass]
public sealed class DataCacheDebug : Component
{
    [ExposeMethod(AutoCloseEditor = true)]
    public void DeleteCurrentAccountAndRestart() => DeleteAndRestart().HandleBackgroundException();

    private static async Task DeleteAndRestart()
    {
        await ServicesManager.Require<DataCache>().DeleteCurrentAccount(keepLocalData: false);
        ServicesInitializer.Instance?.ResetAllServices();
        _ = Scenes.Load(0);
    }
}
