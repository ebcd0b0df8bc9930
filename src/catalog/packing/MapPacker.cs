namespace Torvalline.Catalog.Packing;

/// <summary>Packs each map as the lobby's miniature needs it: which template stands where.</summary>
public static class MapPacker
{
    private enum Category : byte { Terrain, Building, Prop }

    /// <summary>A sector's ground, with its rows, is one template.</summary>
    public static string TerrainAsset(string map, int sector) => $"{map}{sector}";

    /// <summary>The miniature knows a building from a prop by this prefix.</summary>
    public static string BuildingAsset(string element) => $"Bid{element}";

    internal static IEnumerable<PackedFile> Pack(GameData data) => data.Maps
        .Where(pair => !pair.Value.IsDefenseField)
        .Select(pair => new PackedFile($"Data/Map_v3/{pair.Key}", to => Write(to, pair.Key, pair.Value)));

    private static void Write(PackWriter to, string name, Map map) => to
        .List(Enumerable.Range(0, map.Sectors.Length), i => Write(to, Category.Terrain, TerrainAsset(name, i), map.CentreOf(i), 0))
        .Each(map.Sectors, sector => to
            .Int(sector.PlacedBuildings.Count() + sector.PlacedProps.Count())
            .Each(sector.PlacedBuildings, it => Write(to, Category.Building, BuildingAsset(it.Element.Name), it.Spot.Position, it.Spot.Turn))
            .Each(sector.PlacedProps, it => Write(to, Category.Prop, it.Element.Name, it.Spot.Position, it.Spot.Turn)));

    private static void Write(PackWriter to, Category category, string asset, Vector3 position, float yaw) =>
        to.Int(GameTables.AssetGroup).Byte((byte)category).Text(asset).Vector(position).Vector(new(0, yaw, 0));
}
