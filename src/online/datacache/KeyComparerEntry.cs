namespace Qorvel.Online;

/// <summary>Which side wins when one key's fetched value meets a local one.</summary>
public enum OverrideAuthorityType
{
    CLIENT_AUTHORITY,
    SERVER_AUTHORITY,
    CUSTOM_AUTHORITY,
}

/// <summary>The merge rule of one key.</summary>
public sealed class KeyComparerEntry(string key, OverrideAuthorityType authorityType, AKeyComparer? comparer, bool isReadOnly)
{
    public string Key = key;
    public OverrideAuthorityType AuthorityOverride = authorityType;
    public bool IsReadOnly = isReadOnly;

    /// <summary>Decides under CUSTOM_AUTHORITY. A settings file cannot name one; code adds such rules before the boot.</summary>
    public AKeyComparer? Comparer { get; } = comparer;

    public bool IsSame(KeyComparerEntry other) => AuthorityOverride == other.AuthorityOverride && Comparer == other.Comparer;
}

/// <summary>Decides a merge by looking at both values.</summary>
public abstract class AKeyComparer
{
    public abstract bool ShouldKeepRemote(string localValue, string remoteValue);
}

/// <summary>Names a key that the server owns, with the rule that the settings must carry for it.</summary>
public abstract class ADataCacheReadOnlyKeySpecifier
{
    public abstract KeyComparerEntry GetReadOnlyKey();
}
