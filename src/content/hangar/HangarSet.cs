/*
 * Builds the hangar as a scene object: shell, stage and props as three meshes, then sky, clouds,
 * city and a sun. The meshes are made on the first Build and shared by later ones. Shell lays the
 * floor and sets sixteen bays in a ring, each modelled by GateBay or WallBay at the origin and
 * then posed at the wall. Positions count from the centre of the floor, with the gate toward +z
 * and the camera's places toward -z.
 */
using Torvalline.Content.Aircraft;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Hangar;

/// <summary>The round hangar whose gate looks out over the city, with the helicopter's stage at the origin and its own sun.</summary>
public static class HangarSet
{
    /// <summary>The yaw of the helicopter on the stage.</summary>
    public const float Heading = 98;

    const int Bays = 16;
    /// <summary>
    /// To close the ring, a bay at distance 30 must be 2 * 30 * tan(180 / 16 degrees) = 11.93 wide,
    /// and 11.95 overlaps by a sliver. A change to Bays or Radius means working BayWidth out again.
    /// </summary>
    const float Radius = 30, BayWidth = 11.95f, WallHeight = 26, GateHeight = 13.2f, StageRadius = 8, StageHeight = 0.5f;

    static readonly Colour Floor = 0x66749F, Wall = 0x2F4B8F, Girder = 0x23305E, Hazard = 0xFFC83D, Neon = 0x5FE6FF, Chalk = 0xE6ECFA;
    static readonly Lazy<(Mesh Shell, Mesh Stage, Mesh Props)> Meshes = new(() => (Shell(), Stage(), HangarProps.Arranged().ToMesh()));

    /// <summary>The props stand back in this blue half-light, so that the helicopter is the brightest thing in the room.</summary>
    static readonly Colour Dusk = 0xB8C0EE;

    /// <summary>Where the helicopter stands.</summary>
    public static Vector3 Slot => new(0, StageHeight, 0);

    /// <summary>The camera's place at the start of its swing, the point it looks at, and where it flies in from.</summary>
    public static Vector3 Eye => new(14.2f, 5.6f, -14.6f);

    public static Vector3 Focus => new(0, 2.6f, 0);
    public static Vector3 Entry => new(3, 12, -27);

    public static SceneObject Build()
    {
        var set = new SceneObject("Hangar");
        set.Distant("Shell", Meshes.Value.Shell);
        set.Child("Stage", Meshes.Value.Stage);
        set.Child("Props", Meshes.Value.Props, material: new Material { Colour = Dusk });
        set.Distant("Sky", Skyline.Sky);
        // At a quarter of a degree a second, the clouds take 24 minutes to go round.
        set.Distant("Clouds", Skyline.Clouds, Vector3.UnitY * -8).Add(new Turning { DegreesPerSecond = Vector3.UnitY * 0.25f });
        foreach (var ring in Skyline.City)
            set.Distant("City", ring, Vector3.UnitY * 12);

        var sun = set.Child("Sun", Vector3.UnitY * 12);
        sun.Add(new Light { Colour = new(1.12f, 0.96f, 0.7f), SkyAmbient = new(0.4f, 0.46f, 0.7f), GroundAmbient = new(0.5f, 0.44f, 0.56f) });
        sun.Transform.LocalEulerAngles = new Vector3(52, 8, 0);
        return set;
    }

    /// <summary>
    /// On top, each band starts where the last one ends, at 7.85, 6.5 and 6.15. The markings lie
    /// 0.015 higher, or they would flicker. The H's crossbar is 3.4 wide because its uprights,
    /// centred at 2.2 and 1 wide, have their inner edges at 1.7.
    /// </summary>
    static Mesh Stage() => new Model()
        .Smooth(m => m.Lathe(0, 0, 0, 48, Girder, (StageRadius + 0.6f, 0), (StageRadius + 0.6f, 0.16f), (StageRadius + 0.1f, 0.2f)), crease: 20)
        .Glowing(m => m.Skin(Neon, Ring(StageRadius, 0.2f), Ring(StageRadius, 0.34f)))
        .Skin(Chalk, Ring(StageRadius + 0.06f, 0.34f), Ring(StageRadius + 0.06f, 0.42f), Ring(StageRadius - 0.15f, StageHeight))
        .Band(StageRadius - 0.15f, 6.5f, StageHeight, 0x39446F)
        .Band(6.5f, 6.15f, StageHeight, Hazard)
        .Disc(0, StageHeight, 0, 6.15f, 0x6F7FB5, 48)
        .At(0, StageHeight + 0.015f, 0, h => h.Mirrored(m => m.Tile(2.2f, 0, 0, 1, 7, Chalk)).Tile(0, 0, 0, 3.4f, 1, Chalk), yaw: Heading)
        .Around(24, m => m.Glowing(lamp => lamp.Tile(0, StageHeight + 0.015f, 7.2f, 0.55f, 0.2f, Fittings.Lamplight)))
        .ToMesh();

