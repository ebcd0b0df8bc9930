using Torvalline.Catalog;
using Torvalline.Catalog.Maps;
using Torvalline.Content.Maps;

namespace Torvalline.Game.Tests.Maps;

/// <summary>A map's real scene, asked where one can walk and what the helicopter can see. Points are in the map's space.</summary>
sealed class Survey
{
    /// <summary>How far before a sector's centre the helicopter hovers.</summary>
    const float Standoff = 35;
    const float ChestHeight = 2;

    readonly Map map;
    readonly NavArea[] areas;

    public Survey(TestHost host, string name)
    {
        if (!Scenes.Names.Contains(name))
            MapScenes.Register();
        Scenes.Load(name);
        host.Step();
        map = GameData.Shipped.Maps[name];
        areas = [.. BakedMapInfo.Instance.navSurfaces.Take(map.Sectors.Length).Select(surface => new NavArea(surface.Plan!))];
    }

    /// <summary>How far a point is from the ground that is joined to the rest of its sector.</summary>
    public float OffGround(int sector, Vector3 point) => Vector2.Distance(areas[sector].Nearest(Flat(point)), Flat(point));

    /// <summary>The points that a walker passes, about a unit apart.</summary>
    public IEnumerable<Vector3> Walk(int sector, Vector3 from, Vector3 to)
    {
        List<Vector2> path = [];
        var start = areas[sector].Nearest(Flat(from));
        Assert.True(areas[sector].FindPath(start, areas[sector].Nearest(Flat(to)), path));
        return path.Prepend(start).Zip(path).SelectMany(leg => Line(new(leg.First.X, 0, leg.First.Y), new(leg.Second.X, 0, leg.Second.Y)));
    }

    /// <summary>Whether something that ignores navigation can go straight between two points without passing through anything.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => Line(from, to).All(point =>
    {
        // Walkers keep a margin from the edges of sectors and of obstacles, which such a crossing may use.
        int sector = Enumerable.Range(0, areas.Length).MinBy(i => Vector3.Distance(map.CentreOf(i), point));
        return Vector2.GreaterThanAny(Vector2.Abs(Flat(point - map.CentreOf(sector))), map.SectorSize / 2 - Vector2.One)
            || OffGround(sector, point) < 0.6f;
    });

    /// <summary>Where the helicopter hovers when it comes at a sector from one side.</summary>
    public Vector3 Eye(int sector, Vector3 side) =>
        map.CentreOf(sector) + side.Normalized() * Standoff + Vector3.UnitY * map.Sectors[sector].Altitude;

    public static bool Sees(int sector, Vector3 eye, Vector3 feet)
    {
        foreach (var (index, root) in BakedMapInfo.Instance.colliderRoots.Index())
            root.SceneObject.Active = index == sector;
        var sight = feet + Vector3.UnitY * ChestHeight - eye;
        return !Physics.Raycast(eye, sight, out _, sight.Length());
    }

    static IEnumerable<Vector3> Line(Vector3 from, Vector3 to)
    {
        int steps = (int)Vector3.Distance(from, to) + 1;
        return Enumerable.Range(1, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
