using Torvalline.Content.Modelling;

namespace Torvalline.Content.Lobby;

/// <summary>A round, dim room of consoles about the table on which the selected stage stands.</summary>
static class BriefingRoom
{
    const float TableRadius = 12.4f, TableHeight = 4, RoomRadius = 44;
    const int Bays = 20, Roundness = 64;

    public static readonly Colour Gloom = 0x0B1020;
    public static readonly Vector3 TableTop = new(0, TableHeight + 0.5f, 0);

    /// <summary>
    /// The camera looks a little above the map, which lowers the map on the screen, so that the far sectors' wave markers clear
    /// the stage stepper.
    /// </summary>
    public static readonly Vector3 Focus = new(0, TableHeight + 1.2f, 0);

    // The lamp is strong, to bring out the preview's dark colours; the furniture is darker still to make up for it.
    static readonly Colour Floor = 0x0A0E1A, Wall = 0x0C101E, Steel = 0x151B2E, Glass = 0x050B18;
    static readonly Colour Cyan = 0x39D5FF, Grid = 0x12406A, Amber = 0xFFB347, Screen = 0x14457A;

    static readonly Lazy<Mesh> Furniture = new(() => new Model().At(0, 0, 0, Table).At(0, 0, 0, Room).ToMesh());

    public static SceneObject Build()
    {
        var room = new SceneObject("BriefingRoom");
        room.Child("Furniture", Furniture.Value).Get<MeshRenderer>()!.Shadows = ShadowMode.Off;

        var lamp = room.Child("Lamp");
        lamp.Transform.EulerAngles = new Vector3(52, 75, 0);
        lamp.Add(new Light
        {
            Colour = new Colour(3.6f, 3.4f, 3.1f),
            SkyAmbient = new Colour(2.6f, 2.8f, 3.4f),
            GroundAmbient = new Colour(1.6f, 1.8f, 2.3f),
        });
        return room;
    }

    static void Table(Model model) => model
        .Smooth(table => table.Lathe(0, 0, 0, Roundness, Steel,
            (9, 0), (9, 0.5f), (7, 0.9f), (7, 2), (TableRadius + 0.5f, 3), (TableRadius + 1.1f, 3.5f), (TableRadius + 1.1f, TableHeight),
            (TableRadius + 0.7f, TableHeight + 0.25f), (TableRadius, TableHeight + 0.25f), (TableRadius, TableHeight)), crease: 25)
        .Disc(0, TableHeight + 0.01f, 0, TableRadius, Glass, Roundness)
        .Glowing(lights =>
        {
            lights.Torus(0, TableHeight + 0.2f, 0, TableRadius, 0.1f, Cyan, Roundness).Torus(0, 0.5f, 0, 9, 0.1f, Cyan, Roundness);
            lights.Around(72, tick => tick.Tile(0, TableHeight + 0.04f, TableRadius - 0.5f, 0.05f, 0.35f, Grid));
            lights.Around(12, key => key.Box(0, TableHeight + 0.25f, TableRadius + 0.4f, 1.3f, 0.04f, 0.2f, Amber));
            for (float radius = 3; radius < TableRadius - 1; radius += 2.8f)
                lights.Torus(0, TableHeight + 0.02f, 0, radius, 0.025f, Grid, Roundness);
        });

    static void Room(Model model)
    {
        model.Disc(0, 0, 0, RoomRadius + 2, Floor, Bays)
            .Glowing(floor => floor.Torus(0, 0, 0, 19, 0.07f, Grid, Roundness).Torus(0, 0, 0, 30, 0.07f, Grid, Roundness))
            .Around(Bays, floor => floor.Glowing(seam => seam.Tile(0, 0.02f, 24.5f, 0.1f, 11, Grid)));
        for (int bay = 0; bay < Bays; bay++)
        {
            int seed = bay;
            model.At(0, 0, 0, turned => turned.At(0, 0, -RoomRadius, wall => Bay(wall, seed)), yaw: 360f * bay / Bays);
        }
    }

    /// <summary>A piece of wall that faces +z, with a console under a chart of bars.</summary>
    static void Bay(Model model, int seed) => model
        .Pane(0, 0, 0, 14.2f, 34, Wall)
        .Box(7, 0, 0.4f, 1.4f, 34, 1.4f, Steel, bevel: 0.2f)
        .Box(0, 0, 7, 8, 2.6f, 2.6f, Steel, bevel: 0.25f)
        .Box(0, 2.6f, 6.2f, 7.4f, 4, 0.5f, Steel, bevel: 0.15f)
        .Glowing(lights =>
        {
            lights.Pane(7, 2, 1.12f, 0.25f, 9, Cyan).Pane(0, 2.95f, 6.47f, 6.7f, 3.3f, Screen);
            for (int bar = 0; bar < 7; bar++)
            {
                float height = 0.5f + (seed * 7 + bar * bar * 3) % 9 * 0.24f;
                lights.Pane(0.85f * (bar - 3), 3.3f, 6.5f, 0.5f, height, (seed + bar) % 5 == 0 ? Amber : Cyan);
                lights.Tile(bar - 3, 2.63f, 7.5f, 0.6f, 0.4f, (seed + bar) % 3 == 0 ? Amber : Grid);
            }
        }, strength: 0.8f);
}
