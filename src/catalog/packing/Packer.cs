namespace Torvalline.Catalog.Packing;

/// <summary>One binary file, under the resource path by which the game loads it.</summary>
public sealed record PackedFile(string Path, byte[] Bytes)
{
    public PackedFile(string path, Action<PackWriter> write) : this(path, PackWriter.Pack(write))
    {
    }
}

/// <summary>Turns checked data into the contents of the obb folder.</summary>
public static class Packer
{
    public static IEnumerable<PackedFile> Pack(GameData data) =>
    [
        .. TablePacker.Pack(data.Tables),
        .. TextPacker.Pack(data),
        .. MissionPacker.Pack(data),
        .. MapPacker.Pack(data),
        .. DefensePacker.Pack(data),
        .. OlderMapPacker.Pack(data),
    ];

    /// <summary>Makes the folder hold exactly the packed files. Unchanged ones keep their dates, to spare builds the copying.</summary>
    public static void WriteFolder(GameData data, string folder)
    {
        var stale = Directory.CreateDirectory(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => file.FullName).ToHashSet();
        foreach (var file in Pack(data))
        {
            var path = Path.GetFullPath(Path.Combine(folder, file.Path));
            if (!stale.Remove(path) || !File.ReadAllBytes(path).SequenceEqual(file.Bytes))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, file.Bytes);
            }
        }

        foreach (var path in stale)
            File.Delete(path);
    }
}
