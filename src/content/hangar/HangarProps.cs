/*
 * Models the equipment on the hangar's floor and gathers it into one Model. Arranged walks a table
 * of placements and calls each builder within a pose, so a builder works in its own coordinates
 * with the floor at y = 0. Box, Pane and Cylinder take the y of their lower edge, Mirrored repeats
 * a part across x = 0, and Around repeats it about the y axis. Details laid on a surface stand out
 * from it by a hundredth or two, since faces in one plane would flicker.
 */
using Torvalline.Content.Aircraft;
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Hangar;

/// <summary>What stands about on the hangar's floor. Each thing is built facing +z.</summary>
static class HangarProps
{
    static readonly Colour Red = 0xE8453C, Yellow = 0xFFC22E, Teal = 0x1FB5A8, Olive = 0x6E9A45, Timber = 0xD39A5B, Orange = 0xFF7A26;

    /// <summary>
    /// Bearing 0 points along +z, to the middle of the gate. Distances from 12.5 to 25 keep the
    /// props between the stage, 8 in radius, and the wall at 30.
    /// </summary>
    public static Model Arranged()
    {
        (float Bearing, float Distance, float Turn, Action<Model> Build)[] things =
        [
            (-98, 22, 10, Crates), (-82, 17, -20, Drums), (-70, 24, 0, Workbench), (-63, 15, 15, ToolChest), (-47, 22.5f, 65, FuelTruck),
            (-29, 15.5f, 10, Floodlight), (-22, 24, -15, Crates), (24, 23, 20, Drums), (31, 15.5f, -10, Floodlight), (41, 22, -12, MissileRack),
            (57, 17, 25, EngineStand), (62, 25, 0, Crates), (78, 22, 0, Workbench), (84, 15, -20, ToolChest), (99, 21, 0, Drums),
            (-14, 13, 0, Cone), (13, 13.5f, 0, Cone), (17, 15, 0, Cone), (-92, 12.5f, 0, Cone), (-48, 12.5f, 0, Cone), (66, 12.5f, 0, Cone),
        ];
        var model = new Model();
        // Poses apply from left to right: a prop is turned to face the centre, give or take its
        // own turn, and moved out along +z, then swung round the centre. With the two swapped, all
        // would stand on the +z line.
        foreach (var (bearing, distance, turn, build) in things)
            model.At(Model.Pose(Vector3.UnitZ * distance, 180 + turn) * Model.Pose(default, bearing), build);
        return model;
    }

    /// <summary>
    /// The white band follows the cone's slope: at y 0.5 the cone's radius is 0.3 - 0.4 * 0.23 =
    /// 0.208, and the band's is 0.22.
    /// </summary>
    static void Cone(Model model) => model
        .Box(0, 0, 0, 0.8f, 0.1f, 0.8f, Orange)
        .Lathe(0, 0.1f, 0, 8, Orange, (0.3f, 0), (0.07f, 1))
        .Lathe(0, 0.5f, 0, 8, Colour.White, (0.22f, 0), (0.165f, 0.24f));

    /// <summary>
    /// A crate is 2.3 high with its upper band, hence the third one's y.
    /// </summary>
    static void Crates(Model model) => model
        .At(-1.3f, 0, 0, m => Crate(m, Timber))
        .At(1.3f, 0, 0.2f, m => Crate(m, Olive), yaw: 8)
        .At(-0.2f, 2.3f, 0, m => Crate(m, Timber), yaw: -16, scale: 0.85f)
        .At(2.6f, 0, 2.4f, m => Crate(m, Teal), yaw: 30, scale: 0.55f);

    static void Crate(Model model, Colour colour) => model
        .Box(0, 0, 0, 2.2f, 2.2f, 2.2f, colour)
        .Box(0, 0, 0, 2.36f, 0.3f, 2.36f, colour.Darker(0.25f))
        .Box(0, 2, 0, 2.36f, 0.3f, 2.36f, colour.Darker(0.25f))
        .Around(4, side => side
            .Box(1.04f, 0, 1.04f, 0.26f, 2.2f, 0.26f, colour.Darker(0.25f))
            .At(0, 1.15f, 1.12f, m => m.Star(0.55f, colour.Lighter(0.7f)), pitch: -90, yaw: 180));

    static void Drums(Model model)
    {
        foreach (var (x, y, z, colour) in (ReadOnlySpan<(float, float, float, Colour)>)[(-0.85f, 0, 0, Red), (0.85f, 0, 0, Teal), (0, 0, 1.5f, Red), (0, 2, 0.2f, Yellow)])
        {
            model.Smooth(m => m.Cylinder(x, y, z, 0.75f, 2, colour, 12).Cylinder(x, y + 0.75f, z, 0.77f, 0.5f, Chrome, 12))
                .Cylinder(x + 0.3f, y + 2, z, 0.14f, 0.08f, Gunmetal, 6);
        }
    }

