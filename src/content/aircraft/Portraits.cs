/*
 * Registers still pictures under resource paths, handing over a function for each so that Register
 * itself models nothing. When such a function runs, it yields a ModelSprite holding a camera,
 * lighting and another function for the meshes. Weapons and helicopters get their meshes from
 * WeaponModels and Airframe, while the propeller, engine and jacket are modelled below from a
 * level counted from 1.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Aircraft;

/// <summary>The pictures of weapons, helicopters and their parts.</summary>
public static class Portraits
{
    const float PartSize = 128, Gloss = 0.8f;

    /// <summary>
    /// Indexed by level - 1, so these three colours cover levels 1 to 3, and a level 4 engine or
    /// jacket would throw when it is built.
    /// </summary>
    static readonly Colour[] Grades = [0x8F9BB8, 0x2F7DF6, 0x7B4FE0];
    static readonly Colour Charge = 0x6FF5FF;

    public static void Register()
    {
        foreach (string asset in WeaponModels.Assets)
        {
            Resources.Register($"Sprites/WeaponPreview/1/{asset}", () => Weapon(asset, whitened: false));
            Resources.Register($"Sprites/WeaponPreview/1/{asset}_white", () => Weapon(asset, whitened: true));
        }
        foreach (var airframe in Airframe.All)
            Resources.Register($"Sprites/Helicopter/1/{airframe.Name}", () => Helicopter(airframe));
        foreach (int level in Enumerable.Range(1, Airframe.Levels))
        {
            Resources.Register($"Sprites/HelicopterParts/1/Propeller{level}", () => Part(new(1.1f, 1.1f, 3.7f), () => Propeller(level)));
            Resources.Register($"Sprites/HelicopterParts/1/Engine{level}", () => Part(new(6.6f, 3.4f, 6.8f), () => Engine(level)));
            Resources.Register($"Sprites/HelicopterParts/1/Jacket{level}", () => Part(new(1.6f, 0.9f, 4.6f), () => Jacket(level)));
        }
    }

    /// <summary>
    /// The whitened picture is taken almost square from the side, its eye and target differing by
    /// 0.01 in height and 0.02 in z, which gives a flat outline. The other looks down from the
    /// front quarter.
    /// </summary>
    static ModelSprite Weapon(string asset, bool whitened) => new(256, 128, () => WeaponModels.Posed(asset, Matrix4x4.Identity))
    {
        Eye = whitened ? new(7, -0.04f, 0.58f) : new(6.2f, 1.5f, 2.9f),
        Target = new(0, -0.05f, 0.56f),
        FieldOfView = 8,
        Gloss = Gloss,
        Whitened = whitened,
    };

    static ModelSprite Helicopter(Airframe airframe) => new(300, 200, () => airframe.Posed(1, Matrix4x4.Identity))
    {
        Eye = new(27, 12, 22),
        Target = new(0, 2.8f, -0.2f),
        FieldOfView = 15,
        Gloss = Gloss,
    };

    /// <summary>
    /// The light starts from the viewer's own direction and is pushed right and up, so the side in
    /// view is lit wherever the eye stands. For the jacket's eye, (0.32, 0.18, 0.93) becomes (0.82,
    /// 0.88, 0.93), which is not of unit length.
    /// </summary>
    static ModelSprite Part(Vector3 eye, Func<Mesh> mesh) =>
        new(PartSize, PartSize, () => [new PlacedMesh(mesh(), Matrix4x4.Identity)]) { Eye = eye, Gloss = Gloss, ToSun = eye.Normalized() + new Vector3(0.5f, 0.7f, 0) };

    static Mesh Propeller(int level) => Rotor.Build(level + 2, level, breadth: 2.6f);

    static Mesh Engine(int level)
    {
        var engine = new Model().Turbine(Grades[level - 1], level == 3 ? Brass : Chrome, level == 3 ? Charge : null);
        // The bands step back by 0.45 along z: 0.5 to 0.7, then 0.05 to 0.25, then -0.4 to -0.2.
        for (int i = 0; i < level; i++)
            engine.Sleeve(0, 0, 1.04f, 0.5f - i * 0.45f, 0.7f - i * 0.45f, level == 1 ? Gunmetal : Brass);
        if (level > 1)
            engine.Mirrored(m => m.Pipe(0.13f, Chrome, new(0.5f, 0.75f, 1), new(0.65f, 1.1f, 0.7f), new(0.65f, 1.1f, -0.6f), new(0.4f, 0.6f, -1.2f)));
        return engine.ToMesh();
    }

    static Mesh Jacket(int level) => new Model().At(0, 0, 0, plate =>
    {
        (float Z, float Y)[] shield = [(0, 1.08f), (0.88f, 0.8f), (0.86f, -0.1f), (0.55f, -0.7f), (0, -1.12f), (-0.55f, -0.7f), (-0.86f, -0.1f), (-0.88f, 0.8f)];
        // The inner plate is 0.42 thick before scaling and about 0.35 after, against 0.24 for the
        // rim, so it stands out from it.
        plate.Slab(0, 0.24f, level == 3 ? Brass : Chrome, shield).At(0, 0, 0, m => m.Slab(0, 0.42f, Grades[level - 1].Darker(0.15f), shield), scale: 0.83f);
        for (int i = 0; i < level; i++)
        {
            // The heights average 0.2 at every level, which keeps the stack of chevrons centred:
            // 0.2 for level 1, 0.4 and 0 for level 2, and 0.6, 0.2 and -0.2 for level 3.
            float y = 0.2f * level - 0.4f * i;
            foreach (float side in (float[])[-0.48f, 0.48f])
                plate.Slab(0, 0.46f, level == 1 ? Colour.White : Brass, (0, y + 0.08f), (side, y - 0.18f), (side, y - 0.42f), (0, y - 0.16f));
        }
    }, yaw: 90).ToMesh();
}
