using System.Reflection;
using SkiaSharp;

namespace Torvalline.Desktop.Painting;

/// <summary>Reads the Inter typefaces out of the font package that is embedded in this assembly.</summary>
static class InterFont
{
    static readonly Lazy<Assembly> Package = new(() =>
    {
        using var reader = new BinaryReader(typeof(InterFont).Assembly.GetManifestResourceStream("Inter.pack")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    });

    // The package's one resource is: index length, version, entry count, (path, offset, size) entries, then the files.
    public static SKTypeface Load(string style)
    {
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith($"Inter-{style}.ttf", StringComparison.Ordinal))
            {
                reader.BaseStream.Position = filesStart + offset;
                return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
            }
        }

        throw new FileNotFoundException($"The font package has no Inter-{style}.");
    }
}
