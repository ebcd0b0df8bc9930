/*
 * Builds the defense HUD and fills in the fields of UIWinGameHUDDefense as it creates the nodes.
 * Force makes the pair of gauges for either side, and Opponent adds upgrade levels to it and
 * shrinks the panel. Command makes one purchase button, whose index is what the HUD receives on a
 * press. The order of UpgradeIcons ties the first commands to the opponent's level labels.
 */
using Torvalline.Content.Battle;
using Torvalline.Content.Theme;

namespace Torvalline.Content.Multiplay;

/// <summary>The defense HUD: both sides' hit points along the top, and the purse with its six commands at the bottom.</summary>
static class DefenseHud
{
    const float Margin = HudParts.Margin, PanelPitch = 72, OpponentScale = 0.78f;

    /// <summary>
    /// The order must match commands 0 to 2, and the length decides which commands show a level.
    /// </summary>
    static readonly Sprite[] UpgradeIcons = [Icons.Zombie, Icons.Drone, Icons.Bullets];

    public static SceneObject Build() => Ui.Window<UIWinGameHUDDefense>(hud =>
    {
        // The commands must exist before the list below, which spreads them into the bottom row.
        // Each index must equal its place in the array, since it is passed to OnCommandButton.
        hud.commands =
        [
            Command(hud, 0, "UpgradeZombies", UpgradeIcons[0], Tone.Info),
            Command(hud, 1, "UpgradeDrones", UpgradeIcons[1], Tone.Info),
            Command(hud, 2, "UpgradeWeapons", UpgradeIcons[2], Tone.Info),
            Command(hud, 3, "SendZombie", Icons.Skull, Tone.Special),
            Command(hud, 4, "SendDrone", Icons.Drone, Tone.Special),
            Command(hud, 5, "SendBomber", Icons.Bomb, Tone.Special),
        ];
        // The opponent's panel starts 8 below the two gauges of the player's. The buttons reach
        // Margin + 118, so the purse at Margin + 128 clears them by 10.
        return
        [
            .. HudParts.Common(hud),
            hud.myInfo = Force(new UIDefenseForceInfo(), Tone.Confirm, "HudHull", "DefenseMyHero").At(Alignment.UpperLeft, Margin, -Margin),
            hud.enemyInfo = Opponent().At(Alignment.UpperLeft, Margin, -Margin - 2 * PanelPitch - 8),
            Ui.Pill(Ui.Caption("DefenseMoney"), hud.money = Ui.Value("$0").Font(28).Tinted(Palette.Gold))
                .At(Alignment.LowerLeft, Margin, Margin + 128),
            Ui.Row([.. hud.commands]).Gap(8).At(Alignment.LowerLeft, Margin, Margin + 8),
        ];
    });

    /// <summary>
    /// Generic so that the caller gets its own type back, as Opponent needs for its levels. The
    /// second gauge sits one PanelPitch below the first.
    /// </summary>
    static T Force<T>(T info, Tone tone, string helicopterKey, string heroKey) where T : UIDefenseForceInfo =>
        Ui.Make(typeof(T).Name, info).Size(300, 2 * PanelPitch).With(
            info.helicopterHP = HudParts.Health<UIHelicopterHP>(Icons.Helicopter, tone, helicopterKey).At(Alignment.UpperLeft),
            info.heroHP = HudParts.Health<UIHUDGauge>(Icons.Person, tone, heroKey).At(Alignment.UpperLeft, 0, -PanelPitch));

    static UIDefenseEnemyForceInfo Opponent()
    {
        var info = new UIDefenseEnemyForceInfo { levels = [.. UpgradeIcons.Select(_ => Ui.Value().Font(22))] };
        var levels = Ui.Pill(Ui.Icon(Icons.Upgrade, 22).Tinted(Palette.Red.Lighter(0.2f)));
        // Pairs each icon with the label at the same index, which is also where it stands in
        // info.levels.
        foreach (var (icon, level) in UpgradeIcons.Zip(info.levels))
            levels.With(Ui.Row(Ui.Icon(icon, 26).Tinted(Palette.Muted), level).Gap(6));

        // The levels go below both gauges. The scale is set on the whole panel, so they shrink
        // with it: 300 wide becomes 234.
        return Force(info, Tone.Danger, "DefenseRivalHull", "DefenseRivalHero")
            .With(levels.Gap(20).Width(300).At(Alignment.UpperLeft, 0, -2 * PanelPitch))
            .Also(panel => panel.Transform.LocalScale = new Vector3(OpponentScale));
    }

    static UIDefenseCommand Command(UIWinGameHUDDefense hud, int index, string key, Sprite icon, Tone tone)
    {
        // Created before its button so that the cost, shade and level can be stored in it as they
        // are made; it joins the button's object at the end.
        var command = new UIDefenseCommand();
        // The shade comes last among the children and fills vertically, to cover the button by
        // degrees. Index 0 gets the key Digit1 and each later command the next one.
        command.button = Ui.Tile(key, Skins.Button(tone), () => hud.OnCommandButton(index),
            Ui.Icon(icon, 36).At(Alignment.UpperCentre, 0, -10),
            Ui.Text(key).Font(13).Size(92, 18).At(Alignment.UpperCentre, 0, -48),
            command.cost = Ui.Value().Font(19).Outlined().Tinted(Palette.Gold).At(Alignment.UpperCentre, 0, -66),
            command.coolGauge = Ui.Plate(Skins.Round).Tinted(Palette.Ink.WithAlpha(0.6f)).Also(shade => shade.Fill = ImageFill.Vertical)
        ).Size(100, 110).Sound("Purchase").Key(Key.Digit1 + index);
        // Only the three upgrades get a level label; for the send commands command.level is left
        // unset.
        if (index < UpgradeIcons.Length)
            command.button.With(command.level = Ui.Value().Font(12).Outlined().At(Alignment.UpperRight, -6, -5));
        return command.button.SceneObject.Add(command);
    }
}
