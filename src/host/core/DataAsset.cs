namespace Torvalline.Host.Core;

/// <summary>The bytes of a packed file.</summary>
public sealed class DataAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;
    public byte[] Bytes { get; } = bytes;

    public BinaryReader OpenReader() => new(new MemoryStream(Bytes, writable: false));
}
