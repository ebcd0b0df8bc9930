/*
 * Draws the vector sprites for window surfaces once, when the class is initialised, and hands out
 * those shared instances afterwards. Sliced is the common path: it works out the size, lays a Face
 * inside the margin and lets a callback return the shapes, back to front, made by Fill, Rim and
 * Shadow. Glass, MakeButton and MakeBar build on it, while knobs and the plain round sprites set
 * their own coordinates. Sprites that vary by Tone sit in arrays indexed by the tone's number.
 */
namespace Torvalline.Content.Theme;

/// <summary>The surfaces that windows are made of. All the sliced ones keep the same margin for their shadow, so any can replace another.</summary>
public static class Skins
{
    /// <summary>
    /// Margin on each side of a sliced sprite, with room for shadow and blur. Ui.Plate and Ui.On
    /// pass it to Image.Bleed, so that the face and not the margin lines up with the rectangle.
    /// </summary>
    public const float Bleed = 14;

    const float ButtonRadius = 16, ButtonHeight = 60, Lip = 5, BarRadius = 10;

    /// <summary>
    /// GetValues returns the tones in ascending order and they run from 0 without gaps, so the
    /// place in each array equals (int)tone. An explicit value that left a gap in Tone would break
    /// the lookups in Button, Bar and Knob.
    /// </summary>
    static readonly Sprite[] Buttons = [.. Enum.GetValues<Tone>().Select(tone => MakeButton(tone, ButtonRadius))];
    static readonly Sprite[] Bars = [.. Enum.GetValues<Tone>().Select(MakeBar)];
    static readonly Sprite[] Knobs = [.. Enum.GetValues<Tone>().Select(MakeKnob)];

    public static Sprite Panel { get; } = Glass(22, Colour.Hex(0x2C3868, 0.94f), Colour.Hex(0x171D40, 0.95f));

    /// <summary>A panel for a card that comes in over other words, which would show through the glass.</summary>
    public static Sprite SolidPanel { get; } = Glass(22, Colour.Hex(0x2C3868), Colour.Hex(0x171D40));
    public static Sprite Pill { get; } = Glass(28, Colour.Hex(0x2C3868, 0.82f), Colour.Hex(0x171D40, 0.86f), middle: 1);

    /// <summary>A raised patch on a panel.</summary>
    public static Sprite Card { get; } = Sliced(14, 32, face =>
        [face.Fill(Colour.Hex(0x8099FF, 0.2f), Colour.Hex(0x8099FF, 0.13f)), face.Rim(White(0.16f), White(0.03f))]);

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Well { get; } = Sliced(14, 32, face => [face.Fill(Ink(0.72f), Ink(0.5f)), face.Rim(Ink(0.6f), White(0.12f))]);

    /// <summary>A light surface for dark text.</summary>
    public static Sprite Paper { get; } = Sliced(16, 32, face => [face.Shadow(0.45f), face.Fill(Colour.White, 0xE4EAFF)]);

    public static Sprite KeyCap { get; } = Sliced(7, 10, face =>
        [face.Shadow(0.4f), (face with { Y = face.Y + 2.5f }).Fill(0x8791BD, 0x8791BD), face.Fill(Colour.White, 0xDCE3FA)]);

    /// <summary>
    /// Plain white, so that the colour of the Image decides the hue: ColourTab tints Round, Switch
    /// recolours Capsule and Field tints Outline.
    /// </summary>
    public static Sprite Round { get; } = Sliced(14, 4, face => [face.Fill(Colour.White, Colour.White)]);
    public static Sprite Capsule { get; } = Sliced(28, 1, face => [face.Fill(Colour.White, Colour.White)]);
    public static Sprite Outline { get; } = Sliced(14, 4, face => [face.Rim(Colour.White, Colour.White, 3)]);
    public static Sprite Glow { get; } = Sliced(18, 4, face => [face.Fill(Colour.White, Colour.White) with { Blur = 5 }]);

    public static Sprite Disc { get; } = new VectorSprite(64, 64, Shape.Circle(32, 32, 31.5f, Colour.White));
    /// <summary>
    /// The radius of 28.5 plus half the stroke of 6 gives 31.5, the outer edge of Disc.
    /// </summary>
    public static Sprite Ring { get; } = new VectorSprite(64, 64, Shape.Circle(32, 32, 28.5f, Colour.White) with { Stroke = 6 });

    /// <summary>A soft round light.</summary>
    public static Sprite Halo { get; } =
        new VectorSprite(64, 64, Shape.Circle(32, 32, 32, Paint.Radial(32, 32, 32, White(1), White(0.55f), White(0.16f), White(0))));

