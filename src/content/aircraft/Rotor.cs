/*
 * Models propellers lying flat with y as their axis, then pitches them by 90 degrees so that they
 * turn about z. Build makes a fresh mesh from a hub, a cap and evenly spaced arms, and calls Blade
 * for each arm. Disc is made once and shared, and its pale ring from 0.86 to 1 covers the same
 * radii as the blade tips.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Aircraft;

/// <summary>Propellers of unit radius that turn about z. Each level has broader, bolder blades.</summary>
public static class Rotor
{
    /// <summary>The blur of a propeller at speed, to be drawn see-through.</summary>
    public static Mesh Disc { get; } = new Model().Glowing(m => m.Around(2, side => side.At(0, 0, 0, face => face
        .Disc(0, 0, 0, 0.86f, Gunmetal, 32)
        .Skin(0xFFE9A0, Model.Circle(Vector3.Zero, 1, 32), Model.Circle(Vector3.Zero, 0.86f, 32)), pitch: 90))).ToMesh();

    /// <summary>
    /// Breadth widens the hub, arms and blades but leaves the radius at 1, so a small picture can
    /// have stout blades without outgrowing its frame.
    /// </summary>
    public static Mesh Build(int blades, int level, float breadth = 1)
    {
        Colour cap = level switch { 1 => Steel, 2 => Warhead, _ => Brass };
        return new Model().At(0, 0, 0, upright => upright
            .Smooth(hub => hub
                .Cylinder(0, -0.03f, 0, 0.075f * breadth, 0.05f, Gunmetal, 12)
                .Lathe(0, 0.02f, 0, 12, cap, (0.065f * breadth, 0), (0.05f * breadth, 0.025f * level), (0, 0.038f * level)))
            .Around(blades, arm => arm
                .Rod(Vector3.Zero, new(0.18f, 0, 0), 0.016f * breadth, level == 1 ? Steel : Chrome)
                .At(0, 0, 0, blade => Blade(blade, level, breadth), pitch: 9)), pitch: 90).ToMesh();
    }

    static void Blade(Model model, int level, float breadth)
    {
        const float Thickness = 0.008f;
        // Level 1 at breadth 1 gives 0.097, and level 3 at breadth 2.6 gives about 0.315.
        float chord = (0.085f + 0.012f * level) * breadth;
        Colour main = level == 2 ? 0xE9EEF9 : Gunmetal, tip = level switch { 1 => 0xFFD24A, 2 => Warhead, _ => 0x4FE3F0 };
        // The spans must meet end to end from 0.15 to 1 or the blade shows a gap. The root starts
        // inside the arm, which reaches 0.18.
        Span(0.15f, 0.24f, main, fromChord: 0.5f);
        Span(0.24f, 0.74f, main);
        Span(0.74f, 0.79f, level == 3 ? Brass : tip);
        Span(0.79f, 0.86f, main);
        // The tip narrows to 0.9, 0.6 or 0.3 of the chord and sweeps by 0, 0.04 or 0.08 as the
        // level rises.
        model.Glowing(_ => Span(0.86f, 1, tip, toChord: 1.2f - 0.3f * level, sweep: 0.04f * (level - 1)), level == 3 ? 1 : 0);

        void Span(float from, float to, Colour colour, float fromChord = 1, float toChord = 1, float sweep = 0) =>
            model.Wing(new(from, 0, 0), chord * fromChord, new(to, 0, sweep), chord * toChord, colour, Thickness);
    }
}
