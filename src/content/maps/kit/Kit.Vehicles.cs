/*
 * Builds road and work vehicles, facing +z. Saloon, BoxBody and Lorry each set the footprint and
 * draw a complete base with cab, wheels and lights, then return the Model so that a public method
 * can add what sets its vehicle apart. Other vehicles start from Block directly. The small
 * extension methods at the end are shared fittings, and they too return the model to keep the
 * chain going. Additions are placed by absolute numbers, so resizing a base means checking the
 * vehicles built on it.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

static partial class Kit
{
    /// <summary>Vehicles stand a little low, because roads do.</summary>
    const float Axle = -0.1f;

    public static void Car(Site s) => Saloon(s, s.Paint(Red, Sky, Teal, Blue, White, Orange, Lilac));

    /// <summary>
    /// The sign at 1.95 rests on the cab roof: Saloon puts its cab at 1.08, and Cab ends 0.86 above
    /// that, at 1.94. The police beacons use the same height.
    /// </summary>
    public static void Taxi(Site s) => Saloon(s, Yellow).Box(0, 1.95f, -0.2f, 0.8f, 0.26f, 0.35f, White).Box(0, 0.7f, 0, 2.14f, 0.16f, 2.4f, Slate);

    public static void PoliceCar(Site s) => Saloon(s, White).Box(0, 0.45f, 0, 2.16f, 0.5f, 2, Blue).Tile(0, 1.13f, 1.5f, 1.1f, 0.9f, Blue).Beacons(1.95f, -0.2f);

    public static void Wreck(Site s)
    {
        // The body is built level and then tipped as a whole by the roll of 5. The loose wheel
        // comes after that At has closed, so it lies flat on the road beside the car. Only the
        // rear axle is passed to Wheels.
        s.Block(2.2f, 1.5f, 4.4f).At(0, -0.15f, 0, m => m
            .Box(0, 0.2f, 0, 2.1f, 0.9f, 4.3f, 0x54485A, 0.22f).Box(0, 1.05f, -0.4f, 1.85f, 0.6f, 2.3f, Rubber, taper: 0.25f)
            .Box(0, 1.62f, -0.4f, 1.45f, 0.14f, 1.9f, Rust).At(0, 1.1f, 0.8f, _ => m.Box(0, 0, 0.6f, 1.7f, 0.08f, 1.2f, Rust), pitch: -50)
            .Wheels(0.85f, 0.42f, -1.35f), roll: 5).Rod(new(1.9f, -0.1f, 1.4f), new(1.9f, 0.25f, 1.4f), 0.48f, Rubber, 8);
        // Flames and smoke are given to the site, outside the tilted model, so their heights are
        // measured straight up and don't follow the roll.
        s.Animate(0, 1.2f, 1.4f, Plumes.Flames(1.1f));
        s.Animate(0, 2.4f, 1.2f, Plumes.Smoke(0x55506A, 1.1f));
    }

    public static void Van(Site s) => BoxBody(s, s.Paint(White, Orange, Teal), s.Pick(Red, Blue, Yellow));

    public static void Ambulance(Site s) => BoxBody(s, White, Red).Beacons(2.6f, 0.6f).At(0, 2.63f, -1, m => m.Cross(1.4f, Red));

    public static void IceCreamVan(Site s) => BoxBody(s, Pink, White)
        .Lathe(0, 2.6f, -0.5f, 6, Straw, (0.1f, 0), (0.5f, 1.1f)).Ball(0, 3.9f, -0.5f, 0.58f, Cream, 6).Ball(0, 4.5f, -0.5f, 0.18f, Red, 4)
        .Turned(m => m.Lit(0.7f, 1.4f, 1.2f, 2, 0.8f, Lamplight).Awning(0.7f, 2.7f, 1.1f, 2.4f, Teal, 0.9f));

    public static void Bus(Site s)
    {
        var (m, paint) = (s.Block(2.7f, 2.9f, 8.4f), s.Paint(Red));
        // The widths are graded so that each layer shows: glass 2.44, window pillars 2.52, painted
        // body 2.6, white stripe 2.64. Here Across spreads along the bus, because its offset is
        // used as z.
        m.Box(0, 0.3f, 0, 2.6f, 1.3f, 8.4f, paint, 0.15f).Box(0, 1.5f, 0, 2.44f, 1, 8.2f, DarkGlass).Box(0, 2.45f, 0, 2.6f, 0.5f, 8.4f, paint, 0.2f)
            .Across(6, 1.58f, z => m.Box(0, 1.5f, z, 2.52f, 1, 0.22f, paint)).Box(0, 0.95f, 0, 2.64f, 0.18f, 8, White)
            .Across(2, 3.6f, z => m.Box(0, 2.95f, z, 1.5f, 0.16f, 1.8f, White)).Wheels(1.05f, 0.56f, -2.6f, 2.6f).Lights(0.85f, 0.7f, 4.2f);
    }

    public static void Pickup(Site s)
    {
        var paint = s.Paint(Red, Teal, Blue);
        // The load bed is no hollow, just a darkened tile 0.02 above the body's top at 1.3.
        s.Block(2.3f, 1.8f, 4.8f).Box(0, 0.35f, 0, 2.2f, 0.95f, 4.8f, paint, 0.15f).Cab(1.3f, 0.45f, 2, 1.8f, paint)
            .Tile(0, 1.32f, -1.4f, 1.7f, 1.6f, paint.Darker(0.45f)).Box(0.2f, 1.3f, -1.4f, 0.9f, 0.6f, 1.1f, Straw, 0.1f)
            .Wheels(0.9f, 0.52f, -1.45f, 1.45f).Lights(0.68f, 0.8f, 2.4f);
    }

    public static void Truck(Site s)
    {
        var paint = s.Paint(Blue, Red, Green);
        // Loads on a Lorry start at 0.95, the top of its frame (0.5 + 0.45). Centred on -1.1 and
        // 5.2 long, they run from -3.7 to 1.5 and so clear the cab, whose back is at 2.65 - 1.05 =
        // 1.6.
        Lorry(s, paint).Box(0, 0.95f, -1.1f, 2.6f, 2.5f, 5.2f, White, 0.08f).Box(0, 1.8f, -1.1f, 2.64f, 0.7f, 4.4f, paint);
    }

    public static void FuelTruck(Site s)
    {
        var paint = s.Paint(Red);
        // With its centre at 2.05 and a radius of 1.2 the tank reaches down to 0.85, sinking 0.1
        // into the frame so that no gap shows beneath the curve.
        Lorry(s, paint).Drum(2.05f, -1.1f, 1.2f, 5.2f, Steel, paint);
    }

    public static void ArmyTruck(Site s)
    {
        var m = Lorry(s, Olive);
        m.Box(0, 0.95f, -1.1f, 2.6f, 0.7f, 5.2f, Olive).Box(0, 1.6f, -1.1f, 2.6f, 1.7f, 5.1f, Khaki, 0.45f)
            .Across(3, 1.4f, z => m.Box(0, 1.6f, z - 1.1f, 2.66f, 1.74f, 0.14f, Khaki.Darker(0.2f), taper: 0.02f));
    }

    public static void FireEngine(Site s)
    {
        var m = Lorry(s, Red);
        // The rungs follow the ladder's slope. The rails climb from 2.7 to 3.3 over a length of
        // 5.6, which is 0.107 per unit, and their midpoint is at z = -0.8, hence the shift. Moving
        // either end of the rails means working out both numbers again.
        m.Box(0, 0.95f, -1.1f, 2.6f, 1.6f, 5.2f, Red, 0.1f).Across(3, 1.6f, z => m.Box(0, 1.2f, z - 1.1f, 2.66f, 1, 1.3f, Steel)).Beacons(2.75f, 2.5f)
            .Mirrored(_ => m.Bar(new(0.5f, 2.7f, -3.6f), new(0.5f, 3.3f, 2), 0.1f, White))
            .Across(8, 0.68f, z => m.Box(0, 2.95f + z * 0.107f, z - 0.8f, 1, 0.08f, 0.12f, White));
    }

    public static void Snowplough(Site s)
    {
        var m = Lorry(s, Orange);
        // The negative taper makes the hopper widen upwards. The blade's outline is given as (z,
        // y) points and swept across a width of 3.4, and the yaw of 14 sets it at a slant.
        m.Box(0, 0.95f, -1.1f, 2.2f, 1.4f, 4.8f, Orange, taper: -0.22f).Blob(0, 2.1f, -1.1f, 1.15f, Khaki).Beacons(2.75f, 2.5f)
            .At(0, 0, 4.1f, _ => m.Slab(0, 3.4f, Yellow, (-0.2f, 0), (-0.2f, 1.3f), (0.1f, 1.3f), (0.7f, 0)), yaw: 14);
    }

    public static void Jeep(Site s)
    {
        var (m, paint) = (s.Block(2.3f, 1.3f, 4), s.Paint(Olive));
        m.Box(0, 0.4f, 0, 2.1f, 0.85f, 3.9f, paint, 0.12f).Tile(0, 1.27f, -0.7f, 1.7f, 2, paint.Darker(0.5f)).Disc(0, 1.27f, 1.2f, 0.42f, White, 5)
            .Box(0, 1.25f, 0.45f, 1.9f, 0.75f, 0.12f, paint).Box(0, 1.4f, 0.45f, 1.6f, 0.48f, 0.16f, Sky)
            .Mirrored(_ => m.Box(0.45f, 1.2f, -0.6f, 0.65f, 0.55f, 0.25f, Khaki)).Rod(new(0, 1, -1.95f), new(0, 1, -2.3f), 0.5f, Rubber, 8)
            .Wheels(0.9f, 0.55f, -1.2f, 1.2f).Lights(0.65f, 0.8f, 1.95f);
    }

    public static void Tractor(Site s)
    {
        var (m, paint) = (s.Block(2.6f, 2, 4), s.Paint(Red, Green));
        // Wheel is called directly because front and rear differ in size. It works out the height
        // from the radius, so centres at 0.95 and 0.48 still touch the same ground.
        m.Box(0, 0.6f, 0.8f, 1.2f, 1.1f, 2.4f, paint, 0.2f).Box(0, 0.6f, -0.9f, 1.6f, 1.1f, 1.6f, paint).Box(0, 1.7f, -0.8f, 1.5f, 1.1f, 1.5f, Sky, taper: 0.1f)
            .Box(0, 2.8f, -0.8f, 1.7f, 0.2f, 1.8f, White, 0.08f).Cylinder(0.35f, 1.7f, 1.3f, 0.1f, 1.1f, Slate, 5).Pane(0, 0.8f, 2.02f, 0.7f, 0.6f, Rubber)
            .Mirrored(_ => m.Wheel(0.85f, -0.9f, 1.05f, Yellow).Wheel(0.65f, 1.35f, 0.58f, Yellow));
    }

    public static void Forklift(Site s)
    {
        // Shifted by 0.5, the footprint runs from -1.3 to 2.3 and so takes in the load on the
        // forks as well as the body.
        var m = s.Block(1.8f, 1.4f, 3.6f, z: 0.5f);
        m.Box(0, 0.3f, -0.2f, 1.6f, 0.95f, 2.2f, Yellow, 0.15f).Box(0, 2.5f, 0, 1.5f, 0.12f, 1.5f, Slate).Wheels(0.62f, 0.42f, -0.8f, 0.5f)
            .Mirrored(_ => m.Box(0.65f, 1.2f, -0.65f, 0.1f, 1.3f, 0.1f, Slate).Box(0.55f, 0.1f, 0.95f, 0.16f, 2.9f, 0.2f, Slate))
            .Box(0, 0.5f, 1.7f, 1.4f, 0.16f, 1.3f, Bark).Box(0, 0.66f, 1.7f, 1.15f, 1, 1.1f, Wood);
    }

    public static void Digger(Site s)
    {
        // The footprint is as long as the tracks, from -2.1 to 2.1. The arm and bucket reach out
        // to 5.2 and are not part of it.
        var m = s.Block(3.2f, 2.4f, 4.2f);
        m.Mirrored(_ => m.Slab(1.15f, 0.8f, Rubber, (-1.7f, 0), (-2.1f, 0.5f), (-1.7f, 0.95f), (1.7f, 0.95f), (2.1f, 0.5f), (1.7f, 0)))
            .Box(0, 0.95f, -0.3f, 2.7f, 1, 3.2f, Yellow, 0.2f).Cab(1.9f, 0, 1.7f, 1.7f, Yellow)
            .Bar(new(0, 1.5f, 1), new(0, 4.2f, 3), 0.36f, Yellow).Bar(new(0, 4.2f, 2.9f), new(0, 1.8f, 4.8f), 0.28f, Yellow)
            .Slab(0, 1.3f, Iron, (5.2f, 2), (5.2f, 1.1f), (4.6f, 0.7f), (3.7f, 0.9f), (4.5f, 2));
    }

    static Model Saloon(Site s, Colour paint) => s.Block(2.2f, 1.6f, 4.4f)
        .Box(0, 0.22f, 0, 2.1f, 0.88f, 4.3f, paint, 0.22f).Box(0, 0.2f, 0, 1.9f, 0.24f, 4.5f, Steel).Cab(1.08f, -0.25f, 1.88f, 2.5f, paint)
        .Wheels(0.8f, 0.48f, -1.35f, 1.35f).Lights(0.6f, 0.58f, 2.15f);

    static Model BoxBody(Site s, Colour paint, Colour stripe) => s.Block(2.4f, 2.4f, 5)
        .Box(0, 0.25f, 0, 2.3f, 1.1f, 5, paint, 0.2f).Box(0, 1.1f, -0.75f, 2.3f, 1.5f, 3.5f, paint, 0.2f).Cab(1.35f, 1.15f, 2.1f, 1.7f, paint)
        .Box(0, 0.9f, -0.2f, 2.35f, 0.3f, 4.2f, stripe).Wheels(0.9f, 0.5f, -1.5f, 1.55f).Lights(0.7f, 0.65f, 2.5f);

    static Model Lorry(Site s, Colour paint) => s.Block(2.7f, 2.8f, 7.4f)
        .Box(0, 0.5f, 0, 2, 0.45f, 7.2f, Slate).Box(0, 0.45f, 2.65f, 2.5f, 1.45f, 2.1f, paint, 0.18f).Cab(1.88f, 2.55f, 2.3f, 1.9f, paint)
        .Pane(0, 0.8f, 3.72f, 1, 0.7f, Steel).Wheels(1, 0.58f, -2.7f, -1.4f, 2.5f).Lights(0.85f, 0.8f, 3.7f);

    /// <summary>
    /// The roof overlaps the glass by 0.02 and ends 0.86 above y, the height to use for anything
    /// placed on top.
    /// </summary>
    static Model Cab(this Model m, float y, float z, float w, float d, Colour paint) =>
        m.Box(0, y, z, w, 0.7f, d, DarkGlass, taper: 0.2f).Box(0, y + 0.68f, z, w - 0.28f, 0.18f, d - 0.28f, paint, taper: 0.08f);

    /// <summary>A tank that lies along z.</summary>
    static Model Drum(this Model m, float y, float z, float radius, float length, Colour colour, Colour band) => m
        .Upright(0, y, z - length / 2, _ => m
            .Lathe(0, 0, 0, 10, colour, (radius * 0.6f, 0), (radius, 0.35f), (radius, length - 0.35f), (radius * 0.6f, length))
            .Cylinder(0, length / 2 - 0.5f, 0, radius + 0.04f, 1, band, 10))
        .Cylinder(0, y + radius - 0.1f, z, 0.4f, 0.35f, Slate, 6);

    /// <summary>
    /// Adding Axle to the radius puts the bottom of a wheel at -0.1 whatever its size. The roll
    /// lays the cylinder on its side with the hub facing +x, so pass a positive x and let Mirrored
    /// make the other side.
    /// </summary>
    static Model Wheel(this Model m, float x, float z, float radius, Colour hub) =>
        m.At(x, radius + Axle, z, _ => m.Cylinder(0, 0, 0, radius, 0.38f, Rubber).Disc(0, 0.4f, 0, radius / 2, hub, 6), roll: -90);

    static Model Wheels(this Model m, float x, float radius, params float[] axles) =>
        m.Mirrored(_ => Array.ForEach(axles, z => m.Wheel(x, z, radius, Steel)));

    /// <summary>
    /// The red lamps reuse the front position turned by 180 degrees, so they land at the same
    /// distance behind the middle. Pass the front face as z; the gap of 0.02 is added here.
    /// </summary>
    static Model Lights(this Model m, float x, float y, float z) =>
        m.Mirrored(_ => m.Lit(x, y, z + 0.02f, 0.4f, 0.26f, 0xFFF2C4).At(0, 0, 0, _ => m.Lit(x, y, z + 0.02f, 0.4f, 0.22f, Red), yaw: 180));

    static Model Beacons(this Model m, float y, float z) =>
        m.Glowing(_ => m.Box(-0.32f, y, z, 0.6f, 0.22f, 0.34f, Red).Box(0.32f, y, z, 0.6f, 0.22f, 0.34f, 0x4C9AFF), 0.8f);
}
