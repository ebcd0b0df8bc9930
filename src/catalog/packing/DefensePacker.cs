/*
 * Turns each defense map into one binary file, named by its key in data.Defense. Pack yields the
 * files, and Write lays out a map's fields in one fixed order without a header.
 */
namespace Torvalline.Catalog.Packing;

/// <summary>Packs the defense files.</summary>
internal static class DefensePacker
{
    public static IEnumerable<PackedFile> Pack(GameData data) =>
        data.Defense.Select(pair => new PackedFile($"Data/Defense/{pair.Key}", to => Write(to, data.Tables, pair.Value)));

    /// <summary>
    /// The two sides, red first, and the prices go out through Each without a count, so their
    /// number and order are part of the format.
    /// </summary>
    static void Write(PackWriter to, GameTables tables, DefenseMap map) => to
        .Each([map.Red, map.Blue], side => to.List(side.Spawns, point => to.Vector(point.AtHeight())).Vector(side.BombSpawn.AtHeight()))
        .Vector(map.Red.Hero.AtHeight()).Vector(map.Blue.Hero.AtHeight())
        .List(map.Zombies, name => to.Int(tables.Enemies[name].Id))
        .List(map.SpawnOrder, index => to.Int(index))
        .Each(map.Prices.ByCommand, price => to.Int(price.Price).Int(price.Rise))
        .Int(map.Reward).Int(tables.Drones[map.Drone].Id).Int(tables.Enemies[map.Bomber].Id)
        .Int(map.HeroHpFactor).Int(map.LevelsPerUpgrade).Int(map.WeaponPercentPerUpgrade).Int(map.SpawnableCount)
        .Float(map.WaveGap).Float(map.SpawnGap);
}
