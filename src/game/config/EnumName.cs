using System.Globalization;
using System.Text.Json;

namespace Game.Config;

/// <summary>Reads the enumerations that the tables carry as member names.</summary>
internal static class EnumName
{
    /// <summary>The member with exactly this name, or with this number written in decimal.</summary>
    public static T Parse<T>(string? name) where T : struct, Enum
    {
        if (name is not null && (Enum.GetNames<T>().Contains(name) || int.TryParse(name, CultureInfo.InvariantCulture, out _)))
        {
            return Enum.Parse<T>(name);
        }

        throw new JsonException($"\"{name}\" is not a member of {typeof(T).Name}.");
    }

    public static T ParseOr<T>(string? name, T whenEmpty) where T : struct, Enum =>
        string.IsNullOrEmpty(name) ? whenEmpty : Parse<T>(name);
}
