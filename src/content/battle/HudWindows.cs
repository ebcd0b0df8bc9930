/*
 * Builds the interface for two stages of a mission: the HUD of the fight, and the screen on which
 * the floor is turned and set. Each method hands Ui.Window a callback that creates the controls
 * and stores them in the window component's fields on the way. Hud adds the hull gauge and two
 * counters to the controls from HudParts, then makes a second pass for what needs the finished
 * tree.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Battle;

/// <summary>The windows that are up while a mission is being fought.</summary>
static class HudWindows
{
    const float CounterHeight = 44;

    // The tutorial cuts its spotlights this much short of a counter's right edge, so the labels reach that far beyond their plates.
    const float ScoreOverhang = 20, EnemyOverhang = 120;

    public static SceneObject Hud() => Ui.Window<UIWinGameHUD>(hud =>
    [
        .. HudParts.Common(hud),
        hud.helicopterHP = HudParts.Health<UIHelicopterHP>(Icons.Helicopter, Tone.Confirm, "HudHull")
            .At(Alignment.UpperLeft, HudParts.Margin, -HudParts.Margin),
        Ui.Row(
            Counter(Icons.Star, Palette.Gold, hud.scoreValue = Ui.Value("0").Tinted(Palette.Gold), width: 176, ScoreOverhang),
            Counter(Icons.Zombie, Palette.Red.Lighter(0.2f), hud.enemyCountValue = Ui.Value("-"), width: 116, EnemyOverhang)
        ).Gap(8).At(Alignment.UpperLeft, HudParts.Margin, -HudParts.Margin - 76),
    ]).Get<UIWinGameHUD>()!.Also(hud =>
    {
        // HudParts.Common stores neither this button nor Leave in a field, so both are looked up
        // by name once the window is built. Renaming one there breaks its lookup here with a null
        // reference.
        hud.recenter = hud.Transform.Find("Recenter")!.SceneObject.Get<Button>()!.KeySpot(Tutorial.HudButtonFixer);
        hud.home = hud.Transform.Find("Leave")!.SceneObject.Get<Button>()!.KeySpot(Tutorial.HudButtonFixer);
        hud.weaponChangeSpot = hud.weaponChangeButton.KeySpot();
        hud.fireSpot = hud.shootButton.KeySpot();
    }).SceneObject;

    public static SceneObject SetFloor() => Ui.Window<UIWinGameSetFloor>(window =>
    [
        Ui.Icon(BattleArt.Reticle, 72).Pulse(),
        Ui.Pill(Ui.Icon(Icons.Map, 26), Ui.Text("SetFloorHint")).Pad(24, 14).At(Alignment.UpperCentre, 0, -36),
        Ui.Row(
            window.rotateButton = Ui.Pressable("Rotate", Skins.Button(Tone.Quiet), Ui.Icon(Icons.Rotate, 32).Offset(0, 2)),
            Ui.Button("SetFloor", window.OnSetFloorButton, Tone.Primary, Icons.Flag).Size(280, 60).Key(Key.Space)
        ).At(Alignment.LowerCentre, 0, 48),
    ]);

    /// <summary>
    /// The label starts 58 in, past the icon, and ends one overhang beyond the plate: the score's
    /// is 176 - 58 + 20 = 138 wide and ends at 196.
    /// </summary>
    static Image Counter(Sprite icon, Colour colour, Label value, float width, float overhang)
    {
        const float Indent = 58;
        return Ui.Plate(Skins.Pill,
            Ui.Icon(icon, 26).Tinted(colour).At(Alignment.MiddleLeft, 20),
            value.Size(width - Indent + overhang, CounterHeight).Align(Alignment.MiddleLeft).At(Alignment.MiddleLeft, Indent)
        ).Size(width, CounterHeight);
    }
}
