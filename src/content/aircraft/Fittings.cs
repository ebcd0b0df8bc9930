/*
 * Builds wheels, engines, wings, weapons and badges out of the simpler shapes of a model. The
 * methods are extensions that add to the model they are given and return it, so calls can be
 * chained or their result dropped. Round parts go through Turned, directly or by way of Sleeve and
 * Barrel, while Wing lofts between two sections. Larger parts are drawn about their own origin and
 * then moved, turned or scaled into place by At.
 */
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Aircraft;

/// <summary>The parts that helicopters and weapons are put together from. All point along +z.</summary>
public static class Fittings
{
    public static readonly Colour Black = 0x171A2B, Gunmetal = 0x4A5478, Steel = 0x8F9BB8, Chrome = 0xDCE4F5, Brass = 0xF5B93C;
    public static readonly Colour Warhead = 0xF0453A, Lamplight = 0xFFF3C4;

    /// <summary>
    /// Neighbouring facets of a turned part meet at 360 / 12 = 30 degrees, below the crease of 40
    /// that Turned gives to Smooth. With fewer than nine sides the angle would exceed that crease.
    /// </summary>
    const int Sides = 12;

    /// <summary>A profile, from back to front, turned about the z axis through (x, y).</summary>
    public static Model Turned(this Model model, float x, float y, Colour colour, params (float Radius, float Z)[] profile) =>
        model.Smooth(m => m.At(x, y, 0, upright => upright.Lathe(0, 0, 0, Sides, colour, profile), pitch: 90), crease: 40);

    /// <summary>
    /// A straight cylinder is a profile of two points with equal radius. Give back less than front,
    /// as Turned takes its profile from back to front.
    /// </summary>
    public static Model Sleeve(this Model model, float x, float y, float radius, float back, float front, Colour colour) =>
        model.Turned(x, y, colour, (radius, back), (radius, front));

    /// <summary>A sleeve with a dark bore at each end.</summary>
    public static Model Barrel(this Model model, float x, float y, float radius, float back, float front, Colour colour) =>
        model.Sleeve(x, y, radius, back, front, colour).Sleeve(x, y, radius * 0.68f, back - 0.006f, front + 0.006f, Black);

    /// <summary>A bent pipe with round joints.</summary>
    public static Model Pipe(this Model model, float radius, Colour colour, params Vector3[] points) => model.Smooth(m =>
    {
        // For n points this adds n balls and n - 1 rods, so a single point gives one ball and an
        // empty list gives nothing. The balls have the rods' radius and fill the wedge that opens
        // between two rods at a bend.
        for (int i = 0; i < points.Length; i++)
        {
            m.Ball(points[i].X, points[i].Y, points[i].Z, radius, colour, 6);
            if (i > 0)
                m.Rod(points[i - 1], points[i], radius, colour, 8);
        }
    });

    /// <summary>A wing or a fin between the middles of two chords.</summary>
    public static Model Wing(this Model model, Vector3 root, float rootChord, Vector3 tip, float tipChord, Colour colour, float thickness = 0.11f)
    {
        // The cross product with z drops the sweep, so a swept wing is thickened at right angles
        // to its span and to z. Root and tip must differ in x or y, or there is no direction to
        // take. The offset goes to both sides, so the wing is twice the thickness deep.
        var across = Vector3.Cross(tip - root, Vector3.UnitZ).Normalized() * thickness;
        return model.Smooth(m => m.Loft(colour, Section(root, rootChord), Section(tip, tipChord)), crease: 35);

        // Six points go round the section from the leading edge: sharp at both ends and deepest
        // from 0.3 ahead of the middle to 0.1 behind it, as shares of the chord. Both sections
        // list them in the same order, so the loft joins like to like.
        Vector3[] Section(Vector3 middle, float chord)
        {
            var ahead = Vector3.UnitZ * chord;
            return
            [
                middle + ahead * 0.5f, middle + ahead * 0.3f + across, middle - ahead * 0.1f + across,
                middle - ahead * 0.5f, middle - ahead * 0.1f - across, middle + ahead * 0.3f - across,
            ];
        }
    }

    /// <summary>A wing whose last quarter has a colour of its own.</summary>
    public static Model TippedWing(this Model model, Vector3 root, float rootChord, Vector3 tip, float tipChord, Colour colour, Colour tipColour)
    {
        const float Split = 0.72f;
        // Point and chord are taken at the same share of the way, which keeps both edges straight
        // across the change of colour. With chords of 2 and 1.3 the joint has 2 - 0.7 * 0.72 =
        // 1.496.
        var (middle, chord) = (Vector3.Lerp(root, tip, Split), float.Lerp(rootChord, tipChord, Split));
        return model.Wing(root, rootChord, middle, chord, colour).Wing(middle, chord, tip, tipChord, tipColour);
    }

    public static Model Lamp(this Model model, float x, float y, float z, float radius, Colour colour) =>
        model.Glowing(m => m.Ball(x, y, z, radius, colour));

    /// <summary>
    /// The z is that of the front rim, not of the middle. With radius 0.2 at z = 5.6 the housing
    /// starts at 5.28 and is full width from 5.4; the lens stands 0.03 ahead of the rim to stay
    /// visible.
    /// </summary>
    public static Model Searchlight(this Model model, float x, float y, float z, float radius) => model
        .Turned(x, y, Gunmetal, (radius * 0.5f, z - radius * 1.6f), (radius, z - radius), (radius, z))
        .Glowing(m => m.Sleeve(x, y, radius * 0.8f, z, z + 0.03f, Lamplight));

