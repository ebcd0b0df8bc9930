using Torvalline.Content.Theme;

namespace Torvalline.Content.Battle;

/// <summary>What a battle shows besides its windows: damage to the glass, and the running messages.</summary>
static class BattleOverlays
{
    const float LineWidth = 440, LineHeight = 44, HoleSize = 150;

    public static void DamageEffect() => Ui.Overlay<UIGameEffect>(SortOrder.Effects, effect =>
    [
        effect.overlayDamage = Ui.Plate(BattleArt.Vignette).Named("Damage").Tinted(Colour.Red),
        effect.bulletHoleRegion = Ui.Group().Named("Glass").Size(Ui.ScreenWidth - HoleSize, Ui.ScreenHeight - HoleSize).Also(glass =>
            effect.bulletHoles = [.. BattleArt.BulletHoles.Select(art => BulletHole(art).Instantiate(glass.Transform).Get<UIGameBulletHole>()!)]
        ).RectTransform,
    ]);

    public static void SystemMessages()
    {
        var list = Ui.Make("Messages", new UISystemMessage()).Size(LineWidth, 0).At(Alignment.UpperRight, -HudParts.Margin, -112);
        list.originalLine = new Template("Line", MessageLine).Instantiate(list.Transform).Get<UISystemMessageLine>()!;
        Ui.Canvas(nameof(UISystemMessage), SortOrder.Lines, list);
    }

    static Template BulletHole(Sprite art) => new("BulletHole", () =>
    {
        var image = Ui.Icon(art, HoleSize);
        return image.SceneObject.Add(new UIGameBulletHole { image = image }).SceneObject;
    });

    /// <summary>The sender's colours are pure primaries, so they go on a marker and the text keeps the navy that it reads best on.</summary>
    static SceneObject MessageLine()
    {
        var line = Ui.Make("Line", new UISystemMessageLine()).Size(LineWidth, LineHeight).At(Alignment.UpperRight);
        line.group = line.Attach<CanvasGroup>();
        return line.With(Ui.Pill(
            line.background = Ui.Icon(Skins.Disc, 16).With(Ui.Icon(Skins.Disc, 16).Tinted(Colour.White.WithAlpha(0.25f))),
            line.message = Ui.Text().Font(18)
        ).Pad(14, 7).At(Alignment.MiddleRight)).SceneObject;
    }
}
