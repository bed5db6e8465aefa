namespace Qorvel.Online;

/// <summary>A key and its value as text. Without a value, the key is to be deleted.</summary>
public sealed class DataItem(string keyInput, string? dataInput)
{
    [field: Stored("dataKey")]
    public string Key { get; private set; } = keyInput;

    [field: Stored("data")]
    public string? Data { get; private set; } = dataInput;
}

/// <summary>The body of a bulk upload.</summary>
[Stored]
public sealed class UpsertPlayerDataParams(List<DataItem> itemsInput)
{
    public string EntityId { get; private set; } = DataCacheAPIClient.EntityId;

    public List<DataItem> Items { get; private set; } = itemsInput;
}

/// <summary>One item as the service stores it.</summary>
public sealed record StoredDataItem
{
    [field: Stored("app_entity_id")]
    public string AppEntityId { get; init; } = "";

    [field: Stored("data_key")]
    public string DataKey { get; init; } = "";

    [field: Stored("user_id")]
    public string UserId { get; init; } = "";

    [field: Stored("data")]
    public string? Data { get; init; }
}

/// <summary>Every item of the player.</summary>
[Stored]
public sealed class GetPlayerDataResponse
{
    public StoredDataItem[]? Items { get; init; }

    public override string ToString() => $"{nameof(GetPlayerDataResponse)}\nItems: {Items?.GetString()}";
}

/// <summary>What a bulk upload changed.</summary>
public sealed class UpsertPlayerDataResponse
{
    [field: Stored("inserted_count")]
    public int InsertedCount { get; init; }

    [field: Stored("modified_count")]
    public int ModifiedCount { get; init; }

    [field: Stored("deleted_count")]
    public int DeletedCount { get; init; }
}

/// <summary>What deleting a player's data removed.</summary>
public sealed class DeletePlayerDataResponse
{
    [field: Stored("deleted_count")]
    public int DeletedCount { get; init; }
}
