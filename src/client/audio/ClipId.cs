namespace Qorvel.Client;

/// <summary>Names a row of the audio settings; an empty id stands for no sound.</summary>
public sealed record ClipId(string? Id)
{
    public static ClipId None { get; } = new("");

    public static bool operator ==(ClipId? clip, string? id) => clip?.Id == id;

    public static bool operator !=(ClipId? clip, string? id) => clip?.Id != id;

    public static bool operator ==(string? id, ClipId? clip) => clip?.Id == id;

    public static bool operator !=(string? id, ClipId? clip) => clip?.Id != id;

    public bool IsValid() => !string.IsNullOrEmpty(Id);

    public override int GetHashCode() => Id?.GetHashCode() ?? 0;

    public override string ToString() => Id ?? "";
}
