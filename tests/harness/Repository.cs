using System.Reflection;

namespace Zestory.Harness;

/// <summary>Where the tests find the project's files and code.</summary>
public static class Repository
{
    private static readonly string[] _layers =
        ["Zestory.Engine", "Qorvel.Core", "Qorvel.Online", "Qorvel.Client", "Qorvel.Analytics", "Zestory.Game", "Zestory.Debug"];

    /// <summary>The checkout that the tests were built from, whatever its artifacts/ leads to.</summary>
    public static string Root { get; } = FindRoot(BuiltIn(), AppContext.BaseDirectory);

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

    /// <summary>
    /// Answers the checkout <paramref name="builtIn"/> that tests were built from, which must hold the folder
    /// <paramref name="runsFrom"/> that they run from below its artifacts/, links followed. artifacts/ may be a link, even
    /// into another checkout, so the checkout cannot be found by climbing from where the tests run. A copy of a checkout
    /// with its artifacts/, or a checkout moved, holds tests built elsewhere, which are not to read that checkout's files.
    /// </summary>
    public static string FindRoot(string builtIn, string runsFrom)
    {
        const string Again = "build them again in the checkout that they run from: ./test.sh does so once its artifacts/ is removed.";
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(builtIn));
        if (!File.Exists(Path.Combine(root, "Zestory.slnx")))
            throw new InvalidOperationException($"The tests were built in {root}, which holds no checkout of Zestory any more: {Again}");
        string artifacts = Followed(Path.Combine(root, "artifacts")) + Path.DirectorySeparatorChar;
        StringComparison paths = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (!(Followed(runsFrom) + Path.DirectorySeparatorChar).StartsWith(artifacts, paths))
            throw new InvalidOperationException($"The tests were built in {root}, but run from {runsFrom}, outside its artifacts/: {Again}");
        return root;
    }

    private static string BuiltIn() =>
        typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "RepositoryRoot").Value!;

    // The full path with every link on it followed, as the runtime gives AppContext.BaseDirectory.
    private static string Followed(string path)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        string? parent = Path.GetDirectoryName(full);
        if (parent == null)
            return full;
        string here = Path.Combine(Followed(parent), Path.GetFileName(full));
        if (!Path.Exists(here))
            return here;
        return new FileInfo(here).ResolveLinkTarget(returnFinalTarget: true) is { } target ? Followed(target.FullName) : here;
    }
}
