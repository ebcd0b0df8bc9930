/*
 * Registers the builders for the items on the hero's route, under the ScenarioItem type by which
 * EscapeCarPark also loads its car. The four pickups are modelled here from simple solids and
 * share one wrapper, Add, which supplies the ring and the rotation. In these models a box's y is
 * its underside, so parts stack upwards from 0.
 */
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Battle;

/// <summary>The things that a mission leaves on the hero's route. Each turns above a glowing ring until it is picked up.</summary>
static class ScenarioItems
{
    static readonly Colour Red = 0xE8483F, White = 0xFFF7EC, Dark = 0x2B3150, Steel = 0xC5CCDD;

    public static void Register()
    {
        Add("Medkit", Medkit);
        Add("Radio", Radio);
        Add("Fuel", Fuel);
        Add("Vaccine", Vaccine);
        // The car bypasses the local Add, so it gets no ring or rotator from it: it has to stand
        // still along the heading that EscapeCarPark gives it.
        BattleContent.Add(PathManager.Type.ScenarioItem, EscapeCar.Asset, EscapeCar.Build);
    }

    /// <summary>
    /// The ring and the item are separate children because the rotator turns the whole object that
    /// it sits on. The item hangs 0.7 above the root, and its model is built anew on each call of
    /// the builder.
    /// </summary>
    static void Add(string asset, Func<Model> model) => BattleContent.Add(PathManager.Type.ScenarioItem, asset, () =>
    {
        var root = new SceneObject();
        root.Child("Ring", new Model().Glowing(ring => ring.Torus(0, 0.15f, 0, 1.45f, 0.1f, 0xFFD84A, sides: 24)).ToMesh());
        root.Child("Item", model().ToMesh(), new Vector3(0, 0.7f, 0)).Add<GoRotator>();
        return root;
    });

    /// <summary>
    /// Both bars of the cross centre on the case's middle: 0.48 + 0.14 and 0.17 + 0.45 each give
    /// 0.62. At 0.76 deep against 0.7 they stand out 0.03 at front and back, which keeps their
    /// faces from flickering against the case.
    /// </summary>
    static Model Medkit() => new Model()
        .Box(0, 0, 0, 1.7f, 1.25f, 0.7f, White, bevel: 0.12f)
        .Box(0, 0.48f, 0, 0.9f, 0.28f, 0.76f, Red)
        .Box(0, 0.17f, 0, 0.28f, 0.9f, 0.76f, Red)
        .Box(0, 1.45f, 0, 0.8f, 0.14f, 0.18f, Dark)
        .Mirrored(side => side.Box(0.33f, 1.2f, 0, 0.14f, 0.3f, 0.18f, Dark));

    static Model Radio() => new Model()
        .Box(0, 0, 0, 1.6f, 1.1f, 0.7f, 0x5E8F4A, bevel: 0.1f)
        .Rod(new(-0.38f, 0.52f, -0.38f), new(-0.38f, 0.52f, 0.38f), 0.32f, Dark, sides: 10)
        .Glowing(dial => dial.Box(0.38f, 0.6f, 0, 0.56f, 0.28f, 0.74f, 0xFFD84A))
        .Rod(new(0.38f, 0.3f, -0.42f), new(0.38f, 0.3f, 0.42f), 0.12f, Steel)
        .Rod(new(0.55f, 1.05f, 0), new(0.8f, 2.2f, 0), 0.05f, Steel)
        .Ball(0.8f, 2.2f, 0, 0.13f, Red);

    static Model Fuel() => new Model()
        .Box(0, 0, 0, 1.3f, 1.5f, 0.65f, Red, bevel: 0.14f)
        .Box(0, 0.35f, 0, 0.75f, 0.75f, 0.71f, Red.Darker(0.22f))
        .Box(-0.15f, 1.7f, 0, 0.8f, 0.14f, 0.2f, Red)
        .Box(-0.48f, 1.45f, 0, 0.14f, 0.3f, 0.2f, Red)
        .Box(0.18f, 1.45f, 0, 0.14f, 0.3f, 0.2f, Red)
        .Rod(new(0.42f, 1.4f, 0), new(0.75f, 1.9f, 0), 0.14f, 0xFFD84A);

    /// <summary>
    /// The parts meet end to end: the base reaches 0.25, the serum 1.4, and the cap starts there.
    /// The cage rods stand at 0.52, outside the serum's 0.46, with their ends sunk 0.05 into the
    /// base and cap.
    /// </summary>
    static Model Vaccine() => new Model()
        .Cylinder(0, 0, 0, 0.58f, 0.25f, Steel, sides: 10)
        .Glowing(serum => serum.Cylinder(0, 0.25f, 0, 0.46f, 1.15f, 0x4DF2C4, sides: 10), strength: 0.8f)
        .Lathe(0, 1.4f, 0, 10, Steel, (0.58f, 0), (0.58f, 0.22f), (0.26f, 0.36f), (0.26f, 0.55f))
        .Around(3, cage => cage.Rod(new(0, 0.2f, 0.52f), new(0, 1.45f, 0.52f), 0.06f, Dark));
}
