namespace Qorvel.Online;

/// <summary>Builds addresses from their parts.</summary>
public static class Url
{
    public const char PathSeparator = '/';

    public static string Join(params ReadOnlySpan<string?> parts) => string.Join(PathSeparator, parts);

    /// <summary>A base address as an operator may have typed it, without its trailing separators.</summary>
    public static string TrimBase(string? baseUrl) => baseUrl?.TrimEnd(PathSeparator) ?? "";
}
