using System.Diagnostics;

namespace Zestory.Desktop.Tests;

/// <summary>The tests read and write the checkout that they were built from, wherever they run from.</summary>
public sealed class RepositoryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // As from an artifacts/ that is a link to another disk, which the runtime resolves to where it leads: a test project of
    // the checkout, run from a folder outside it, finds the checkout's content.
    [Fact]
    public async Task TestsRunFromOutsideTheCheckoutFindTheCheckoutThatTheyWereBuiltFrom()
    {
        string built = Path.Combine(Repository.Root, "artifacts/bin/Qorvel.Core.Tests/release");
        Assert.SkipUnless(Directory.Exists(built), "The core tests are not built.");
        string elsewhere = Path.Combine(_folder.Path, "other disk");
        foreach (string file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            string copied = Path.Combine(elsewhere, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copied)!);
            File.Copy(file, copied);
        }

        var start = new ProcessStartInfo(
            "dotnet",
            [
                Path.Combine(elsewhere, "Qorvel.Core.Tests.dll"), "-method", "Qorvel.Core.Tests.SceneUtilityTests.Setting_one_component_keeps_the_others",
                "-noColor", "-noLogo",
            ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process tests = Process.Start(start)!;
        CancellationToken cancelled = TestContext.Current.CancellationToken;
        Task<string> said = tests.StandardError.ReadToEndAsync(cancelled);
        string printed = await tests.StandardOutput.ReadToEndAsync(cancelled);
        await tests.WaitForExitAsync(cancelled);
        Assert.True(tests.ExitCode == 0, printed + await said);
        Assert.Contains("Total: 1, Errors: 0, Failed: 0", printed);
    }
}
