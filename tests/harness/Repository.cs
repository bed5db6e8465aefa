using System.Reflection;

namespace Zestory.Harness;

/// <summary>Where the tests find the project's files and code.</summary>
public static class Repository
{
    private static readonly string[] _layers =
        ["Zestory.Engine", "Qorvel.Core", "Qorvel.Online", "Qorvel.Client", "Qorvel.Analytics", "Zestory.Game", "Zestory.Debug"];

    /// <summary>The checkout that the tests were built from, whatever its artifacts/ leads to.</summary>
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    /// <summary>The layers that the running test project references, lowest first.</summary>
    public static IReadOnlyList<Assembly> Layers { get; } =
        [.. _layers.Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll"))).Select(Assembly.Load)];

    /// <summary>The path of a file below artifacts/, whose folder is made.</summary>
    public static string Artifact(string relativePath)
    {
        string path = Path.Combine(Root, "artifacts", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    // The build writes it into the harness, since the tests may run from anywhere: artifacts/ may be a link to another disk.
    private static string FindRoot()
    {
        string root = Path.TrimEndingDirectorySeparator(typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "RepositoryRoot").Value!);
        if (!File.Exists(Path.Combine(root, "Zestory.slnx")))
            throw new InvalidOperationException($"The tests were built in {root}, which holds no checkout of Zestory any more: build them again.");
        return root;
    }
}
