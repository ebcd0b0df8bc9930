/*
 * Builds the tuning panel on the left, with three tabs over three lists of parts, and a summary of
 * the helicopter on the right. Parts makes each list from three slots, one for each level, and a
 * slot keeps its own labels and click handler. Build also picks out single tabs and slots by
 * index, so it has to make the tabs and lists before it reads them.
 */
using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyContent;

namespace Torvalline.Content.Lobby;

/// <summary>The tuning window. It keeps to the sides, so that the helicopter stays in view while it changes.</summary>
static class TuningWindow
{
    const float SlotWidth = 304, SlotHeight = 108, Padding = 12;
    const int Levels = 3;

    public static SceneObject Build() => Ui.Window<UIWinLobbyHelicopterTuning>(Music, window =>
    {
        window.buttons = Ui.ColourTabs(horizontal: true, Tab("Propeller", Icons.Propeller), Tab("Engine", Icons.Engine), Tab("Jacket", Icons.Jacket));
        (window.propellers, window.engines, window.plates) = (Parts("Propellers"), Parts("Engines"), Parts("Jackets"));
        // These fields depend on order: tabs[0] is the propeller only while that tab is made
        // first. Slots count from level 1, so items[1] is LV2 and items[2] is LV3; with Levels
        // below 3 the last lookup would throw.
        window.propellerTab = window.buttons.tabs[0].RectTransform;
        window.propellerItem1 = window.propellers.items[1].RectTransform;
        window.propellerItem2 = window.propellers.items[2].RectTransform;
        return
        [
            Ui.Panel(SlotWidth + 2 * Padding, Ui.Caption("TuneHint"), window.buttons, window.propellers, window.engines, window.plates)
                .Pad(Padding).Gap(10).At(Alignment.UpperLeft, Margin, -BelowBar).Enter(),
            window.description = Summary(window),
        ];
    });

    /// <summary>
    /// The tab is created loose because the tile needs its handler, and it joins the button's scene
    /// object only at the end. The tile's own image, tinted to a faint white, doubles as its back
    /// light.
    /// </summary>
    static UIColorTab Tab(string key, Sprite icon)
    {
        var tab = new UIColorTab();
        var button = Ui.Tile(key, Skins.Round, tab.OnButton, Ui.Column(Ui.Icon(icon, 34), Ui.Text(key).Font(16)).Gap(2)).Size(94, 78);
        tab.backLight = button.Image!.Tinted(Palette.White.WithAlpha(0.1f));
        return button.SceneObject.Add(tab);
    }

    /// <summary>
    /// The same array fills the column and panel.items, so the order on screen and the index agree:
    /// index 0 is LV1 at the top.
    /// </summary>
    static UIHeliPartsItems Parts(string name)
    {
        UIHeliPartsItem[] slots = [.. Enumerable.Range(1, Levels).Select(Slot)];
        var panel = Ui.Column([.. slots]).Named(name).Gap(8).Attach<UIHeliPartsItems>();
        panel.items = slots;
        return panel;
    }

    /// <summary>
    /// Works the other way round from Tab: the tile is made with no handler, the slot is attached
    /// to it, and only then is the click added. The value given to Enter grows with the level:
    /// 0.04, 0.08 and 0.12.
    /// </summary>
    static UIHeliPartsItem Slot(int level)
    {
        var tile = Ui.Tile($"LV{level}", Skins.Card, null).Size(SlotWidth, SlotHeight).Enter(0.04f * level);
        var slot = tile.Attach<UIHeliPartsItem>();
        tile.Clicked += slot.OnButton;
        // The status text and the price plate take the same corner, at 176 by 40 and 176 by 44, so
        // they are meant to be shown in turn. The texts on the left start at 114, clear of the
        // picture, which ends at 8 + 92 = 100.
        tile.Image!.With(
            LobbyUi.Showcase(92, 92, Palette.Blue, slot.icon = Ui.Picture(88, 88)).At(Alignment.MiddleLeft, 8, 0),
            Ui.Value($"LV{level}").Tinted(Palette.Muted).At(Alignment.UpperLeft, 114, -14),
            Ui.Row(Ui.Icon(Icons.Sword, 22).Tinted(Palette.Orange), slot.value = Ui.Value()).Gap(6).At(Alignment.UpperRight, -14, -14),
            slot.status = Ui.Text().Tinted(Palette.Cyan).Size(176, 40).At(Alignment.LowerRight, -14, 12),
            slot.cost = Ui.Plate(Skins.Button(Tone.Confirm), Ui.Price(slot.costValue = Ui.Value().Font(22), Ui.Icon(Icons.HCoin, 24)).Offset(0, 2))
                .Size(176, 44).At(Alignment.LowerRight, -14, 10).SceneObject,
            slot.installedMark = Ui.Plate(Skins.Outline).Tinted(Palette.Cyan).SceneObject);
        return slot;
    }

    /// <summary>
    /// The values belong to the summary, but the whole attack line is also handed to the window as
    /// descAttackBuf, which is why the window is passed in.
    /// </summary>
    static UIHelicopterDesc Summary(UIWinLobbyHelicopterTuning window)
    {
        var panel = Ui.Panel(width: 300).Gap(8).At(Alignment.LowerRight, -Margin, Margin).Enter(0.1f);
        var summary = panel.Attach<UIHelicopterDesc>();
        panel.With(
            summary.helicopterName = Ui.Title().Font(32),
            Ui.Divider(),
            Ui.Stat("HelicopterHP", summary.hpValue = Ui.Value(), Icons.Heart),
            Ui.Stat("HelicopterArmour", summary.defenseValue = Ui.Value(), Icons.Shield),
            window.descAttackBuf = Ui.Stat("HelicopterAttack", summary.attackValue = Ui.Value().Tinted(Palette.Orange), Icons.Sword).RectTransform);
        return summary;
    }
}