    /// <summary>A wheel standing on the ground, its axle across x.</summary>
    public static Model Wheel(this Model model, float x, float z, float radius, Colour hub) => model.At(x, radius, z, m => m
        .Turned(0, 0, Black, (radius * 0.7f, -0.2f), (radius, -0.12f), (radius, 0.12f), (radius * 0.7f, 0.2f))
        .Sleeve(0, 0, radius * 0.48f, -0.23f, 0.23f, hub), yaw: 90);

    /// <summary>A jet engine of about unit radius and four units' length, centred on the origin.</summary>
    public static Model Turbine(this Model model, Colour casing, Colour ring, Colour? flame)
    {
        // The layers at the intake are stepped so that none shares a plane with the next: the ring
        // ends at 1.8, the black disc at 1.81 and the blades stand at 1.82.
        model.Turned(0, 0, casing, (0.7f, -1.5f), (0.95f, -0.7f), (1, 0.4f), (0.97f, 1.3f))
            .Turned(0, 0, ring, (0.99f, 1.3f), (0.97f, 1.6f), (0.82f, 1.8f))
            .Sleeve(0, 0, 0.72f, 1.7f, 1.81f, Black)
            .Turned(0, 0, Chrome, (0.28f, 1.8f), (0.2f, 2.05f), (0, 2.2f))
            .Barrel(0, 0, 0.6f, -2.1f, -1.4f, Gunmetal)
            .At(0, 0, 1.82f, face => face.Around(8, m => m.At(0, 0, 0.46f, blade => blade.Tile(0, 0, 0, 0.15f, 0.46f, Steel), yaw: 20)), pitch: 90);
        // A null flame leaves the engine cold. Otherwise the flame starts at the nozzle's end with
        // radius 0.44, enough to cover the bore of 0.6 * 0.68 = 0.408, and a glowing band goes
        // round the casing.
        return flame is { } colour
            ? model.Glowing(m => m.Turned(0, 0, colour, (0, -2.9f), (0.36f, -2.4f), (0.44f, -2.1f)).Sleeve(0, 0, 1.02f, 1.14f, 1.3f, colour))
            : model;
    }

    public static Model RocketPod(this Model model, float x, float y, float z, float scale, Colour casing, Colour band) => model.At(x, y, z, m => m
        .Turned(0, 0, casing, (0.22f, -1), (0.42f, -0.7f), (0.42f, 0.5f))
        .Turned(0, 0, band, (0.43f, 0.5f), (0.43f, 0.75f), (0.38f, 0.85f))
        .Sleeve(0, 0, 0.34f, 0.8f, 0.86f, Black)
        .At(0, 0, 0.86f, face => face.Around(5, one => one.Cone(0, 0, 0.21f, 0.1f, 0.26f, Warhead, 6)), pitch: 90), scale: scale);

    /// <summary>A finned missile, centred on (x, y, z).</summary>
    public static Model Missile(this Model model, float x, float y, float z, float length, Colour nose) => model.At(x, y, z, m => m
        .Turned(0, 0, Chrome, (0.05f, -0.5f), (0.075f, -0.42f), (0.075f, 0.24f))
        .Turned(0, 0, nose, (0.077f, 0.24f), (0.06f, 0.38f), (0, 0.5f))
        .At(0, 0, 0, upright => upright.At(0, 0, 0, turned => turned.Around(4, fin =>
            fin.Slab(0, 0.016f, nose, (0.05f, -0.47f), (0.19f, -0.52f), (0.19f, -0.42f), (0.05f, -0.24f))), yaw: 45), pitch: 90), scale: length);

    /// <summary>A cluster of barrels that starts at (x, y, z).</summary>
    public static Model Gatling(this Model model, float x, float y, float z, float length, Colour band, int barrels = 3) => model.At(x, y, z, m =>
    {
        for (int i = 0; i < barrels; i++)
        {
            // The first barrel is at the top and the rest follow at equal angles, 0.1 from the
            // axis. Six barrels then lie 0.1 apart, so they need the thinner radius of 0.04; at
            // 0.06 they would run into each other.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / barrels);
            m.Rod(new(sin * 0.1f, cos * 0.1f, 0), new(sin * 0.1f, cos * 0.1f, length), barrels > 3 ? 0.04f : 0.06f, Steel);
        }
        m.Sleeve(0, 0, 0.19f, -0.1f, length * 0.25f, Gunmetal).Sleeve(0, 0, 0.175f, length * 0.76f, length * 0.86f, band);
    });

    /// <summary>A five-pointed star on a disc, facing +x.</summary>
    public static Model Badge(this Model model, float x, float y, float z, float radius, Colour disc, Colour star) => model.At(x, y, z, m => m
        .Cylinder(0, -0.2f, 0, 1, 0.2f, disc, 16)
        .At(0, 0.02f, 0, flat => flat.Star(0.85f, star), yaw: -90), scale: radius, roll: -90);

    /// <summary>A five-pointed star that faces up, with a point toward +z.</summary>
    public static Model Star(this Model model, float radius, Colour colour) => model.Around(5, point =>
        point.Face(colour, Vector3.Zero, new Vector3(-0.235f, 0, 0.324f) * radius, Vector3.UnitZ * radius, new Vector3(0.235f, 0, 0.324f) * radius));
}