    /// <summary>
    /// Returns the shared sprite, which Ui.Tile compares with its skin to choose the button that
    /// gets a glint.
    /// </summary>
    public static Sprite Button(Tone tone) => Buttons[(int)tone];

    public static Sprite Bar(Tone tone) => Bars[(int)tone];

    /// <summary>A round button or badge.</summary>
    public static Sprite Knob(Tone tone) => Knobs[(int)tone];

    /// <summary>A sliced sprite drawn round a rounded face, whose straight sides are <paramref name="middle"/> long.</summary>
    public static Sprite Sliced(float radius, float middle, Func<Face, Shape[]> draw)
    {
        // Two corners and the middle make up the face, and the margin comes on top. A panel with
        // radius 22 and middle 120 has a face of 164, a sprite of 192 and a border of 36, which
        // leaves 192 - 72 = 120 to stretch.
        float side = 2 * radius + middle;
        return new VectorSprite(side + 2 * Bleed, side + 2 * Bleed, draw(new Face(Bleed, Bleed, side, side, radius)))
        {
            Border = new Border(Bleed + radius),
        };
    }

    static Colour White(float alpha) => Colour.White.WithAlpha(alpha);

    static Colour Ink(float alpha) => Palette.Ink.WithAlpha(alpha);

    static Sprite Glass(float radius, Colour top, Colour bottom, float middle = 120) =>
        Sliced(radius, middle, face => [face.Shadow(0.35f), face.Fill(top, bottom), face.Rim(White(0.36f), White(0.07f))]);

    /// <summary>
    /// Taking off both corners keeps the face 60 high: 60 - 32 leaves a middle of 28.
    /// </summary>
    static Sprite MakeButton(Tone tone, float radius) => Sliced(radius, ButtonHeight - 2 * radius, face =>
    {
        var (light, deep) = Palette.Of(tone);
        // The lit face stops 5 short of the base, whose darker colour stays visible below it as
        // the lip.
        var top = face with { Height = face.Height - Lip };
        // With a radius of 16 the gloss is 24 high and has corners of 12, half its height, so its
        // ends are fully round.
        var gloss = new Face(face.X + 4, face.Y + 4, face.Width - 8, 2 * radius - 8, radius - 4);
        return
        [
            face.Shadow(0.4f), face.Fill(deep.Darker(0.25f), deep.Darker(0.36f)),
            top.Fill(light, deep), gloss.Fill(White(0.22f), White(0)), top.Rim(White(0.5f), White(0.06f)),
        ];
    });

    static Sprite MakeBar(Tone tone) => Sliced(BarRadius, 1, face =>
    {
        var (light, deep) = Palette.Of(tone);
        // The gloss lies 3 to 8 below the top of the face, within the corner of 10, so a taller
        // bar does not stretch it.
        var gloss = new Face(face.X + 5, face.Y + 3, face.Width - 10, 5, 2.5f);
        return [face.Fill(light.Lighter(0.15f), deep), gloss.Fill(White(0.55f), White(0.15f))];
    });

    static Sprite MakeKnob(Tone tone)
    {
        var (light, deep) = Palette.Of(tone);
        // Not sliced and without the shared margin: the face covers 0 to 122, and its darker copy,
        // starting at 6, ends at 128, the edge of the drawing.
        var face = new Face(2, 0, 124, 122, 62);
        return new VectorSprite(128, 128,
            (face with { Y = 6 }).Fill(deep.Darker(0.25f), deep.Darker(0.36f)), face.Fill(light, deep), face.Rim(White(0.55f), White(0.06f), 3));
    }

    /// <summary>A rounded rectangle in a drawing, and the ways to paint it.</summary>
    public readonly record struct Face(float X, float Y, float Width, float Height, float Radius)
    {
        /// <summary>
        /// The gradient spans this face's own height, so a copy that is moved or resized carries
        /// its shading along.
        /// </summary>
        public Shape Fill(Colour top, Colour bottom) => Shape.Box(X, Y, Width, Height, Radius, Paint.Vertical(Y, Y + Height, top, bottom));

        /// <summary>
        /// The path moves in by half the width, so that a stroke centred on it stays within the
        /// face. At 1.5 that is 0.75 a side, and the radius shrinks by as much to keep the corners
        /// concentric.
        /// </summary>
        public Shape Rim(Colour top, Colour bottom, float width = 1.5f) =>
            new Face(X + width / 2, Y + width / 2, Width - width, Height - width, Radius - width / 2).Fill(top, bottom) with { Stroke = width };

        public Shape Shadow(float alpha) => (this with { Y = Y + 3 }).Fill(Ink(alpha), Ink(alpha)) with { Blur = 3.5f };
    }
}
