namespace Torvalline.Content.Theme;

/// <summary>The game's name as a picture, and its icon.</summary>
public static class Brand
{
    const float LetterWeight = 17;

    // Centre lines of T O R V A L L I N E, 60 high, each with the distance to the next letter.
    static readonly (string Path, float Advance)[] Letters =
    [
        ("M0 0H46M23 0V60", 67),
        ("M0 18Q0 0 20 0T40 18V42Q40 60 20 60T0 42Z", 65),
        ("M0 60V0H19Q37 0 37 17T19 34H0M20 34L38 60", 58),
        ("M0 0L21 60 42 0", 49),
        ("M0 60L22 0 44 60M7 44H37", 68),
        ("M0 0V60H29", 52),
        ("M0 0V60H29", 52),
        ("M0 0V60", 25),
        ("M0 60V0L38 60V0", 63),
        ("M32 0H0V60H32M0 29H25", 32),
    ];

    public static Sprite Logo { get; } = MakeLogo();

    public static Sprite Icon { get; } = new VectorSprite(64, 64,
    [
        Shape.Box(2, 2, 60, 60, 14, Paint.Vertical(2, 62, Palette.Of(Tone.Primary).Light, Palette.Of(Tone.Primary).Deep)),
        .. Stamp(Icons.Helicopter, Palette.Ink.WithAlpha(0.3f), 2.05f, new Vector2(7.5f, 9.5f)),
        .. Stamp(Icons.Helicopter, Colour.White, 2.05f, new Vector2(7.5f, 7)),
    ]);

    /// <summary>The shapes of an icon, recoloured and placed for use in another drawing.</summary>
    public static IEnumerable<Shape> Stamp(Sprite icon, Paint paint, float scale, Vector2 corner) => ((VectorSprite)icon).Shapes
        .Select(shape => shape with { Paint = paint, Placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(corner) });

    static Sprite MakeLogo()
    {
        const float Top = 56, Depth = 8, Edge = 13;
        var gold = Paint.Vertical(-8, 68, 0xFFF7C9, 0xFFD24A, 0xFF9A2E);
        return new VectorSprite(620, 152,
        [
            .. Word(Palette.Ink.WithAlpha(0.45f), LetterWeight + Edge, Depth + 5).Select(shape => shape with { Blur = 4 }),
            .. Rotor(Palette.Navy, Edge),
            .. Word(Palette.Navy, LetterWeight + Edge, Depth),
            .. Word(Palette.Navy, LetterWeight + Edge, 0),
            .. Rotor(Colour.White, 0),
            .. Word(0xC9481A, LetterWeight, Depth - 1),
            .. Word(gold, LetterWeight, 0),
        ]);

        static Matrix3x2 Slanted(float x, float y) => new(1, 0, -0.16f, 1, x, y);

        static IEnumerable<Shape> Word(Paint paint, float weight, float drop)
        {
            float x = 56;
            foreach (var (path, advance) in Letters)
            {
                yield return new Shape(path, paint) { Stroke = weight, Placement = Slanted(x, Top + drop) };
                x += advance;
            }
        }

        // The O is the cabin of a helicopter, and wears its rotor.
        static Shape[] Rotor(Paint paint, float edge) =>
            [new Shape("M20 -10V-31M-72 -30H0M40 -30H112M14 -30H26", paint) { Stroke = 8 + edge, Placement = Slanted(123, Top) }];
    }
}
