using Torvalline.Content.Theme;

namespace Torvalline.Content.Battle;

/// <summary>The pieces that the mission HUD and the defense HUD share.</summary>
public static class HudParts
{
    /// <summary>The distance that everything keeps from the screen's edges.</summary>
    public const float Margin = 20;

    const float HealthWidth = 300, HealthHeight = 68;
    const float FireSize = 136, WeaponWidth = 168;

    // The tutorial's spotlight reaches this much further right than the rectangle that it is given, so these two end early.
    const float HealthOverhang = 100, AmmoOverhang = 90;

    // The leave key's name hangs some 20 units past each side of its button, and the tutorial's spotlights on this button and on
    // the recenter button take in their key caps and reach 16 units further, rim included: this gap keeps each clear of the other.
    const float ButtonGap = 14, LeaveGap = 40;

    /// <summary>The aim, the weapon's controls and the buttons, wired to every field that both HUDs have.</summary>
    public static Node[] Common(UIWinGameHUDFoundation hud)
    {
        hud.Attach<PointerCapture>();
        return
        [
            hud.sadBackground = ShotDown().Hidden().SceneObject,
            hud.reloadGauge = Ui.Icon(BattleArt.ReloadRing, 88).Named("Reload").Also(ring => ring.Fill = ImageFill.Radial),
            hud.aim = Ui.Icon(BattleArt.Reticle, 72).Named("Aim"),
            hud.timeLimit = TimeLimit().At(Alignment.UpperCentre, 0, -Margin),
            Ui.Row(Ui.Row(Zoom(hud), Ui.IconButton("Recenter", Icons.Recenter, hud.OnRecenterButton).Key(Key.R)).Gap(ButtonGap), Exit(hud))
                .Gap(LeaveGap).At(Alignment.UpperRight, -Margin - ButtonGap, -Margin),
            hud.bulletCountBack = Ammunition(hud).At(Alignment.LowerRight, -Margin - FireSize - 14 - AmmoOverhang, Margin + 96).RectTransform,
            hud.weaponChangeButton = Weapon(hud).At(Alignment.LowerRight, -Margin - FireSize - 14, Margin + 10),
            hud.shootButton = Fire().At(Alignment.LowerRight, -Margin, Margin + 8),
        ];
    }

    /// <summary>A hit-point panel, 300 by 68, to be pinned by its left side.</summary>
    public static T Health<T>(Sprite icon, Tone tone, string captionKey) where T : UIHUDGauge, new()
    {
        var gauge = Ui.Make(captionKey, new T()).Size(HealthWidth - HealthOverhang, HealthHeight);
        gauge.bar = Ui.Plate(Skins.Bar(tone)).Stretch(2).Also(bar => bar.Fill = ImageFill.Horizontal);
        return gauge.With(Ui.Plate(Skins.Pill,
            Ui.Badge(icon, tone, 52).At(Alignment.MiddleLeft, 9),
            Ui.Caption(captionKey).Font(15).At(Alignment.UpperLeft, 74, -11),
            gauge.tmpPercent = Ui.Value().Font(20).At(Alignment.UpperRight, -24, -7),
            gauge.back = Ui.Plate(Skins.Well, gauge.bar).Size(206, 20).At(Alignment.LowerLeft, 72, 13)
        ).Size(HealthWidth, HealthHeight).At(Alignment.MiddleLeft));
    }

    static Button Zoom(UIWinGameHUDFoundation hud) => hud.zoomButton = Ui.Tile("Zoom", Skins.Button(Tone.Quiet), hud.OnZoomButton,
        Ui.Row(Ui.Icon(Icons.Zoom, 26), hud.zoomButtonText = Ui.Value(UIWinGameHUDFoundation.ZOOM_TEXTS[0]).Font(20)).Gap(4).Offset(0, 4)
    ).Size(88, 60).Sound("Zoom").Key(Key.Z);

    static Button Exit(UIWinGameHUDFoundation hud) => Ui.IconButton("Leave", Icons.Home, hud.OnExitClick).Sound("Back").Key(Key.Backspace);

    static Button Weapon(UIWinGameHUDFoundation hud) => Ui.Tile("ChangeWeapon", Skins.Pill, hud.OnChangeWeaponClick,
        hud.weapon = Ui.Picture(116, 58).At(Alignment.MiddleLeft, 14, 3).Hidden(),
        Ui.Icon(Icons.Swap, 22).Tinted(Palette.Muted).At(Alignment.MiddleRight, -14, 2)
    ).Size(WeaponWidth, 78).Sound("WeaponChange").Key(Key.Q);

    static Group Ammunition(UIWinGameHUDFoundation hud) => Ui.Group(Ui.Plate(Skins.Pill,
        Ui.Icon(Icons.Bullets, 24).Tinted(Palette.Gold).At(Alignment.MiddleLeft, 18),
        hud.bulletCount = Ui.Value().Font(25).Size(104, 36).Align(Alignment.MiddleRight).At(Alignment.MiddleRight, -20)
    ).Size(WeaponWidth, 46).At(Alignment.MiddleLeft)).Named("Ammunition").Size(WeaponWidth - AmmoOverhang, 46);

    static UIPressButton Fire() => Ui.Pressable("Fire", BattleArt.FireButton,
        Ui.Icon(Icons.Bullets, 44).Offset(0, 17),
        Ui.Heading("HudFire").Font(22).Offset(0, -21)
    ).Size(FireSize, FireSize).Key(Key.Space, capturedClick: true);

    static UIGameHUDTimeLimit TimeLimit()
    {
        var time = Ui.Value().Font(28);
        return Ui.Pill(Ui.Icon(Icons.Clock, 24), time).Named("TimeLimit").SceneObject.Add(new UIGameHUDTimeLimit { time = time });
    }

    static Image ShotDown() => Ui.Fill(Palette.Ink.WithAlpha(0.35f)).Named("ShotDown").With(
        Ui.Plate(BattleArt.Vignette).Tinted(Palette.Ink),
        Ui.Column(Ui.Title("HudShotDown").Outlined(), Ui.Text("HudShotDownHint").Outlined()).Gap(2).At(Alignment.LowerCentre, 0, 150).Enter());
}
