using System.Reflection;

namespace Zestory.Harness;

/// <summary>Where the tests find the project's files and code.</summary>
public static class Repository
{
    private static readonly string[] _layers =
        ["Zestory.Engine", "Qorvel.Core", "Qorvel.Online", "Qorvel.Client", "Qorvel.Analytics", "Zestory.Game", "Zestory.Debug"];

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

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zestory.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests must run from within the repository.");
        return folder.FullName;
    }
}
