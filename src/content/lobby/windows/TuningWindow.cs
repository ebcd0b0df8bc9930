using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyContent;

namespace Torvalline.Content.Lobby;

/// <summary>The tuning window. Its parts line the top, so that the helicopter stays in view while it changes.</summary>
static class TuningWindow
{
    const float TabsWidth = 220;
    const int Levels = 3;

    public static SceneObject Build() => Ui.Window<UIWinLobbyHelicopterTuning>(Music, window =>
    {
        window.buttons = Ui.ColourTabs(horizontal: false,
            Ui.ColourTab("Propeller", Icons.Propeller), Ui.ColourTab("Engine", Icons.Engine), Ui.ColourTab("Jacket", Icons.Jacket));
        (window.propellers, window.engines, window.plates) = (Parts("Propellers"), Parts("Engines"), Parts("Jackets"));
        window.propellerTab = window.buttons.tabs[0].RectTransform;
        window.propellerItem1 = window.propellers.items[1].RectTransform;
        window.propellerItem2 = window.propellers.items[2].RectTransform;
        return
        [
            window.buttons.Width(TabsWidth).At(Alignment.UpperLeft, Margin, -BelowBar).Enter(),
            window.propellers,
            window.engines,
            window.plates,
            Ui.Pill(Ui.Icon(Icons.Back, 20).Tinted(Palette.Muted), Ui.Text("TuneHint").Font(19))
                .At(Alignment.UpperLeft, Margin + TabsWidth + 16, -BelowBar - 10).Unless(window.propellers, window.engines, window.plates),
            window.description = Summary(window),
        ];
    });

    static UIHeliPartsItems Parts(string name)
    {
        UIHeliPartsItem[] slots = [.. Enumerable.Range(1, Levels).Select(Slot)];
        var panel = Ui.Row([.. slots]).Named(name).Gap(12).At(Alignment.UpperLeft, Margin + TabsWidth + 16, -BelowBar).Attach<UIHeliPartsItems>();
        panel.items = slots;
        return panel;
    }

    static UIHeliPartsItem Slot(int level)
    {
        var tile = Ui.Tile($"LV{level}", Skins.Panel, null).Size(256, 132).Enter(0.05f * level);
        var slot = tile.Attach<UIHeliPartsItem>();
        tile.Clicked += slot.OnButton;
        tile.Image!.With(
            LobbyUi.Showcase(108, 108, Palette.Blue, slot.icon = Ui.Picture(104, 104)).At(Alignment.MiddleLeft, 12, 0),
            Ui.Caption().Literal($"LV{level}").At(Alignment.UpperLeft, 132, -12),
            Ui.Row(Ui.Icon(Icons.Sword, 22).Tinted(Palette.Orange), slot.value = Ui.Value().Font(28)).Gap(6).At(Alignment.MiddleLeft, 132, 10),
            slot.cost = Footer(Skins.Button(Tone.Confirm), Ui.Row(Ui.Icon(Icons.HCoin, 22), slot.costValue = Ui.Value().Font(20)).Gap(6).Offset(0, 2)),
            slot.installedMark = Ui.Plate(Skins.Outline).Tinted(Palette.Cyan).SceneObject,
            slot.status = Ui.Text().Font(20).Tinted(Palette.Cyan).At(Alignment.LowerLeft, 132, 18));
        return slot;

        static SceneObject Footer(Sprite skin, Node content) => Ui.Plate(skin, content).Size(112, 40).At(Alignment.LowerRight, -12, 12).SceneObject;
    }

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
