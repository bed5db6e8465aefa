using System.Text.Json;

namespace Qorvel.Analytics;

/// <summary>Reads remote settings so that a mistyped block cannot stop the game from starting.</summary>
internal static class RemoteSettingsExtensions
{
    public static T GetConfigOrDefaults<T>(this RemoteSettingsService remoteSettings) where T : new()
    {
        try
        {
            return remoteSettings.GetConfig<T>();
        }
        catch (JsonException exception)
        {
            Log.Warning($"The remote settings have a wrong value at {exception.Path}; that block keeps its defaults.");
            return new T();
        }
    }
}
