namespace Torvalline.Game.Battle;

/// <summary>Where one side's zombies and bomb zombies appear.</summary>
public sealed class DefenseSpawner : Component
{
    public Transform[] points = [];
    public Transform bombPoint = null!;

    /// <summary>The packed form.</summary>
    public sealed class Data
    {
        public Vector3[] points = [];
        public Vector3 bombPoint;

        public static Data Load(BinaryReader reader) => new()
        {
            points = [.. MissionFile.ReadList(reader, Vector3Extensions.Load)],
            bombPoint = Vector3Extensions.Load(reader),
        };
    }
}

/// <summary>Where the two heroes stand.</summary>
public sealed class DefenseHeroPositions : Component
{
    public Transform redTeam = null!;
    public Transform blueTeam = null!;

    /// <summary>The packed form.</summary>
    public sealed class Data
    {
        public Vector3 redTeam;
        public Vector3 blueTeam;

        public static Data Load(BinaryReader reader) =>
            new() { redTeam = Vector3Extensions.Load(reader), blueTeam = Vector3Extensions.Load(reader) };
    }
}

/// <summary>The kinds of zombie on a defense map, and the order in which they are sent.</summary>
public sealed class DefenseZombies : Component
{
    public Data data = new();

    /// <summary>The packed form.</summary>
    public sealed class Data
    {
        public int[] tableIndices = [];
        public int[] spawnOrders = [];

        public static Data Load(BinaryReader reader) => new() { tableIndices = ReadNumbers(reader), spawnOrders = ReadNumbers(reader) };

        static int[] ReadNumbers(BinaryReader reader) => [.. MissionFile.ReadList(reader, source => source.ReadInt32())];
    }
}

/// <summary>What the six defense commands cost.</summary>
public sealed class DefensePrices : Component
{
    public Data data = new();

    /// <summary>A command's first price, and the percentage that each purchase adds.</summary>
    public sealed class Price
    {
        public int price;
        public int increasePercent;
        public int currentPrice;

        public static Price Load(BinaryReader reader) => new() { price = reader.ReadInt32(), increasePercent = reader.ReadInt32() };
    }

    /// <summary>The packed form.</summary>
    public sealed class Data
    {
        public Price zombieUpgrade = new();
        public Price droneUpgrade = new();
        public Price weaponUpgrade = new();
        public Price spawnZombie = new();
        public Price spawnDrone = new();
        public Price spawnBomb = new();

        public Price[] ByCommand => [zombieUpgrade, droneUpgrade, weaponUpgrade, spawnZombie, spawnDrone, spawnBomb];

        public static Data Load(BinaryReader reader) => new()
        {
            zombieUpgrade = Price.Load(reader),
            droneUpgrade = Price.Load(reader),
            weaponUpgrade = Price.Load(reader),
            spawnZombie = Price.Load(reader),
            spawnDrone = Price.Load(reader),
            spawnBomb = Price.Load(reader),
        };
    }
}
