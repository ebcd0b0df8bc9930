/*
 * Describes a handful of map elements as data and registers each one three times: as a template
 * for the first element generation, as one for the second, and as a preview picture. All three
 * draw on one mesh per element, built when first needed. A small scene with a camera, a light and
 * the test manager is registered beside them.
 */
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Lobby;

/// <summary>The few elements of the older map generations, and the development scene that shows "Level1-1".</summary>
static class OlderMapContent
{
    const int Group = 1;

    /// <summary>
    /// Cells is the footprint in whole grid cells and may exceed the model: the crate takes 1 by 1
    /// but measures 0.9.
    /// </summary>
    static readonly Element[] Elements =
    [
        new("Green", MapElementPath.Type.Terrain, new(24, 24), model => model
            .Box(0, -1, 0, 24, 1, 24, 0x7CC255, bevel: 0.2f)
            .Tile(0, 0.02f, 0, 24, 4, 0x5B6386)),
        new("Cottage", MapElementPath.Type.Building, new(5, 4), model => model
            .Box(0, 0, 0, 4.6f, 2.6f, 3.6f, 0xF5E3C0)
            .Gable(0, 2.6f, 0, 5, 1.6f, 4, 0xE4573D)
            .Pane(0, 0, 1.82f, 0.9f, 1.8f, 0x2E8C8C)
            .Mirrored(side => side.Pane(1.4f, 1, 1.82f, 0.8f, 0.9f, 0x4F9BE0))),
        new("Fir", MapElementPath.Type.Prop, new(2, 2), model => model
            .Cylinder(0, 0, 0, 0.25f, 1, 0x7A4B2E)
            .Cone(0, 0.8f, 0, 1.1f, 2, 0x2F8F4E)
            .Cone(0, 1.9f, 0, 0.8f, 1.6f, 0x3AA65B)),
        new("Crate", MapElementPath.Type.Prop, new(1, 1), model => model.Box(0, 0, 0, 0.9f, 0.9f, 0.9f, 0xC98F55, bevel: 0.08f), Movable: true),
    ];

    public static void Register()
    {
        Scenes.Register("LoadMapTest", BuildTestScene);
        foreach (var element in Elements)
        {
            // The kind's numeric value indexes the folder list, so that list must follow the order
            // of the enum.
            string name = $"{MapElementPath.folders[(int)element.Kind]}/{element.Name}";
            Resources.RegisterTemplate(PathManager.GetResourcesPath(PathManager.Type.MapElement, name, Group), element.FurnishFirst);
            Resources.RegisterTemplate(PathManager.GetResourcesPath(PathManager.Type.MapElement_v2, name, Group), element.FurnishSecond);
            Resources.Register(PathManager.GetResourcesPath(PathManager.Type.MapElementPreview, name, Group), element.Picture);
        }
    }

    static void BuildTestScene()
    {
        var eye = new SceneObject("Main Camera") { Transform = { Position = new Vector3(14, 20, -26) } };
        // The position is set in the initialiser above, since LookAt works out the rotation from
        // it.
        eye.Transform.LookAt(Vector3.Zero);
        eye.Add(new Camera { Background = BriefingRoom.Gloom });
        new SceneObject("Sun") { Transform = { EulerAngles = new Vector3(50, 30, 0) } }.Add<Light>();
        new SceneObject("LoadMapTestSceneManager").Add<LoadMapTestSceneManager>();
    }

    sealed record Element(string Name, MapElementPath.Type Kind, IntVector2 Cells, Action<Model> Build, bool Movable = false)
    {
        /// <summary>
        /// Cached in the property's own backing field. Registering only hands over methods, so no
        /// mesh is built until a template or picture asks for one.
        /// </summary>
        Mesh Mesh => field ??= new Model().At(0, 0, 0, Build).ToMesh();

        bool IsTerrain => Kind == MapElementPath.Type.Terrain;

        public void FurnishFirst(SceneObject root)
        {
            root.Add(new MeshRenderer { Mesh = Mesh });
            // Terrain is tested first, so Movable has no effect on a terrain element. Whichever
            // component is picked gets its size in cells, while the collider below takes the
            // mesh's measured bounds.
            root.Add(IsTerrain ? new MapElementTerrain() : Movable ? new MapElementMovable() : new MapElement()).size = Cells;
            root.Add(new BoxCollider { Centre = Mesh.Centre, Size = Mesh.Size });
            root.Add<MapElementObstacle>();
        }

        public void FurnishSecond(SceneObject root)
        {
            root.Add(new MeshRenderer { Mesh = Mesh });
            // Buildings and props both become General here, and Movable is not consulted. Size is
            // the mesh's extent, not Cells.
            root.Add(new MapElement_v2 { type = IsTerrain ? MapElement_v2.Type.Terrain : MapElement_v2.Type.General, size = Mesh.Size, colliderMesh = Mesh });
        }

        /// <summary>
        /// The eye's offset scales with the mesh's diagonal, so large and small elements fill the
        /// picture alike. The crate's diagonal of about 1.56 puts the eye some 1.4, 1.56 and 2.5
        /// from its centre along x, y and z.
        /// </summary>
        public Sprite Picture() => new ModelSprite(96, 96, () => [new PlacedMesh(Mesh, Matrix4x4.Identity)])
        {
            Target = Mesh.Centre,
            Eye = Mesh.Centre + new Vector3(0.9f, 1, 1.6f) * Mesh.Size.Length(),
        };
    }
}
