namespace Game.Economy;

/// <summary>The switches and notes that are kept on the device, outside the saved progression.</summary>
public static class SavedPreferences
{
    private const string DebugModeUI = "DebugModeUI";
    private const string AutoModeLastState = "AutoModeLastState";
    private const string CollectedKeys = "CollectedKeys";
    private const string LossIngredient = "lossIngredient";

    public static bool GetDebugModeUI() => Preferences.GetInt(DebugModeUI, 0) == 1;

    public static void SetDebugModeUI(bool debugMode) => Preferences.SetInt(DebugModeUI, debugMode ? 1 : 0);

    /// <summary>Despite the name, true means manual play, which is the default.</summary>
    public static bool GetAutoModeState() => Preferences.GetInt(AutoModeLastState, 0) == 0;

    public static void SetAutoModeState(bool manualMode) => Preferences.SetInt(AutoModeLastState, manualMode ? 0 : 1);

    /// <summary>The keys from the last match that the treasury has not counted on screen yet.</summary>
    public static int GetCollectedKeys() => Preferences.GetInt(CollectedKeys, 0);

    public static void SetCollectedKeys(int keysAmount) => Preferences.SetInt(CollectedKeys, keysAmount);

    /// <summary>The ingredient that the loss tutorial suggests levelling up; "" before the first loss.</summary>
    public static string GetLossIngredient() => Preferences.GetString(LossIngredient, "");

    public static void SetLossIngredient(string ingredientId) => Preferences.SetString(LossIngredient, ingredientId);
}
