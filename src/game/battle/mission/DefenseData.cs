/*
 * Describes a defense map in two forms: a scene component that refers to other components, and
 * Data, which holds plain values read from a binary file. Data.Load passes one reader through the
 * parts' own Load methods, each starting where the one before it stopped. MissionManager_v2 keeps
 * the result and builds both sides' price books from it.
 */
namespace Torvalline.Game.Battle;

/// <summary>A defense map's rules as they are authored in a scene. A battle reads only the packed <see cref="Data"/>.</summary>
public sealed class DefenseData : Component
{
    public DefenseSpawner redTeamSpawner = null!;
    public DefenseSpawner blueTeamSpawner = null!;
    public DefenseHeroPositions heroPositions = null!;
    public DefenseZombies zombies = null!;
    public DefensePrices prices = null!;
    /// <summary>
    /// RestData holds only numbers, so the same class serves the authored and the packed form.
    /// </summary>
    public RestData restData = new();

    /// <summary>The contents of a defense file, in file order.</summary>
    public sealed class Data
    {
        public DefenseSpawner.Data redTeamSpawner = new();
        public DefenseSpawner.Data blueTeamSpawner = new();
        public DefenseHeroPositions.Data heroPositions = new();
        public DefenseZombies.Data zombies = new();
        public DefensePrices.Data prices = new();
        public RestData restData = new();

        /// <summary>
        /// Initializers run from top to bottom, so their order is the file's layout. The two
        /// spawners share a format: swapping them would raise no error, only exchange the teams'
        /// points.
        /// </summary>
        public static Data Load(BinaryReader reader) => new()
        {
            redTeamSpawner = DefenseSpawner.Data.Load(reader),
            blueTeamSpawner = DefenseSpawner.Data.Load(reader),
            heroPositions = DefenseHeroPositions.Data.Load(reader),
            zombies = DefenseZombies.Data.Load(reader),
            prices = DefensePrices.Data.Load(reader),
            restData = RestData.Load(reader),
        };
    }

    /// <summary>A defense map's single numbers.</summary>
    public sealed class RestData
    {
        public int reward;
        public int droneTableId;
        public int bombZombieTableId;
        /// <summary>
        /// This and the other preset values last only in an instance made with new; Load overwrites
        /// them all.
        /// </summary>
        public int heroHPAmplification = 20;
        public int enemyLevelAmplification = 3;
        public int weaponAttackIncrease = 100;
        public int spawnableCount = 5;
        public float waveTimeGap = 15;
        public float spawnTimeGap = 1;

        /// <summary>
        /// Reads seven integers and then two floats, 36 bytes in all. A file that ends early throws
        /// EndOfStreamException, an IOException, which MissionFile.IsDamage recognises.
        /// </summary>
        public static RestData Load(BinaryReader reader) => new()
        {
            reward = reader.ReadInt32(),
            droneTableId = reader.ReadInt32(),
            bombZombieTableId = reader.ReadInt32(),
            heroHPAmplification = reader.ReadInt32(),
            enemyLevelAmplification = reader.ReadInt32(),
            weaponAttackIncrease = reader.ReadInt32(),
            spawnableCount = reader.ReadInt32(),
            waveTimeGap = reader.ReadSingle(),
            spawnTimeGap = reader.ReadSingle(),
        };
    }
}
