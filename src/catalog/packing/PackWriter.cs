namespace Torvalline.Catalog.Packing;

/// <summary>Writes the binary value forms that the game's readers expect, one call after another.</summary>
public sealed class PackWriter
{
    readonly BinaryWriter writer;

    PackWriter(BinaryWriter writer) => this.writer = writer;

    public static byte[] Pack(Action<PackWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(new(writer));
        return stream.ToArray();
    }

    public PackWriter Int(int value) => Then(() => writer.Write(value));

    public PackWriter UShort(int value) => Then(() => writer.Write(checked((ushort)value)));

    public PackWriter Byte(byte value) => Then(() => writer.Write(value));

    public PackWriter Flag(bool value) => Then(() => writer.Write(value));

    public PackWriter Float(float value) => Then(() => writer.Write(value));

    public PackWriter Text(string value) => Then(() => writer.Write(value));

    public PackWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    /// <summary>An asset's name and its resource group.</summary>
    public PackWriter Asset(string name) => Text(name).Int(GameTables.AssetGroup);

    /// <summary>The items back to back.</summary>
    public PackWriter Each<T>(IEnumerable<T> items, Action<T> write)
    {
        foreach (var item in items)
            write(item);

        return this;
    }

    /// <summary>The number of items, then the items.</summary>
    public PackWriter List<T>(IEnumerable<T> items, Action<T> write)
    {
        T[] all = [.. items];
        return Int(all.Length).Each(all, write);
    }

    PackWriter Then(Action write)
    {
        write();
        return this;
    }
}