    static Mesh Shell()
    {
        var shell = new Model();
        Paving(shell);
        for (int bay = 0; bay < Bays; bay++)
        {
            // Counts bays away from the gate on either side: bays 0 and 15 give 0, bays 7 and 8
            // give 7. Values 0 and 1 make a gate of four bays, a quarter of the circle.
            int fromGate = Math.Min(bay, Bays - 1 - bay);
            // Turned to face inward, moved out to the wall, then swung to the bay's middle. The
            // half step puts bay 0 at 11.25 degrees, so that the gate is centred on +z.
            shell.At(Matrix4x4.CreateRotationY(MathF.PI) * Model.Pose(Vector3.UnitZ * Radius) * Model.Pose(default, (bay + 0.5f) * 360 / Bays), m =>
            {
                if (fromGate < 2)
                    GateBay(m);
                else
                    WallBay(m, fromGate);
            });
        }
        return shell.ToMesh();
    }

    // Rings of slabs that darken toward the walls, so that the stage seems to stand in a pool of light.
    static void Paving(Model model)
    {
        const int Slabs = 32;
        // The floor starts under the stage's skirt, which reaches 8.6, and ends beyond the wall,
        // so that no gap shows at either edge.
        float[] radii = [StageRadius, 11, 14.5f, 18.5f, 23, 27.5f, 33];
        for (int ring = 1; ring < radii.Length; ring++)
        {
            Vector3[] inner = Model.Circle(default, radii[ring - 1], Slabs), outer = Model.Circle(default, radii[ring], Slabs);
            for (int i = 0; i < Slabs; i++)
            {
                // Slabs share a shade in pairs, and adding the ring shifts the pattern by one
                // pair. Ring 1 mixes in 0.075 or 0.125 and ring 2 mixes in 0.15 or 0.2, so a
                // ring's darker slabs stay lighter than the next ring.
                var colour = Colour.Lerp(Floor, Girder, ring * 0.075f + (i / 2 + ring) % 2 * 0.05f);
                model.Face(colour, inner[i], outer[i], outer[(i + 1) % Slabs], inner[(i + 1) % Slabs]);
            }
        }
        model.Around(36, m => m.Face(Hazard, new(-0.6f, 0.02f, 10.3f), new(-0.2f, 0.02f, 10.9f), new(0.7f, 0.02f, 10.9f), new(0.3f, 0.02f, 10.3f)));
        for (float z = 13; z < 31; z += 3)
        {
            model.Mirrored(m => m
                .Face(Chalk, new(0, 0.02f, z + 0.8f), new(0, 0.02f, z + 1.6f), new(1.6f, 0.02f, z + 0.6f), new(1.6f, 0.02f, z - 0.2f))
                .Lamp(5, 0.05f, z, 0.2f, Neon));
        }
    }

    // A bay is built facing +z, toward the stage.
    static void GateBay(Model bay)
    {
        const int Stripes = 8;
        const float Stripe = BayWidth / Stripes;
        // The wall starts at GateHeight and leaves the view open below. The rails stand 2.6
        // further out, where a bay's share of the ring has grown to 12.97, hence the extra 1 in
        // their width.
        bay.Pane(0, GateHeight, 0, BayWidth, WallHeight - GateHeight, Wall)
            .Box(0, GateHeight - 1, 0.3f, BayWidth, 1.6f, 1, Girder)
            .Glowing(m => m.Pane(0, GateHeight - 1.15f, 0.7f, BayWidth, 0.18f, Neon))
            .Box(0, 1.7f, -2.6f, BayWidth + 1, 0.16f, 0.16f, Hazard)
            .Box(0, 0.9f, -2.6f, BayWidth + 1, 0.1f, 0.1f, Girder);
        // An even number of stripes starts with Hazard and ends with Girder, so the pattern runs
        // on into the next bay.
        for (int i = 0; i < Stripes; i++)
        {
            float x = (i + 0.5f) * Stripe - BayWidth / 2;
            bay.Tile(x, 0.03f, 0.4f, Stripe, 1.2f, i % 2 == 0 ? Hazard : Girder);
            if (i % 2 == 0)
                bay.Box(x, 0, -2.6f, 0.16f, 1.7f, 0.16f, Girder).Pane(x, GateHeight - 0.6f, 0.82f, Stripe, 0.8f, Hazard);
        }
    }

