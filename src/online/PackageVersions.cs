namespace Qorvel.Online;

/// <summary>The version of the API client package.</summary>
public static class QorapiclientVersion
{
    public const string Version = "3.2.0-preview-players-auth.1";
}

/// <summary>The version of the JSON package.</summary>
public static class QorjsonVersion
{
    public const string Version = "1.2.0";
}

/// <summary>The version of the string cipher package.</summary>
public static class EncryptionVersion
{
    public const string Version = "2.0.1";
}

/// <summary>The version of the player-data cache package.</summary>
public static class DatacacheVersion
{
    public const string Version = "7.3.0-preview-full-offline-mode.2";
}

/// <summary>The version of the remote settings package; every analytics event carries it.</summary>
public static class RemotesettingsVersion
{
    public const string Version = "3.6.3-preview-added-logs.4";
}

/// <summary>The version of the public IP package.</summary>
public static class Ip_addressVersion
{
    public const string Version = "1.0.3-preview-activatorCreateInstance.4";
}

/// <summary>The version of the geolocation package.</summary>
public static class Geo_locationVersion
{
    public const string Version = "2.2.2-preview-extract-ip-service.1";
}

/// <summary>The version of the location manager package.</summary>
public static class LocationmanagerVersion
{
    public const string Version = "1.0.2";
}

/// <summary>The version of the date package.</summary>
public static class DateUtilitiesVersion
{
    public const string Version = "3.1.0";
}
