namespace Torvalline.Game.Frame;

/// <summary>Names one asset, as data files store it.</summary>
public record struct AssetPathPair(string asset, int group)
{
    public static AssetPathPair Load(BinaryReader reader) => new(reader.ReadString(), reader.ReadInt32());

    public readonly void Write(BinaryWriter writer)
    {
        writer.Write(asset);
        writer.Write(group);
    }
}
