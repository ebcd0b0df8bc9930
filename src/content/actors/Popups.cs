using Torvalline.Content.Modelling;
using Torvalline.Content.Theme;

namespace Torvalline.Content.Actors;

/// <summary>The numbers and the badge that spring from a hit.</summary>
static class Popups
{
    // Above the health bars, and a number above the badge that comes with it.
    const int BadgeOrder = 4, NumberOrder = 5;

    static readonly Sprite SkullBadge = new VectorSprite(96, 96,
        new Shape(Paths.Star(48, 48, 33, 44, 10), Palette.Ink) { Stroke = 6 },
        new Shape(Paths.Star(48, 48, 33, 44, 10), Paint.Vertical(4, 92, 0xFFB627, 0xF5303F)),
        Shape.Box(26, 23, 44, 38, 17, Colour.White),
        Shape.Box(35, 50, 26, 22, 5, Colour.White),
        new Shape(Paths.Circle(39, 44, 6.5f) + Paths.Circle(57, 44, 6.5f) + "M48 51l4 7h-8ZM42 63h3v9h-3ZM51 63h3v9h-3Z", Palette.Ink));

    public static void Damage(SceneObject root) => root.Add(new Damage { value = Number(root, Palette.Ink) });

    public static void Heal(SceneObject root) => root.Add(new Heal { value = Number(root, 0x14863A) });

    // Beside the head, which the player is still aiming at.
    public static void Headshot(SceneObject root) => root.Add(new Headshot
    {
        sprite = root.Child("Badge", new Vector3(0.95f, 0, 0))
            .Add(new WorldSprite { Sprite = SkullBadge, Size = new(1.1f), OnTop = true, Order = BadgeOrder }),
    });

    static WorldText Number(SceneObject root, Colour outline) => root.Child("Number", new Vector3(0, 0.55f, 0))
        .Add(new WorldText { Font = Font.Black, Size = 0.7f, Outline = 0.13f, OutlineColour = outline, OnTop = true, Order = NumberOrder });
}
