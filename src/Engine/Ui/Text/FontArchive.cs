/*
 * Finds a font by walking the package's index, without loading the package as an assembly. Read
 * locates the resource through the metadata, then moves a single reader through length, version,
 * entry count and entries, so the order of the reads is the format itself. Nothing is cached
 * between calls.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace BranchLine.Engine;

/// <summary>Reads font files out of the embedded package, which holds them in one indexed resource of an assembly.</summary>
static class FontArchive
{
    public static byte[] Read(string fileName)
    {
        using var assembly = new PEReader(typeof(FontArchive).Assembly.GetManifestResourceStream("Typefaces")!);
        var metadata = assembly.GetMetadataReader();
        var archive = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .First(resource => metadata.StringComparer.StartsWith(resource.Name, "!"));
        var resources = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var reader = resources.GetReader();
        // A manifest resource begins with its own four-byte length, which is skipped.
        reader.Offset = (int)archive.Offset + sizeof(int);

        var indexLength = reader.ReadInt32();
        // The index length counts from just after itself, so this must be worked out before the
        // reader moves on.
        var dataStart = reader.Offset + indexLength;
        reader.Offset += sizeof(int); // The index's version.
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            // An entry is read whole even when it does not match, which leaves the reader at the
            // next one.
            var (path, offset, size) = (reader.ReadUTF8(reader.ReadByte()), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.Offset = dataStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The font package has no such file.", fileName);
    }
}
