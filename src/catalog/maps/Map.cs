namespace Torvalline.Catalog.Maps;

/// <summary>The light and the soil of a map.</summary>
public enum Climate { Temperate, Spring, Coast, Autumn, Desert, Snow }

/// <summary>A battlefield: four square sectors, or for a defense match one long field. The lobby's miniature is made from it too.</summary>
public sealed class Map
{
    public const string Folder = "maps";
    public const float SectorSide = 2 * Wave.SectorReach;
    public const float DefenseLength = 90;

    public required Climate Climate { get; init; }

    public required Sector[] Sectors { get; init; }

    public bool IsDefenseField => Sectors.Length == 1;

    /// <summary>The extent of each sector along x and z.</summary>
    public Vector2 SectorSize => new(IsDefenseField ? DefenseLength : SectorSide, SectorSide);

    public Vector3 CentreOf(int sector) => IsDefenseField
        ? Vector3.Zero
        : new Vector3(sector % 2 == 0 ? 1 : -1, 0, sector < 2 ? 1 : -1) * Wave.SectorReach;
}

/// <summary>One slab of a map. All its points are measured from its centre.</summary>
public sealed class Sector
{
    /// <summary>How high above it the helicopter hovers.</summary>
    public float Altitude { get; init; } = 29;

    public required Surface Ground { get; init; }

    /// <summary>Painted over the ground, each over those before it.</summary>
    public Area[] Areas { get; init; } = [];

    public Dictionary<Element, Spot[]> Buildings { get; init; } = [];

    public Dictionary<Element, Spot[]> Props { get; init; } = [];

    public Row[] Rows { get; init; } = [];

    public IEnumerable<Placement> PlacedBuildings => Place(Buildings);

    public IEnumerable<Placement> PlacedProps => Place(Props);

    public IEnumerable<Placement> PlacedRows => Rows.SelectMany(row => row.Place());

    public IEnumerable<Placement> Placements => PlacedBuildings.Concat(PlacedProps).Concat(PlacedRows);

    static IEnumerable<Placement> Place(Dictionary<Element, Spot[]> spots) =>
        spots.SelectMany(pair => pair.Value.Select(spot => new Placement(pair.Key, spot)));
}
