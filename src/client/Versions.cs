namespace Qorvel.Client;

/// <summary>The version of the asset package.</summary>
public static class AddressablesEssentialsVersion
{
    public const string Version = "1.2.9";
}

/// <summary>The version of the audio package.</summary>
public static class Audio_serviceVersion
{
    public const string Version = "2.1.0-preview-null-ref-init.3";
}

/// <summary>The version of the loading package.</summary>
public static class Game_loadingVersion
{
    public const string Version = "4.1.0-preview-play-from-first-scene.1";
}

/// <summary>The version of the local notifications package.</summary>
public static class LocalnotificationsVersion
{
    public const string Version = "6.1.1";
}

/// <summary>The version of the scenes package.</summary>
public static class ScenesVersion
{
    public const string Version = "1.1.0-preview-restart-command.3";
}

/// <summary>The version of the UI package.</summary>
public static class Ui_serviceVersion
{
    public const string Version = "2.2.2";
}
