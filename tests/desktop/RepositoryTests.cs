using System.Runtime.CompilerServices;

namespace Zestory.Desktop.Tests;

/// <summary>The tests read and write the checkout that they were built from, whatever its artifacts/ leads to.</summary>
public sealed class RepositoryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // As the compiler was given this file, whatever the folder that the tests run from. Only where that folder lies outside
    // the checkout, as when artifacts/ is a link, could the root found by climbing from it be another.
    [Fact]
    public void TheRootIsTheCheckoutThatTheTestsWereCompiledFrom()
    {
        string source = ThisFile();
        Assert.SkipUnless(Path.IsPathFullyQualified(source), "The compiler was given other paths for the sources.");
        Assert.Equal(Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", "..")), Repository.Root);
    }

    // The tests run from artifacts/bin/PROJECT/release/, with every link on the way followed, as the runtime gives it.
    [Theory]
    [InlineData("a folder", true)]
    [InlineData("a link to another disk", true)]
    [InlineData("a link into another checkout", true)]
    [InlineData("a copy of the checkout with its artifacts", false)]
    [InlineData("a moved checkout", false)]
    public void TheTestsFindTheCheckoutThatTheyWereBuiltFrom_OrSaySo(string layout, bool found)
    {
        Assert.SkipWhen(layout.Contains("link", StringComparison.Ordinal) && OperatingSystem.IsWindows(), "Links take rights there.");
        string checkout = Path.Combine(_folder.Path, "my checkout");
        _folder.Write("my checkout/Zestory.slnx", "<Solution />");
        Directory.CreateDirectory(Path.Combine(checkout, "artifacts/bin/Pan.Tests/release"));
        string other = layout switch
        {
            "a link to another disk" => "other disk",
            "a link into another checkout" or "a copy of the checkout with its artifacts" => "other checkout",
            _ => "my checkout",
        };
        _folder.Write("other checkout/Zestory.slnx", "<Solution />");
        string runsFrom = Path.Combine(_folder.Path, other, "artifacts/bin/Pan.Tests/release/");
        Directory.CreateDirectory(runsFrom);
        if (layout.Contains("link", StringComparison.Ordinal))
        {
            Directory.Delete(Path.Combine(checkout, "artifacts"), recursive: true);
            Directory.CreateSymbolicLink(Path.Combine(checkout, "artifacts"), Path.Combine(_folder.Path, other, "artifacts"));
        }
        // As MSBuild gives the folder of the checkout.
        string builtIn = Path.Combine(_folder.Path, layout == "a moved checkout" ? "old place" : "my checkout") + Path.DirectorySeparatorChar;

        if (found)
            Assert.Equal(checkout, Repository.FindRoot(builtIn, runsFrom));
        else
            Assert.Contains("build them again in the checkout that they run from", Assert.Throws<InvalidOperationException>(() => Repository.FindRoot(builtIn, runsFrom)).Message);
    }

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
