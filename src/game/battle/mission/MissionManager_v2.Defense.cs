namespace Torvalline.Game.Battle;

public partial class MissionManager_v2
{
    /// <summary>One side's prices and upgrade levels. The game server keeps the same books, and its word is final.</summary>
    public sealed class DefenseForce(DefenseData.Data data)
    {
        /// <summary>By command: the zombie, drone and weapon upgrades, then the zombie, drone and bomb zombie spawns.</summary>
        public readonly int[] currentPrices = [.. data.prices.ByCommand.Select(entry => entry.price)];

        public readonly int[] increasePercents = [.. data.prices.ByCommand.Select(entry => entry.increasePercent)];

        /// <summary>Of zombies, drones and weapons.</summary>
        public readonly int[] currentLevels = [1, 1, 1];

        public void IncreasePrice(int type) => currentPrices[type] = (int)((increasePercents[type] * 0.01 + 1) * currentPrices[type]);
    }
}
