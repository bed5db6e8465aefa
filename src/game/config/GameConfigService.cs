using System.Text.Json;

namespace Game.Config;

/// <summary>Hands out the game's tables: the shipped ones, with whatever the remote settings replace.</summary>
public sealed class GameConfigService : IService, IServiceWithDependencies
{
    public GameConfigDTO GameConfig { get; private set; } = null!;

    public Type[] GetDependencyClasses() => [typeof(RemoteSettingsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        GameConfig = GameConfigDTO.Instance ?? throw new InvalidOperationException("The game's tables are missing.");
        try
        {
            ServicesManager.Require<RemoteSettingsService>().GetConfigOverwrite(GameConfig);
        }
        catch (JsonException unreadable)
        {
            // The overlay writes nothing until all of it has been read.
            Log.Error($"The remote gamedata cannot be read, so the shipped tables are kept: {unreadable.Message}");
        }

        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }
}
