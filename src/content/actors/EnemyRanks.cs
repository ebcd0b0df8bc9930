using Torvalline.Content.Theme;

namespace Torvalline.Content.Actors;

/// <summary>The badges on enemies' health bars. Shape and colour both climb with the rank, since the letter is tiny from the air.</summary>
static class EnemyRanks
{
    /// <summary>C, B, A and S.</summary>
    public static Sprite[] Badges { get; } =
    [
        Badge(Paths.Circle(32, 32, 25), 0x7A86B0, "M40 23A12 13 0 1 0 40 41"),
        Badge(Paths.Box(8, 8, 48, 48, 9), Palette.Blue, "M25 19V45H34a6.8 6.8 0 0 0 0-13.6H25H33a6.2 6.2 0 0 0 0-12.4Z"),
        Badge(Paths.Polygon(32, 32, 29, 6), Palette.Violet, "M22 44L32 18L42 44M26 37H38"),
        Badge(Paths.Star(32, 32, 23, 30, 8), 0xFF7A1A, "M40 22C35 16 24 18 24 25C24 33 40 30 40 39C40 46 28 48 23 41"),
    ];

    static VectorSprite Badge(string outline, Colour colour, string letter) => new(64, 64,
        new Shape(outline, Palette.Ink) { Stroke = 5 },
        new Shape(outline, colour),
        new Shape(letter, Colour.White) { Stroke = 7 });
}
