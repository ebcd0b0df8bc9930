/*
 * Identifies one element by asset, group and type, and turns these into loader calls for its
 * template or its picture. The type picks the subfolder for both, and Load and Save keep the three
 * fields in one fixed binary order.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Names the template and the picture of a first-generation map element.</summary>
public sealed class MapElementPath
{
    /// <summary>
    /// Indexed by the numeric value of Type, so both must keep the same order: Prop is 1 and gives
    /// folders[1], "Prop".
    /// </summary>
    public static readonly string[] folders = ["Building", "Prop", "Terrain"];

    public string asset = "";
    public ushort group;
    public Type type;

    public enum Type : byte { Building, Prop, Terrain }

    string Folder => folders[(int)type];

    public static MapElementPath Create(BinaryReader reader)
    {
        var path = new MapElementPath();
        path.Load(reader);
        return path;
    }

    /// <summary>
    /// A shallow copy is enough, since the fields are an immutable string and plain values.
    /// </summary>
    public static MapElementPath Clone(MapElementPath origin) => (MapElementPath)origin.MemberwiseClone();

    public void Load(BinaryReader reader)
    {
        asset = reader.ReadString();
        group = reader.ReadUInt16();
        type = (Type)reader.ReadByte();
    }

    public void Save(BinaryWriter writer)
    {
        writer.Write(asset);
        writer.Write(group);
        writer.Write((byte)type);
    }

    public Template? LoadPrefab() => Loader.Load<Template>(PathManager.Type.MapElement, asset, Folder, group);

    public void LoadPrefabAsync(Action<Template?, object?> callback, object? data) =>
        Loader.LoadAsync(PathManager.Type.MapElement, asset, Folder, callback, group, data);

    public Sprite? LoadPreview() => Loader.Load<Sprite>(PathManager.Type.MapElementPreview, asset, Folder, group);
}
