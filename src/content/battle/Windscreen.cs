/*
 * Builds the overlay that shows damage: a red vignette and a pane holding one bullet hole for each
 * piece of hole art, all made up front and handed to UIGameEffect.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Battle;

/// <summary>The helicopter's windscreen, on which hits show.</summary>
static class Windscreen
{
    /// <summary>
    /// Also taken off the pane's width and height, so a hole centred on the pane's edge just
    /// touches the screen's edge.
    /// </summary>
    const float HoleSize = 150;

    public static void Build() => Ui.Overlay<UIGameEffect>(SortOrder.Effects, effect =>
    [
        effect.overlayDamage = Ui.Plate(BattleArt.Vignette).Named("Damage").Tinted(Colour.Red),
        effect.bulletHoleRegion = Ui.Group().Named("Glass").Size(Ui.ScreenWidth - HoleSize, Ui.ScreenHeight - HoleSize).Also(glass =>
            effect.bulletHoles = [.. BattleArt.BulletHoles.Select(art => BulletHole(art).Instantiate(glass.Transform).Get<UIGameBulletHole>()!)]
        ).RectTransform,
    ]);

    static Template BulletHole(Sprite art) => new("BulletHole", () =>
    {
        var image = Ui.Icon(art, HoleSize);
        return image.SceneObject.Add(new UIGameBulletHole { image = image }).SceneObject;
    });
}
