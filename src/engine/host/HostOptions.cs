using System.Reflection;

namespace Zestory.Engine;

/// <summary>Everything in which one host differs from another.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The program's own assemblies, lowest layer first and the engine's among them.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A folder whose files are laid over the shipped settings of the same relative path.</summary>
    public string? SettingsOverlay { get; init; }

    /// <summary>
    /// Where what the game bakes the same at every start is kept for the next, such as the pictures of its drawings. Null keeps
    /// nothing. Deleting the folder at any time only costs the next start the work.
    /// </summary>
    public string? CacheFolder { get; init; }

    public bool IsStaff { get; init; }

    public bool IsHeadless { get; init; }

    /// <summary>With any clock but the system's, worker jobs run within their call.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>The host's own implementations of platform interfaces.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Hears the console from its first line.</summary>
    public Action<LogLine>? Console { get; init; }
}

/// <summary>A reason, fit to show the player, why the game cannot start.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
