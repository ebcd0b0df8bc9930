/*
 * Turns the shipped maps into battle scenes, field pictures and lobby templates, all by way of
 * builders that run later. Register walks the maps and hands these builders to the scene and
 * resource registries. When a scene's builder runs, Build lays out the root, sun, terrain,
 * colliders and navigation, with one Scenery per sector to supply meshes, solids and the walking
 * plan. Photograph draws a defense field from the same Scenery, while the other maps go through
 * RegisterMiniature and Miniatures.
 */
using Torvalline.Catalog;
using Torvalline.Catalog.Maps;
using Torvalline.Catalog.Packing;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Maps;

/// <summary>Every map as a battle scene, and its pieces as templates for the lobby's miniature.</summary>
public static class MapScenes
{
    const string Elements = "Prefabs/MapElement_v2/1";
    const string DefensePictures = "Sprites/DefenseMap/1";

    // The defense room's picture of a field, seen from its south side so that both heroes' ends show.
    const float PhotoWidth = 480, PhotoHeight = 240, PhotoFieldOfView = 30;
    /// <summary>
    /// The eye stands 70 units toward -z and 58 up, and aims just beyond the middle of the sector.
    /// </summary>
    static readonly Vector3 PhotoEye = new(0, 58, -70), PhotoTarget = new(0, 0, 2);

    public static void Register()
    {
        foreach (var (name, map) in GameData.Shipped.Maps)
        {
            // Each lambda captures the map of its own turn of the loop, and no scenery is built
            // until it is called.
            Scenes.Register(name, () => Build(map));
            if (map.IsDefenseField)
                Resources.Register($"{DefensePictures}/{name}", () => Photograph(map));
            else
                RegisterMiniature(name, map);
        }
    }

    /// <summary>Four bare sectors, for a mission whose own map is missing.</summary>
    public static void BuildPlainField() =>
        Build(new Map { Climate = Climate.Temperate, Sectors = [.. Enumerable.Repeat(new Sector { Ground = Surface.Grass }, 4)] });

    static void Build(Map map)
    {
        var root = new SceneObject("Map");
        var mover = root.Child("Mover");
        var info = new SceneObject("BakedMapInfo").Add<BakedMapInfo>();
        (info.bakedMapRoot, info.mover, info.realMap) = (root.Transform, mover.Transform, mover.Transform);
        info.light = Atmosphere.Of(map.Climate).AddSun(new SceneObject("Sun")).Transform;

        // A battle always has four slots; a defense field fills only the first.
        var slots = Enumerable.Range(0, MapLoader_v3.TERRAIN_COUNT).ToArray();
        info.terrains = Array.ConvertAll(slots, slot => mover.Child($"Terrain{slot}").Transform);
        info.colliderRoots = Array.ConvertAll(slots, slot => new SceneObject($"Colliders{slot}").Transform);
        info.navSurfaces = Array.ConvertAll(slots, slot => new SceneObject($"Navigation{slot}").Add<NavSurface>());
        foreach (int slot in slots)
        {
            var surface = info.navSurfaces[slot];
            // Each slot gets a height, so the index wraps: with a single sector, slots 1 to 3 all
            // take the altitude of sector 0. The remainder needs a map with at least one sector.
            surface.SceneObject.Add<MapHeight>().maxHeight = map.Sectors[slot % map.Sectors.Length].Altitude;
            // Slots beyond the last sector keep their empty objects, so that the arrays in info
            // stay at full length, but get no scenery, colliders or plan.
            if (slot >= map.Sectors.Length)
                continue;

            var scenery = new Scenery(map, slot);
            scenery.Show(info.terrains[slot].SceneObject);
            AddColliders(info.colliderRoots[slot].SceneObject, scenery, map.SectorSize);
            surface.Plan = scenery.Plan();
            surface.Bake();
        }
    }

    static ModelSprite Photograph(Map map) => new(PhotoWidth, PhotoHeight, () =>
    {
        // Both meshes are measured from the sector's centre, so the identity matrix leaves the
        // field around the origin, where the camera is aimed.
        var field = new Scenery(map, 0);
        return [new(field.GroundMesh(), Matrix4x4.Identity), new(field.ElementsMesh(), Matrix4x4.Identity)];
    })
    {
        Eye = PhotoEye,
        Target = PhotoTarget,
        FieldOfView = PhotoFieldOfView,
    };

    static void AddColliders(SceneObject root, Scenery scenery, Vector2 size)
    {
        // Lowered by half its depth of 5, the box spans -5 to 0 and its top lies at walking level.
        root.Child("Ground", scenery.Centre)
            .Add(new BoxCollider { Centre = new(0, -Scenery.SlabDepth / 2, 0), Size = new(size.X, Scenery.SlabDepth, size.Y) });
        // Solids of no height get no collider, which is how shots pass them; Scenery.Plan still
        // turns them into obstacles for walkers.
        foreach (var (footprint, height) in scenery.Solids.Where(solid => solid.Height > 0))
        {
            // A box inside a round thing never stops a shot that looked as if it would pass.
            var extent = footprint.Size * (footprint.IsRound ? 0.8f : 1);
            // A box is centred on its object, so a solid 3 high is raised by 1.5 to stand on the
            // ground.
            var solid = root.Child("Solid", scenery.Centre + new Vector3(footprint.Centre.X, height / 2, footprint.Centre.Y));
            solid.Transform.LocalEulerAngles = new(0, footprint.Yaw, 0);
            solid.Add(new BoxCollider { Size = new(extent.X, height, extent.Y) });
        }
    }

    static void RegisterMiniature(string name, Map map)
    {
        foreach (var (index, sector) in map.Sectors.Index())
        {
            Register($"Terrain/{MapPacker.TerrainAsset(name, index)}", MapElement_v2.Type.Terrain, () => Miniatures.OfTerrain(map, index));
            // Only the element's name is used, so several sectors can register the same path; each
            // time the builder gives the same mesh, because OfElement depends on the name alone.
            foreach (var (element, _) in sector.Buildings.Keys)
                Register($"Building/{MapPacker.BuildingAsset(element)}", MapElement_v2.Type.General, () => Miniatures.OfElement(element));
            foreach (var (element, _) in sector.Props.Keys)
                Register($"Prop/{element}", MapElement_v2.Type.NoCollider, () => Miniatures.OfElement(element));
        }
    }

    static void Register(string path, MapElement_v2.Type type, Func<Mesh> build)
    {
        // The mesh is built when the template is first furnished and then shared by later uses of
        // this registration.
        var mesh = new Lazy<Mesh>(build);
        Resources.RegisterTemplate($"{Elements}/{path}", element =>
        {
            element.Add(new MeshRenderer { Mesh = mesh.Value, Shadows = ShadowMode.Off });
            element.Add(new MapElement_v2 { type = type, size = mesh.Value.Size });
        });
    }
}
