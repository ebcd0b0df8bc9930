using Torvalline.Catalog.Maps;

namespace Torvalline.Catalog.Packing;

/// <summary>Packs each older map in both older formats, and the list of the elements that they use.</summary>
static class OlderMapPacker
{
    const byte FreeRotation = 4;

    // The two generations number the kinds of element differently.
    static readonly Kind Building = new(Type: 0, Category: 1), Prop = new(Type: 1, Category: 2), Terrain = new(Type: 2, Category: 0);

    public static IEnumerable<PackedFile> Pack(GameData data)
    {
        var maps = data.Files.ReadAll<OlderMap>(OlderMap.Folder);
        foreach (var (name, map) in maps)
        {
            yield return new($"Data/Map/{name}", to => WriteFirst(to, map));
            yield return new($"Data/Map_v2/{name}", to => WriteSecond(to, map));
        }

        // The list has one name for both generations, so it can hold the records of only one: the first, which the test scene uses.
        var used = maps.Values.SelectMany(map => Elements(map).Select(pair => (pair.Kind, pair.Placed.Element)).Append((Kind: Terrain, Element: map.Terrain)));
        var byKind = used.Distinct().ToLookup(pair => pair.Kind, pair => pair.Element);
        yield return new("Data/MapElementList", to => to.Each([Building, Prop, Terrain], kind => to.List(byKind[kind], name => FirstPath(to, kind, name))));
    }

    static IEnumerable<(Kind Kind, OlderMap.Placed Placed)> Elements(OlderMap map) =>
        map.Buildings.Select(placed => (Building, placed)).Concat(map.Props.Select(placed => (Prop, placed)));

    static PackWriter FirstPath(PackWriter to, Kind kind, string name) => to.Text(name).UShort(GameTables.AssetGroup).Byte(kind.Type);

    static void WriteFirst(PackWriter to, OlderMap map) => FirstPath(to, Terrain, map.Terrain).List(Elements(map), pair =>
    {
        float yaw = pair.Placed.Yaw;
        FirstPath(to, pair.Kind, pair.Placed.Element).Vector(pair.Placed.At.AtHeight());
        if (yaw is 0 or 90 or 180 or 270)
            to.Byte((byte)(yaw / 90));
        else
            to.Byte(FreeRotation).Float(yaw);
    });

    static void WriteSecond(PackWriter to, OlderMap map)
    {
        Write(Terrain, map.Terrain, default, 0).List(Elements(map), pair => Write(pair.Kind, pair.Placed.Element, pair.Placed.At, pair.Placed.Yaw));

        PackWriter Write(Kind kind, string name, Point at, float yaw) =>
            to.Int(GameTables.AssetGroup).Byte(kind.Category).Text(name).Vector(at.AtHeight()).Vector(new Vector3(0, yaw, 0));
    }

    readonly record struct Kind(byte Type, byte Category);
}
