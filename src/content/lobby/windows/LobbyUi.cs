using Torvalline.Content.Theme;

namespace Torvalline.Content.Lobby;

/// <summary>Pieces that several of the lobby's windows share.</summary>
static class LobbyUi
{
    const int RayCount = 12;

    static readonly Sprite Rays = new VectorSprite(600, 600, [.. Enumerable.Range(0, RayCount).Select(Ray)]);

    /// <summary>Slowly turning rays of light.</summary>
    public static Image Sunburst(float size, Colour colour) =>
        Ui.Icon(Rays, size).Tinted(colour).Also(picture => picture.Attach<UIRotator>().speed = 18);

    public static Image Helicopter(string name, float width) =>
        Ui.Picture(width, width * 2 / 3, Resources.Load<Sprite>($"Sprites/Helicopter/1/{name}"));

    /// <summary>A picture in a pool of coloured light.</summary>
    public static Image Showcase(float width, float height, Colour light, params Node[] subject) =>
        Ui.Plate(Skins.Well, [Light(light.WithAlpha(0.6f)), .. subject]).Size(width, height);

    /// <summary>A soft light that fills its parent.</summary>
    public static Image Light(Colour colour) => Ui.Fill(colour).Also(halo => halo.Sprite = Skins.Halo);

    public static Stack WeaponValues(out Label attack, out Label range, out Label delay, out Label coolTime) => Ui.Column(
        Ui.Stat("WeaponAttack", attack = Ui.Value().Font(21), Icons.Sword),
        Ui.Stat("WeaponRange", range = Ui.Value().Font(21), Icons.Range),
        Ui.Stat("WeaponDelay", delay = Ui.Value().Font(21), Icons.Clock),
        Ui.Stat("WeaponCoolTime", coolTime = Ui.Value().Font(21), Icons.Reload)).Gap(7).Spread();

    /// <summary>The lobby's largest kind of button: the one that leads toward a battle.</summary>
    public static Button BigButton(string key, Action? handler, Tone tone, Sprite icon) =>
        Ui.Tile(key, Skins.Button(tone), handler, Ui.Row(Ui.Icon(icon, 42), Ui.Title(key).Font(40)).Gap(14).Offset(0, 3)).Size(290, 100);

    /// <summary>Shows a hint only while none of the given things is shown.</summary>
    public static T Unless<T>(this T hint, params Component[] things) where T : Component
    {
        hint.SceneObject.Add(new Placeholder(hint.SceneObject.Add<CanvasGroup>(), things));
        return hint;
    }

    /// <summary>Dims the hangar behind a window that fills the screen, by as much as the window has slid in.</summary>
    public static SceneObject Shaded(this SceneObject window)
    {
        var shade = Ui.Fill(Palette.Ink.WithAlpha(0)).Named("Shade");
        shade.SceneObject.Add(new Backdrop(shade, window.Get<UIWindow>()!.pivot.RectTransform));
        shade.Transform.SetParent(window.Transform, keepWorldPose: false);
        shade.Transform.SiblingIndex = 0;
        return window;
    }

    static Shape Ray(int number) => new("M300 300L262 0H338Z", Paint.Radial(300, 300, 290, Colour.White, Colour.White.WithAlpha(0)))
    {
        Placement = Matrix3x2.CreateRotation(number * MathF.Tau / RayCount, new Vector2(300)),
    };

    sealed class Backdrop(Image shade, RectTransform pivot) : Component
    {
        const float Darkness = 0.62f;

        protected override void OnLateFrame() => shade.Alpha = Darkness * Mathx.Clamp01(1 - (pivot.AnchoredPosition / pivot.Size).Length());
    }

    sealed class Placeholder(CanvasGroup group, Component[] things) : Component
    {
        protected override void OnLateFrame() => group.Alpha = Array.Exists(things, static thing => thing.SceneObject.Active) ? 0 : 1;
    }
}
