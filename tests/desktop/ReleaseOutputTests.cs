using System.Reflection.PortableExecutable;

namespace Zestory.Desktop.Tests;

/// <summary>The game that a release build leaves is compiled to machine code, so that a start does not wait for the compiler.</summary>
public sealed class ReleaseOutputTests
{
    // What a machine-code header begins with: "RTR", little-endian.
    private const uint MachineCodeSignature = 0x00525452;

    private static readonly string Output = Path.Combine(Repository.Root, "artifacts", "bin", "Zestory", "release");

    // The game's own layers, and a package from each end of it.
    [Theory]
    [InlineData("Zestory.dll")]
    [InlineData("Zestory.Debug.dll")]
    [InlineData("Zestory.Game.dll")]
    [InlineData("Qorvel.Analytics.dll")]
    [InlineData("Qorvel.Client.dll")]
    [InlineData("Qorvel.Online.dll")]
    [InlineData("Qorvel.Core.dll")]
    [InlineData("Zestory.Engine.dll")]
    [InlineData("SkiaSharp.dll")]
    [InlineData("SDL3-CS.dll")]
    public void EachAssemblyOfTheGameIsCompiledToMachineCode(string assembly)
    {
#if DEBUG
        Assert.Skip("Only a release build compiles the game to machine code.");
#endif
        string path = Path.Combine(Output, assembly);
        Assert.True(File.Exists(path), $"{path} is not there: build the game for release first.");

        Assert.True(HasMachineCode(path), $"{assembly} holds only intermediate code: the release build no longer compiles it ahead of time.");
    }

    private static bool HasMachineCode(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var header = reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory ?? default;
        if (header.Size < sizeof(uint) || !reader.PEHeaders.TryGetDirectoryOffset(header, out int offset))
            return false;
        return BitConverter.ToUInt32(reader.GetEntireImage().GetContent(offset, sizeof(uint)).AsSpan()) == MachineCodeSignature;
    }
}
