using System.Reflection.PortableExecutable;

namespace Quillfen.Engine;

/// <summary>Reads Inter Bold out of the font package's assembly, which the build embeds as plain data.</summary>
internal static class FontFile
{
    private const string Wanted = "/Assets/Inter-Bold.ttf";

    public static byte[] Read()
    {
        using var package = new PEReader(typeof(FontFile).Assembly.GetManifestResourceStream("Fonts")!);
        var resources = package.PEHeaders.CorHeader!.ResourcesDirectory;
        var reader = package.GetSectionData(resources.RelativeVirtualAddress).GetReader();

        // The one resource: its length, the index's length, then the index (version, count, entries) and the files.
        reader.Offset += sizeof(int);
        int filesStart = reader.ReadInt32() + reader.Offset;
        reader.Offset += sizeof(int);
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (path != Wanted)
                continue;
            reader.Offset = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"The font package has no {Wanted}.");
    }
}
