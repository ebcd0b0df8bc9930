/*
 * Checks how the prices of a defense force rise with each purchase. The map data is packed into
 * memory and read back by the game's own loader, so the writes in Read must keep the order and
 * types that the loader expects.
 */
using Torvalline.Catalog.Packing;

namespace Torvalline.Game.Tests.Battle;

public class DefenseEconomyTests
{
    const int SpawnZombie = 3;

    // The product is taken in double precision and truncated at every step: 100 × 1.15 is a hair under 115.
    [Theory]
    [InlineData(15, 114, 131)]
    [InlineData(20, 120, 144)]
    [InlineData(0, 100, 100)]
    public void EachPurchaseRaisesOnlyItsOwnPrice(int percent, int second, int third)
    {
        var map = Read(percent);
        var force = new MissionManager_v2.DefenseForce(map);
        // The 7 is written near the end of the data, so reading it correctly shows that the fields
        // before it kept their places.
        Assert.Equal((7, new Vector3(4, 0, -4)), (map.restData.spawnableCount, map.heroPositions.blueTeam));

        force.IncreasePrice(SpawnZombie);
        Assert.Equal(second, force.currentPrices[SpawnZombie]);
        force.IncreasePrice(SpawnZombie);
        // The second rise starts from the truncated price: 114 × 1.15 = 131.1 becomes 131.
        Assert.Equal([100, 100, 100, third, 100, 100], force.currentPrices);
        Assert.Equal([1, 1, 1], force.currentLevels);
    }

    static DefenseData.Data Read(int percent) => DefenseData.Data.Load(new BinaryReader(new MemoryStream(PackWriter.Pack(to => to
        .Each([0, 1], _ => to.Int(1).Vector(Vector3.UnitX).Vector(Vector3.UnitZ))
        .Vector(new Vector3(-4, 0, 4)).Vector(new Vector3(4, 0, -4))
        .Int(1).Int(101).Int(2).Int(0).Int(0)
        .Each([0, 1, 2, 3, 4, 5], _ => to.Int(100).Int(percent))
        .Int(300).Int(1).Int(2).Int(20).Int(3).Int(100).Int(7).Float(15).Float(1)))));
}