    static void ToolChest(Model model)
    {
        model.Box(0, 0.35f, 0, 2.6f, 1.9f, 1.3f, Red, 0.1f).Box(0, 2.25f, 0, 2.7f, 0.12f, 1.4f, Gunmetal).Box(0.5f, 2.37f, 0, 1, 0.4f, 0.5f, Yellow, 0.08f)
            .Mirrored(m => m.At(1, 0, 0.4f, caster => caster.Wheel(0, 0, 0.35f, Steel), scale: 0.6f));
        // Drawers 0.34 high at steps of 0.41 leave gaps of 0.07, and the last ends at 2.07, below
        // the chest's top at 2.25.
        for (int drawer = 0; drawer < 4; drawer++)
            model.Pane(0, 0.5f + drawer * 0.41f, 0.66f, 2.3f, 0.34f, Red.Darker(0.2f)).Box(0, 0.66f + drawer * 0.41f, 0.68f, 1.4f, 0.07f, 0.08f, Chrome);
    }

    static void Workbench(Model model)
    {
        model.Box(0, 1.6f, 0, 6, 0.25f, 2, Timber).Mirrored(m => m.Box(2.1f, 0, 0, 1.5f, 1.6f, 1.8f, Teal, 0.08f)).Box(0, 1.85f, -0.9f, 6, 2.8f, 0.15f, Steel);
        foreach (var (i, asset) in ((string[])["Rifle", "Rocket", "Minigun", "Cannon"]).Index())
        {
            // Two columns by two rows: i % 2 picks x -2.3 or 0.6, and the whole-number i / 2 picks
            // y 2.7 or 3.9, so the Cannon, i = 3, hangs at (0.6, 3.9).
            foreach (var (mesh, pose) in WeaponModels.Posed(asset, Model.Pose(new(i % 2 * 2.9f - 2.3f, 2.7f + i / 2 * 1.2f, -0.55f), 90, 1.45f)))
                model.Add(mesh, pose);
        }
    }

    /// <summary>
    /// The tank's pairs are radius and z, closed at both ends by radius 0. It stops at z 1.6, just
    /// short of the cab's back at 2.9 - 1.2 = 1.7.
    /// </summary>
    static void FuelTruck(Model model) => model
        .Box(0, 0.7f, 0, 2.6f, 0.5f, 8, Gunmetal)
        .Box(0, 0.9f, 2.9f, 3, 2.6f, 2.4f, Yellow, 0.3f)
        .Box(0, 2.1f, 3.15f, 3.04f, 0.95f, 1.3f, 0x1D3570)
        .Pane(0, 2.1f, 4.12f, 2.3f, 0.95f, 0x1D3570)
        .Box(0, 0.7f, 4.15f, 3, 0.4f, 0.3f, Chrome)
        .Lamp(0, 3.6f, 2.9f, 0.25f, Orange)
        .Turned(0, 2.4f, Chrome, (0, -4.2f), (1, -4), (1.4f, -3.5f), (1.4f, 0.9f), (1, 1.4f), (0, 1.6f))
        .Sleeve(0, 2.4f, 1.43f, -1.9f, -0.7f, Red)
        .Cylinder(0, 3.7f, -1.3f, 0.5f, 0.35f, Gunmetal)
        .Mirrored(m => m.Wheel(1.4f, 2.8f, 0.72f, Chrome).Wheel(1.4f, -1.3f, 0.72f, Chrome).Wheel(1.4f, -2.9f, 0.72f, Chrome).Lamp(1, 1.5f, 4.08f, 0.22f, Lamplight));

    /// <summary>
    /// The mast ends at 1.1 + 3.4 = 4.5, just under the head's origin at 4.6.
    /// </summary>
    static void Floodlight(Model model) => model
        .Around(3, leg => leg.Rod(new(0, 1.2f, 0), new(0, 0, 1), 0.07f, Gunmetal))
        .Cylinder(0, 1.1f, 0, 0.09f, 3.4f, Yellow)
        .At(0, 4.6f, 0, head => head.Mirrored(m => m.Box(0.6f, -0.4f, 0, 1.05f, 0.85f, 0.45f, Yellow, 0.1f).Glowing(lamp => lamp.Pane(0.6f, -0.3f, 0.24f, 0.8f, 0.6f, Lamplight))), pitch: 15);

    static void MissileRack(Model model)
    {
        model.Box(0, 0, 0, 4.2f, 0.3f, 2, Gunmetal).Mirrored(m => m.Box(1.1f, 0, -0.6f, 0.25f, 3.8f, 0.25f, Yellow));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            // The arms sit at 0.6, 1.7 and 2.8, each with its missile 0.45 higher. The yaw of 90
            // lays the missile across both posts.
            model.Mirrored(m => m.Box(1.1f, 0.6f + shelf * 1.1f, 0, 0.2f, 0.14f, 1.2f, Yellow))
                .At(0, 1.05f + shelf * 1.1f, 0.1f, m => m.Missile(0, 0, 0, 4.6f, shelf == 1 ? Teal : Red), yaw: 90);
        }
    }

    static void EngineStand(Model model) => model
        .Box(0, 0.2f, 0, 3.2f, 0.25f, 1.8f, Teal, 0.08f)
        .Mirrored(m => m.Box(0.8f, 0, 0, 0.3f, 1.3f, 1.2f, Gunmetal))
        .At(0, 1.85f, 0, m => m.Turbine(Chrome, Orange, null), yaw: 80, scale: 0.85f);
}
