/*
 * Models the weapons and hands them out in two forms: Build makes a tree of scene objects for
 * play, and Posed gives bare meshes with matrices for pictures. Both look up a Design by asset
 * name, and its meshes are made at the first request and shared from then on. A Design has a fixed
 * body, the z of its muzzle and sometimes a separate moving part. The recipes chain calls on a
 * Model, with Receiver, Grip, Scope and Repeat supplying the pieces that several weapons share.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Aircraft;

/// <summary>The weapon families' models. Each points along +z from its mount, and is about one and a half units long.</summary>
public static class WeaponModels
{
    static readonly Colour Olive = 0x6E9A45, Blue = 0x2F7DF6, Orange = 0xFF8A34, Violet = 0x7B4FE0, Aurora = 0x6FF5FF, Pearl = 0xEEF2FC;
    static readonly Material Lacquer = new() { Gloss = 0.7f };

    /// <summary>
    /// Lazy puts off the modelling of a weapon until its Value is first read, so listing the names
    /// costs no meshes. The keys are the asset names used for lookup, and an unknown one throws.
    /// </summary>
    static readonly OrderedDictionary<string, Lazy<Design>> Designs = new()
    {
        ["Rifle"] = new(Rifle),
        ["Grenade"] = new(Grenade),
        ["Cannon"] = new(Cannon),
        ["Minigun"] = new(Minigun),
        ["Rocket"] = new(Rocket),
        ["Mortar"] = new(Mortar),
        ["Plasma"] = new(Plasma),
        ["Missile"] = new(GuidedMissile),
    };

    /// <summary>
    /// The names come in the order in which the table lists them.
    /// </summary>
    public static IReadOnlyList<string> Assets => Designs.Keys;

    /// <summary>The weapon, with a child "Muzzle" and, where it has one, its moving part: "Barrels" or "Projectile".</summary>
    public static SceneObject Build(string asset)
    {
        var design = Designs[asset].Value;
        var weapon = new SceneObject(asset);
        weapon.Child("Body", design.Body, material: Lacquer);
        weapon.Child("Muzzle", Vector3.UnitZ * design.Muzzle);
        // The moving part is a child of its own so that it can be turned or shifted without the
        // body. Its name is what other code has to find it by.
        if (design.Moving is { } part)
            weapon.Child(part.Name, part.Mesh, Vector3.UnitZ * part.Z, Lacquer);
        return weapon;
    }

    /// <summary>
    /// As an iterator this does nothing until it is enumerated, so an unknown asset throws there
    /// and not at the call.
    /// </summary>
    public static IEnumerable<PlacedMesh> Posed(string asset, Matrix4x4 pose)
    {
        var design = Designs[asset].Value;
        yield return new PlacedMesh(design.Body, pose);
        // The shift comes first and the pose second, so the part moves along the weapon's own z.
        // The other way round, it would slide along the outer z axis whenever the pose holds a
        // turn.
        if (design.Moving is { } part)
            yield return new PlacedMesh(part.Mesh, Matrix4x4.CreateTranslation(0, 0, part.Z) * pose);
    }

    /// <summary>
    /// The three black vents sit at z 0.56, 0.67 and 0.78. They are 0.176 wide on a guard of 0.17,
    /// so their faces stand just clear of its sides instead of sharing a plane with them.
    /// </summary>
    static Design Rifle() => new(Receiver(Blue, 0.22f, 0.7f)
        .Box(0, -0.075f, 0.68f, 0.17f, 0.17f, 0.42f, Gunmetal, 0.04f)
        .Barrel(0, 0, 0.04f, 0.8f, 1.22f, Steel)
        .Barrel(0, 0, 0.062f, 1.14f, 1.3f, Gunmetal)
        .Slab(0, 0.11f, Orange, (0.2f, -0.1f), (0.4f, -0.1f), (0.48f, -0.38f), (0.3f, -0.42f))
        .Slab(0, 0.03f, Gunmetal, (0.98f, 0.03f), (1.06f, 0.03f), (1.05f, 0.15f), (1.02f, 0.15f))
        .Repeat(3, 0.56f, 0.11f, (m, z) => m.Box(0, -0.02f, z, 0.176f, 0.05f, 0.06f, Black))
        .Scope(0.05f, 0.36f).ToMesh(), Muzzle: 1.3f);

    /// <summary>
    /// The muzzle lies 0.01 ahead of the brass barrel's end at 1.49. As in the rifle, the black
    /// slots are slightly wider than the block they mark, 0.226 against 0.22.
    /// </summary>
    static Design Cannon() => new(Receiver(0xC8323C, 0.26f, 0.62f)
        .Turned(0, 0, Gunmetal, (0.105f, 0.35f), (0.105f, 0.7f), (0.07f, 0.78f))
        .Sleeve(0, 0, 0.112f, 0.56f, 0.62f, Brass)
        .Sleeve(0, 0, 0.055f, 0.7f, 1.35f, Steel)
        .Box(0, -0.08f, 1.36f, 0.22f, 0.16f, 0.22f, Gunmetal, 0.04f)
        .Repeat(2, 1.32f, 0.08f, (m, z) => m.Box(0, -0.045f, z, 0.226f, 0.08f, 0.04f, Black))
        .Barrel(0, 0, 0.058f, 1.4f, 1.49f, Brass)
        .Sleeve(0, -0.12f, 0.035f, 0.3f, 0.85f, Chrome)
        .Box(0, -0.3f, 0.22f, 0.16f, 0.2f, 0.26f, Gunmetal, 0.03f)
        .Scope(-0.06f, 0.48f).ToMesh(), Muzzle: 1.5f);

    /// <summary>
    /// The barrels are modelled from their own origin and set at z 0.5, inside the collar that ends
    /// at 0.52. Their 0.8 then brings them to 1.3, the muzzle. The ammunition drum is yawed by 90
    /// degrees so that it lies across the gun.
    /// </summary>
    static Design Minigun() => new(
        Receiver(0xFFC22E, 0.34f, 0.6f)
            .Turned(0, 0, Gunmetal, (0.2f, 0.32f), (0.2f, 0.48f), (0.16f, 0.52f))
            .Pipe(0.025f, Steel, new(0, 0.16f, -0.08f), new(0, 0.3f, -0.02f), new(0, 0.3f, 0.24f), new(0, 0.16f, 0.32f))
            .At(0, -0.28f, 0.2f, drum => drum.Sleeve(0, 0, 0.17f, -0.15f, 0.15f, Gunmetal).Sleeve(0, 0, 0.09f, -0.165f, 0.165f, Warhead), yaw: 90)
            .Repeat(4, 0.02f, 0.075f, (m, z) => m.Box(0, -0.07f, z, 0.37f, 0.13f, 0.045f, Brass, 0.015f)).ToMesh(),
        Muzzle: 1.3f,
        new Part("Barrels", new Model().Gatling(0, 0, 0, 0.8f, Warhead, barrels: 6).ToMesh(), Z: 0.5f));

    /// <summary>
    /// The coils at z 0.54, 0.67, 0.8 and 0.93 swell from radius 0.09 to 0.135 around a barrel of
    /// 0.08. They are built inside Glowing together with the side strip and the ball, while the
    /// violet rails stay outside it and are unlit.
    /// </summary>
    static Design Plasma() => new(Receiver(Pearl, 0.28f, 0.7f)
        .Sleeve(0, 0, 0.08f, 0.4f, 1.1f, Gunmetal)
        .Glowing(lit => lit
            .Repeat(4, 0.54f, 0.13f, (m, z) => m.Turned(0, 0, Aurora, (0.09f, z - 0.035f), (0.135f, z), (0.09f, z + 0.035f)))
            .Box(0, -0.02f, 0.16f, 0.29f, 0.05f, 0.4f, Aurora)
            .Ball(0, 0, 1.16f, 0.075f, Aurora))
        .Slab(0, 0.09f, Violet, (0.1f, 0.13f), (0.2f, 0.23f), (1.02f, 0.2f), (1.32f, 0.1f))
        .Slab(0, 0.09f, Violet, (0.25f, -0.13f), (0.35f, -0.23f), (1.02f, -0.2f), (1.32f, -0.1f)).ToMesh(), Muzzle: 1.3f);

    /// <summary>
    /// The drum is built upright and pitched by 90 degrees to lie along the barrel, from z 0.22 to
    /// 0.58, where the olive collar begins. Chambers of radius 0.085 set 0.15 from its axis reach
    /// 0.235, so they bulge out of the drum's 0.17. The loaded shell's nose ends near z 1.18,
    /// beyond the barrel's end at 1.02.
    /// </summary>
    static Design Grenade() => new(
        Receiver(Olive, 0.22f, 0.42f)
            .At(0, -0.04f, 0.22f, drum => drum
                .Cylinder(0, 0, 0, 0.17f, 0.36f, Black, 12)
                .Around(6, chamber => chamber.Smooth(m => m.Cylinder(0, 0.02f, 0.15f, 0.085f, 0.32f, Orange, 10))), pitch: 90)
            .Box(0, 0.17f, 0.36f, 0.1f, 0.06f, 0.62f, Gunmetal, 0.02f)
            .Turned(0, 0, Olive, (0.24f, 0.58f), (0.24f, 0.64f), (0.13f, 0.7f), (0.13f, 0.95f))
            .Barrel(0, 0, 0.15f, 0.92f, 1.02f, Gunmetal)
            .Slab(0, 0.08f, Gunmetal, (0.74f, -0.1f), (0.86f, -0.1f), (0.85f, -0.34f), (0.76f, -0.34f)).ToMesh(),
        Muzzle: 1.05f,
        new Part("Projectile", Shell(0.105f, Olive, 0xFFD24A), Z: 1.04f));

    /// <summary>
    /// The lightning bolt on each flank is two overlapping triangles, set at x 0.235 to lie close
    /// to the swelling tube. The shell runs from about z 0.77 to 1.24, so its front shows beyond
    /// the rim at 0.99.
    /// </summary>
    static Design Mortar() => new(
        Receiver(Gunmetal, 0.26f, 0.4f)
            .Turned(0, 0, 0x2F5FC4, (0.12f, 0.05f), (0.22f, 0.16f), (0.24f, 0.3f), (0.22f, 0.8f), (0.25f, 0.88f))
            .Barrel(0, 0, 0.27f, 0.88f, 0.99f, Brass)
            .Repeat(2, 0.3f, 0.36f, (m, z) => m.Sleeve(0, 0, 0.252f, z, z + 0.06f, Brass))
            .Mirrored(m => m.Slab(0.235f, 0.02f, 0xFFE566, (0.56f, 0.12f), (0.42f, -0.02f), (0.52f, -0.02f))
                .Slab(0.235f, 0.02f, 0xFFE566, (0.48f, 0.02f), (0.6f, 0.02f), (0.45f, -0.13f)))
            .Pipe(0.025f, Steel, new(0, 0.24f, 0.33f), new(0, 0.34f, 0.4f), new(0, 0.34f, 0.62f), new(0, 0.24f, 0.69f)).ToMesh(),
        Muzzle: 1.05f,
        new Part("Projectile", Shell(0.18f, Gunmetal, Warhead), Z: 1));

    /// <summary>
    /// The tube replaces the usual receiver. The rocket's thin tail reaches back to z 0.62, inside
    /// the tube, but its warhead is wider than the tube, 0.16 against 0.125, and so begins at 0.84,
    /// just past the rim at 0.82.
    /// </summary>
    static Design Rocket() => new(
        new Model()
            .Turned(0, 0, Gunmetal, (0.16f, -0.3f), (0.1f, -0.1f))
            .Sleeve(0, 0, 0.105f, -0.12f, 0.78f, Olive)
            .Sleeve(0, 0, 0.125f, 0.1f, 0.46f, 0xC98A4E)
            .Barrel(0, 0, 0.125f, 0.72f, 0.82f, Gunmetal)
            .Grip(0.2f).Grip(0.6f).Scope(0.2f, 0.26f).ToMesh(),
        Muzzle: 0.85f,
        new Part("Projectile", new Model()
            .Turned(0, 0, Steel, (0.06f, -0.4f), (0.06f, -0.16f))
            .Turned(0, 0, Warhead, (0.06f, -0.18f), (0.16f, -0.05f), (0.16f, 0.04f), (0.05f, 0.28f), (0, 0.33f))
            .Sleeve(0, 0, 0.165f, -0.04f, 0.03f, Pearl).ToMesh(), Z: 1.02f));

    /// <summary>
    /// The missile rides above an open rail, not in a barrel, so the muzzle is the rail's front
    /// end: 0.4 + 1.1 / 2 = 0.95.
    /// </summary>
    static Design GuidedMissile() => new(
        new Model()
            .Box(0, -0.21f, 0.4f, 0.2f, 0.11f, 1.1f, Gunmetal, 0.03f)
            .Box(0, -0.2f, -0.16f, 0.3f, 0.34f, 0.2f, Violet, 0.06f)
            .Glowing(m => m.Box(0, -0.18f, 0.5f, 0.21f, 0.03f, 0.7f, 0xFF5CD6))
            .Repeat(2, 0.42f, 0.36f, (m, z) => m.Box(0, -0.12f, z, 0.25f, 0.1f, 0.08f, Violet, 0.02f))
            .Grip(0.1f).ToMesh(),
        Muzzle: 0.95f,
        new Part("Projectile", new Model().Missile(0, 0, 0, 1.35f, Violet).Sleeve(0, 0, 0.105f, 0.2f, 0.27f, Brass).ToMesh(), Z: 0.66f));

    /// <summary>
    /// The profile is drawn for a radius of 1 and scaled as a whole, so length follows radius:
    /// 0.105 gives a shell about 0.28 long. The band is some 0.04 wider than the body beneath it,
    /// or it would be hidden.
    /// </summary>
    static Mesh Shell(float radius, Colour body, Colour band) => new Model().At(0, 0, 0, m => m
        .Turned(0, 0, body, (0.4f, -1.3f), (0.9f, -0.7f), (1, 0), (0.85f, 0.7f), (0.45f, 1.2f), (0, 1.35f))
        .Turned(0, 0, band, (1.02f, 0.1f), (0.94f, 0.5f)), scale: radius).ToMesh();

    /// <summary>
    /// The box is centred on the barrel's axis and runs from z -0.2 to length - 0.2, so a length of
    /// 0.7 ends at 0.5. Parts in front must start before that point to leave no gap.
    /// </summary>
    static Model Receiver(Colour colour, float width, float length) => new Model()
        .Box(0, -width / 2, length / 2 - 0.2f, width, width, length, colour, 0.045f)
        .Box(0, -width * 0.4f, -0.22f, width * 0.8f, width * 0.8f, 0.1f, Gunmetal, 0.03f)
        .Grip(-0.02f);

    static Model Grip(this Model model, float z) =>
        model.Slab(0, 0.09f, Gunmetal, (z - 0.06f, -0.08f), (z + 0.07f, -0.08f), (z, -0.36f), (z - 0.13f, -0.35f));

    /// <summary>
    /// The lit core is thinner than the narrowest part of the black tube, 0.036 against 0.04, and
    /// 0.006 longer at both ends, so it shows only as two bright lenses.
    /// </summary>
    static Model Scope(this Model model, float back, float length) => model
        .Box(0, 0.08f, back + length / 2, 0.05f, 0.09f, length * 0.5f, Gunmetal)
        .Turned(0, 0.2f, Black, (0.05f, back), (0.04f, back + 0.08f), (0.04f, back + length * 0.65f), (0.062f, back + length))
        .Glowing(m => m.Sleeve(0, 0.2f, 0.036f, back - 0.006f, back + length + 0.006f, Aurora));

    /// <summary>
    /// Calls build at first, first + spacing and so on, and returns the same model so that the
    /// chain can go on. A count of zero adds nothing.
    /// </summary>
    static Model Repeat(this Model model, int count, float first, float spacing, Action<Model, float> build)
    {
        for (int i = 0; i < count; i++)
            build(model, first + i * spacing);
        return model;
    }

    /// <summary>
    /// Muzzle is a distance along z on the weapon's axis. Moving stays null for a weapon that is
    /// all one body, such as the rifle.
    /// </summary>
    sealed record Design(Mesh Body, float Muzzle, Part? Moving = null);

    /// <summary>
    /// The mesh is modelled around its own origin, and Z says where that origin sits on the weapon.
    /// </summary>
    sealed record Part(string Name, Mesh Mesh, float Z);
}
