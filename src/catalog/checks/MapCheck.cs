/*
 * Checks the shape and contents of each map, then the links to maps from the missions and the
 * defense files. A mission must name a map with several sectors, while a defense file must share
 * its name with a map of a single sector. Problems gather in the list passed in, so one bad map
 * does not stop the rest.
 */
namespace Torvalline.Catalog.Checks;

/// <summary>A map has the sectors that its use needs, and everything on them has a shape and stands on the slab.</summary>
internal static class MapCheck
{
    public static void Run(GameData data, List<DataProblem> problems)
    {
        foreach (var (name, map) in data.Maps)
        {
            var findings = new Findings(problems, DataFiles.PathOf(Map.Folder, name), name);
            findings.Require(
                map.Sectors.Length is 1 or Wave.SectorCount, $"a map has {Wave.SectorCount} sectors, and a defense field has one");
            foreach (var (index, sector) in map.Sectors.Index())
            {
                Check(sector, map.SectorSize / 2, findings.Within($"sector {index}"));
            }
        }

        foreach (var (name, mission) in data.Missions)
        {
            new Findings(problems, DataFiles.PathOf(Mission.Folder, name), name)
                .Require(data.Maps.GetValueOrDefault(mission.Map) is { IsDefenseField: false }, $"there is no map '{mission.Map}'");
        }

        foreach (var name in data.Defense.Keys)
        {
            new Findings(problems, DataFiles.PathOf(DefenseMap.Folder, name), name)
                .Require(data.Maps.GetValueOrDefault(name) is { IsDefenseField: true }, "there is no defense field of this name");
        }
    }

    private static void Check(Sector sector, Vector2 reach, Findings findings)
    {
        foreach (var area in sector.Areas)
        {
            // One point already makes an area a band, but it takes two to make a line.
            findings.Require(
                area.IsBand ? IsLine(area.Along) && area.Width > 0 : area.Size is { X: > 0, Z: > 0 },
                $"an area of {area.Of} needs a size, or a line to run along");
        }

        // Listing the placements lays out the rows, which divides by the spacing and by the leg
        // count, so bad rows end the check here.
        if (!findings.Require(sector.Rows.All(row => IsLine(row.Along) && row.Every > 0), "a row needs a line and a spacing"))
        {
            return;
        }

        foreach (var (element, spot, _) in sector.Placements)
        {
            // The bounds are exclusive: on a sector 50 wide, 24.9 passes and 25 fails.
            findings.Require(
                MathF.Abs(spot.X) < reach.X && MathF.Abs(spot.Z) < reach.Y, $"the {element.Name} at {new Point(spot.X, spot.Z)} is off the slab");
        }
    }

    /// <summary>
    /// Pairs each point with the next; two equal neighbours would make a leg without length or
    /// direction.
    /// </summary>
    private static bool IsLine(Point[] points) => points.Length >= 2 && points.Zip(points.Skip(1)).All(leg => leg.First != leg.Second);
}
