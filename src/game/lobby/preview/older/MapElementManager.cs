/*
 * Reads first-generation records and files each by its type, any type other than building or prop
 * going to the terrains. The base class fills and searches through ListOf, so a record is looked
 * up in the same list that loading put it into.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The catalogue of first-generation map elements.</summary>
public sealed class MapElementManager : MapElementCatalogue<MapElementPath>
{
    public List<MapElementPath> GetList(MapElementPath.Type type) => type switch
    {
        MapElementPath.Type.Building => Buildings,
        MapElementPath.Type.Prop => Props,
        _ => Terrains,
    };

    public Sprite?[] LoadPreviews(MapElementPath.Type type) => [.. GetList(type).Select(path => path.LoadPreview())];

    protected override MapElementPath Read(BinaryReader reader) => MapElementPath.Create(reader);

    protected override List<MapElementPath> ListOf(MapElementPath record) => GetList(record.type);

    protected override (string Asset, int Group) KeyOf(MapElementPath record) => (record.asset, record.group);
}
