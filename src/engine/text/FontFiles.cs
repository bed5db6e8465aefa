using System.Reflection.PortableExecutable;

namespace Zestory.Engine;

/// <summary>
/// Reads the Inter font files out of their package's assembly, which the engine embeds as data and never loads.
/// </summary>
internal static class FontFiles
{
    // The assembly's one resource: its length, the index's length, a version, the number of files, then a name, an offset and
    // a size for each file, then the files.
    public static byte[] Read(string fileName)
    {
        using var assembly = new PEReader(typeof(FontFiles).Assembly.GetManifestResourceStream("Inter")!);
        var resource = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress)
            .GetReader();
        resource.ReadInt32();
        int filesStart = resource.ReadInt32() + resource.Offset;
        resource.ReadInt32();
        for (int left = resource.ReadInt32(); left > 0; left--)
        {
            string name = resource.ReadUTF8(resource.ReadByte());
            int offset = resource.ReadInt32(), size = resource.ReadInt32();
            if (Path.GetFileName(name) != fileName)
                continue;
            resource.Offset = filesStart + offset;
            return resource.ReadBytes(size);
        }
        throw new FileNotFoundException("The embedded typeface has no such file.", fileName);
    }
}
