namespace Qorvel.Core;

/// <summary>Loads settings assets. It caches nothing: each settings class keeps its own.</summary>
public static class ConfigGetter
{
    /// <summary>The asset, or null after an error line when there is none.</summary>
    public static T? GetConfigOrCreateInEditor<T>(string folderPath, string fileName) where T : class
    {
        var config = Settings.Load<T>($"{folderPath}/{fileName}");
        if (config is null)
        {
            Log.Error($"Config not found at {folderPath}/{fileName}. Please create one.");
        }

        return config;
    }
}