    static void WallBay(Model bay, int fromGate)
    {
        const float Catwalk = 7.6f;
        // Neighbouring bays both put a pillar on their shared corner. They meet at 22.5 degrees,
        // and turning each pillar by half of that makes the two line up.
        bay.Pane(0, 0, 0, BayWidth, 2.2f, Girder)
            .Pane(0, 2.2f, 0, BayWidth, 0.45f, 0xFF8A34)
            .Box(0, Catwalk, 1, BayWidth, 0.35f, 2, Girder)
            .Box(0, Catwalk + 1.6f, 1.9f, BayWidth, 0.14f, 0.14f, Hazard)
            .Glowing(m => m.Pane(0, Catwalk - 0.14f, 1.9f, BayWidth, 0.14f, Neon))
            .Mirrored(m => m.At(BayWidth / 2, 0, 0, pillar => pillar
                .Box(0, 0, 0.6f, 1.5f, WallHeight, 1.8f, Girder)
                .Box(0, 0, 0.6f, 1.9f, 1.8f, 2.2f, Hazard, 0.2f)
                .Glowing(lamp => lamp.Pane(0, 3.4f, 1.6f, 0.4f, 2.6f, Fittings.Lamplight)), yaw: -180f / Bays));
        for (int i = 0; i < 8; i++)
        {
            float x = (i - 3.5f) * BayWidth / 8;
            bay.Pane(x, 2.65f, 0, BayWidth / 8, WallHeight - 2.65f, Wall.Lighter(i % 2 * 0.05f)).Box(x, Catwalk, 1.9f, 0.1f, 1.6f, 0.1f, Hazard);
        }

        // Bays 2, 4 and 6 from the gate get a shutter with a sign above the catwalk; 3, 5 and 7 go
        // on to the windows. The layers step forward in z, from 0.2 to 0.32, so that each covers
        // the one behind.
        if (fromGate % 2 == 0)
        {
            bay.Pane(0, 9.6f, 0.2f, 4.4f, 7, 0x1FA9C2).Pane(0, 10, 0.25f, 4.4f, 0.35f, Hazard).Box(0, 0, 0.1f, 6.6f, 6, 0.4f, Girder);
            foreach (float y in (float[])[11.6f, 12.6f, 13.6f])
                bay.Mirrored(m => m.Face(Chalk, new(0, y, 0.3f), new(1.5f, y - 0.8f, 0.3f), new(1.5f, y - 0.2f, 0.3f), new(0, y + 0.6f, 0.3f)));
            for (int slat = 0; slat < 7; slat++)
                bay.Pane(0, slat * 0.8f, 0.32f, 5.8f, 0.72f, 0x8C9BC8);
            return;
        }

        for (int i = -1; i <= 1; i++)
        {
            bay.Pane(i * 3.1f, 10.2f, 0.1f, 2.9f, 4.4f, Girder).Pane(i * 3.1f, 3.7f, 0.1f, 2.9f, 2.6f, Girder)
                .Glowing(m => m.Pane(i * 3.1f, 10.4f, 0.15f, 2.5f, 4, 0xF2A0A8).Pane(i * 3.1f, 3.9f, 0.15f, 2.5f, 2.2f, 0xFFD796), 0.9f);
        }
    }

    static Model Band(this Model model, float outer, float inner, float y, Colour colour) => model.Skin(colour, Ring(outer, y), Ring(inner, y));

    /// <summary>
    /// Stage's lathe and disc use 48 sides as well, so that the edges of neighbouring rings meet; a
    /// different count here would open slits.
    /// </summary>
    static Vector3[] Ring(float radius, float y) => Model.Circle(Vector3.UnitY * y, radius, 48);
}
