/*
 * Lays out two racks of weapon rows at the outer edges and, inside them, a detail panel for each
 * rack. Build creates the whole tree and stores the lists and panels in the UIWinLobbyWeaponChest
 * it is given. Clicks on rows and panels go to handlers on their own components, not to the chest.
 * A hint shares each panel's place and shows while the panel is inactive.
 */
using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyContent;

namespace Torvalline.Content.Lobby;

/// <summary>The armory: the loadout on the left and the storage on the right, each with the panel of its selected weapon.</summary>
static class ArmoryWindow
{
    const float RowWidth = 204, RowHeight = 128, ListPadding = 12;
    const float PanelWidth = 364, PanelHeight = 596;
    /// <summary>
    /// A rack is 204 + 2 * 12 = 228 wide, so the panel starts 12 beyond the rack's inner edge.
    /// </summary>
    const float PanelInset = Margin + RowWidth + 2 * ListPadding + 12;

    /// <summary>Draws the rows' state colours toward the blue of the panels.</summary>
    static readonly Colour RowTint = new(0.7f, 1.02f, 1.45f);

    /// <summary>
    /// Arguments run from left to right, so each description is assigned before the hint beside it
    /// asks for it; the other way round, Unless would get the field's old value. The numbered slots
    /// come before the loadout's list and match its row size, so the rows lie over them from number
    /// 1 on. The storage list is 4.1 rows or 524.8 tall, which leaves a strip of a fifth row in
    /// view.
    /// </summary>
    public static SceneObject Build() => Ui.Window<UIWinLobbyWeaponChest>(Music, chest =>
    [
        Rack("Loadout", Icons.Helicopter, Ui.Group(
            Ui.Column([.. Enumerable.Range(1, UIWeaponDescription.MaxArmed).Select(EmptySlot)]).Gap(0),
            chest.armedWeaponsScroll = Ui.List(RowWidth, UIWeaponDescription.MaxArmed * RowHeight, Row<UIArmedWeaponScrollItem>(row => row.OnButton))
        ).Size(RowWidth, UIWeaponDescription.MaxArmed * RowHeight)).At(Alignment.UpperLeft, Margin, -BelowBar).Enter(),

        Ui.Group(chest.armedDescription = Description(armed: true), Hint("LoadoutHint", Icons.Back).Unless(chest.armedDescription))
            .Size(PanelWidth, PanelHeight).At(Alignment.UpperLeft, PanelInset, -BelowBar).Enter(0.05f),

        Ui.Group(chest.unarmedDescription = Description(armed: false), Hint("StorageHint", Icons.Next).Unless(chest.unarmedDescription))
            .Size(PanelWidth, PanelHeight).At(Alignment.UpperRight, -PanelInset, -BelowBar).Enter(0.1f),

        Rack("Storage", Icons.Armory,
            chest.fullWeaponsScroll = Ui.List(RowWidth, 4.1f * RowHeight, Row<UIFullWeaponScrollItem>(row => row.OnButton))
        ).At(Alignment.UpperRight, -Margin, -BelowBar).Enter(0.15f),
    ]).Shaded();

    static Image Rack(string key, Sprite icon, Node list) => Ui.Plate(Skins.Panel,
        Ui.Column(Ui.Row(Ui.Icon(icon, 26).Tinted(Palette.Cyan), Ui.Heading(key).Font(24)).Gap(10).Height(44), list)
            .Gap(4).At(Alignment.UpperCentre, 0, -ListPadding)
    ).Named(key).Size(RowWidth + 2 * ListPadding, PanelHeight);

    static Node EmptySlot(int number) =>
        Ui.Group(Ui.Plate(Skins.Well, Ui.Value($"{number}").Font(44).Tinted(Palette.Slate)).Stretch(5)).Size(RowWidth, RowHeight);

    /// <summary>
    /// Both lists share this row. T is known here only as a UIWeaponScrollItem, so the caller
    /// passes a function that picks the click handler from the concrete row once the cell has made
    /// it.
    /// </summary>
    static T Row<T>(Func<T, Action> handler) where T : UIWeaponScrollItem, new() => Ui.Cell<T>(RowWidth, RowHeight, row =>
    [
        Ui.Tile("Weapon", null, handler(row),
            row.background = Ui.Plate(Skins.Round).Also(plate => plate.Tint = RowTint),
            LobbyUi.Light(Palette.White.WithAlpha(0.3f)),
            Ui.Plate(Skins.Outline).Tinted(Palette.White.WithAlpha(0.18f)),
            row.icon = Ui.Picture(184, 92).Offset(0, 8),
            row.armedMark = Ui.Badge(Icons.Check, Tone.Confirm, 28).At(Alignment.LowerLeft, 8, 8).SceneObject,
            row.level = Ui.Value().Font(20).Outlined().At(Alignment.LowerRight, -12, 6)
        ).Stretch(4),
    ]);

    static Stack Hint(string key, Sprite arrow) =>
        Ui.Panel(width: 300, Ui.Icon(arrow, 36).Tinted(Palette.Muted), Ui.Paragraph(key).Tinted(Palette.Muted));

    /// <summary>
    /// Serves both sides: armed chooses the plate's name, the colour of the light and the last line
    /// of buttons, and is kept on the component as well.
    /// </summary>
    static UIWeaponDescription Description(bool armed)
    {
        var plate = Ui.Plate(Skins.Panel).Named(armed ? "ArmedWeapon" : "StoredWeapon");
        // Attached while the plate is still empty, because the buttons below take their handlers
        // from this component and the labels are stored in it.
        var panel = plate.Attach<UIWeaponDescription>();
        panel.armed = armed;
        plate.With(Ui.Column(
            Ui.Row(panel.weaponName = Ui.Heading().Font(26), Ui.Spacer(), panel.level = Ui.Value().Font(26).Tinted(Palette.Gold)),
            LobbyUi.Showcase(PanelWidth - 40, 0, armed ? Palette.Green : Palette.Cyan, panel.icon = Ui.Picture(320, 160).Bob()).Grow(),
            LobbyUi.WeaponValues(out panel.attack, out panel.attackRange, out panel.attackDelay, out panel.coolTime),
            panel.upgradeButton = Ui.Button("Upgrade", panel.OnUpgradeButton, Tone.Special, Icons.Upgrade).SceneObject,
            armed ? LoadoutButtons(panel) : EquipButton(panel)
        ).Gap(10).Spread().Size(PanelWidth - 40, PanelHeight - 36));
        return panel;
    }

    /// <summary>
    /// What Spot returns for the tutorial's EquipFixer becomes equipButton. The loadout's panel
    /// takes LoadoutButtons instead, so its equipButton is not set here.
    /// </summary>
    static Node EquipButton(UIWeaponDescription panel) => Ui.Button("Equip", panel.OnEquipButton, Tone.Confirm, Icons.Plus)
        .Sound("Equip").Also(equip => panel.equipButton = equip.Spot(Tutorial.EquipFixer));

    static Node LoadoutButtons(UIWeaponDescription panel) => Ui.Row(
        Ui.IconButton("MoveUp", Icons.Up, panel.OnUpButton),
        Ui.IconButton("MoveDown", Icons.Down, panel.OnDownButton),
        Ui.Button("Release", panel.OnReleaseButton, Tone.Danger, Icons.Minus).Grow()).Gap(8);
}
