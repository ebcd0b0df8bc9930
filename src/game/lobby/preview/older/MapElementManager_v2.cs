/*
 * Reads second-generation records and files each by its category number. A category that is
 * neither terrain nor building counts as a prop, in loading as in searching, so a record with
 * another number is still listed and found.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The catalogue of second-generation map elements.</summary>
public sealed class MapElementManager_v2 : MapElementCatalogue<MapElement_v2.Path>
{
    public List<MapElement_v2.Path> GetList(int category) => category switch
    {
        MapElement_v2.TerrainCategory => Terrains,
        MapElement_v2.BuildingCategory => Buildings,
        _ => Props,
    };

    protected override MapElement_v2.Path Read(BinaryReader reader)
    {
        var path = new MapElement_v2.Path();
        path.Read(reader);
        return path;
    }

    protected override List<MapElement_v2.Path> ListOf(MapElement_v2.Path record) => GetList(record.category);

    protected override (string Asset, int Group) KeyOf(MapElement_v2.Path record) => (record.asset, record.group);
}
