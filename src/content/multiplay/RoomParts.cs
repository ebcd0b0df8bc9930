/*
 * Builds the pieces of a multiplayer room: action buttons, the choice of map, member cards, empty
 * seats and popups. Pieces that need live data write their controls into the fields of the room or
 * seat they are given, and those objects drive them later. MemberCard also adds a SeatDressing,
 * which keeps the helicopter picture and the status word up to date.
 */
using Torvalline.Content.Lobby;
using Torvalline.Content.Theme;

namespace Torvalline.Content.Multiplay;

/// <summary>The pieces that the co-op and the defense room share.</summary>
static class RoomParts
{
    /// <summary>
    /// The card's rows are placed from both ends to fit this height. From the top, the ribbon takes
    /// 14 to 76 and the showcase 84 to 262; from the bottom, the status bar takes 14 to 56 and the
    /// weapons 62 to 174, so they begin at 266. A lower card would make the showcase and the
    /// weapons overlap.
    /// </summary>
    public const float SeatHeight = 440;

    const float Inset = 14, RibbonHeight = 62;
    const int WeaponSlots = 4;

    /// <summary>Start, ready and release share one place, since only one of them is ever shown.</summary>
    public static Group Actions(UIWinRoomFoundation room) => Ui.Group(
        room.startButton = LobbyUi.BigButton("RoomStart", room.OnStartButton, Tone.Primary, Icons.Play).Stretch(),
        room.readyButton = LobbyUi.BigButton("RoomReady", room.OnReadyButton, Tone.Confirm, Icons.Check).Stretch(),
        room.releaseButton = LobbyUi.BigButton("RoomRelease", room.OnReleaseButton, Tone.Quiet, Icons.Close).Stretch()
    ).Size(300, 100).At(Alignment.LowerRight, -LobbyContent.Margin - 16, LobbyContent.Margin);

    /// <summary>What will be played, with the host's button to change it.</summary>
    public static Stack Choice(string captionKey, Label value, Button change) => Ui.Row(
        Ui.Badge(Icons.Map, Tone.Info, 56),
        Ui.Column(Ui.Caption(captionKey), value).Gap(0).Align(Alignment.MiddleLeft),
        change.Size(170, 60)
    ).On(Skins.Panel).Pad(22, 0).Gap(18).Height(100).At(Alignment.LowerLeft, LobbyContent.Margin + 16, LobbyContent.Margin);

    /// <summary>A member's card: who they are, what they fly and carry, and whether they are ready.</summary>
    public static Image MemberCard(UIMultiRoomMemberScrollItem seat, float width)
    {
        // A card 330 wide leaves 302 inside. The slots are made before the card, because the group
        // below is built from them.
        var inner = width - 2 * Inset;
        var (helicopter, status) = (Ui.Picture(inner - 20, 150).Offset(0, 14).Bob(), Ui.Heading().Font(21).Offset(0, 1));
        seat.ribbonSprites = [Skins.Button(Tone.Quiet), Skins.Button(Tone.Info)];
        seat.statusColors = [Palette.Slate, Palette.Green.Darker(0.15f)];
        seat.weaponSlots = [.. Enumerable.Range(0, WeaponSlots).Select(slot => WeaponSlot(slot, inner / 2))];

        var card = Ui.Plate(Skins.Panel,
            LobbyUi.Showcase(inner, 178, Palette.Blue, helicopter,
                seat.helicopterName = Ui.Text().Font(18).At(Alignment.LowerCentre, 0, 8)
            ).At(Alignment.UpperCentre, 0, -Inset - RibbonHeight - 8),
            seat.ribbon = Ui.Plate(null,
                seat.userIcon = Ui.Icon(null, 44).At(Alignment.MiddleLeft, 9, 2),
                seat.nickname = Ui.Heading().Font(23).Size(inner - 108, 40).Align(Alignment.MiddleLeft).At(Alignment.MiddleLeft, 60, 2),
                seat.hostIcon = Ui.Icon(Icons.Crown, 30).Tinted(Palette.Gold).At(Alignment.MiddleRight, -14, 2),
                seat.kickButton = Ui.IconButton("Kick", Icons.Kick, seat.OnKickButton, Tone.Danger).Size(50, 50).At(Alignment.MiddleRight, -4, 2)
            ).Size(inner, RibbonHeight).At(Alignment.UpperCentre, 0, -Inset),
            Ui.Group([.. seat.weaponSlots]).Size(inner, 112).At(Alignment.LowerCentre, 0, 62),
            seat.statusBar = Ui.Plate(Skins.Round, status).Size(inner, 42).At(Alignment.LowerCentre, 0, Inset));
        // The picture and the status label are handed over here because they are not stored on the
        // seat.
        card.SceneObject.Add(new SeatDressing(seat, helicopter, status));
        return card.Named("Member").Enter();
    }

    /// <summary>The outline of a seat that nobody has taken.</summary>
    public static Image EmptySeat(params Node[] children) =>
        Ui.Plate(Skins.Well, [Ui.Plate(Skins.Outline).Tinted(Colour.White.WithAlpha(0.14f)), .. children]);

    /// <summary>A panel over the dimmed room that fades in when asked, and is gone whenever the room is entered anew.</summary>
    public static UIGroupSwitch Popup(UIWindow window, Func<UIGroupSwitch, Node> content)
    {
        // The switch is made before the content, since the content's own buttons need it to close
        // the popup.
        var root = Ui.Group().Named("Popup").Hidden();
        var popup = root.SceneObject.Add(new UIGroupSwitch
        {
            group = root.Attach<CanvasGroup>(),
            autoDeactiveObject = root.SceneObject,
            deactivateOnAwake = false,
            easeType = Ease.OutQuad,
            speed = 6,
        });
        window.SceneObject.Add(new WhenShown(() => root.Hidden()));
        return popup.With(Ui.Dimmer(), content(popup));
    }

    /// <summary>
    /// Lays the slots out in two columns, filled row by row. With an inner width of 302, each gets
    /// 151 and is drawn 148 wide, the second column starting at 154 and ending exactly at 302. Slot
    /// 3 lands at 154, -58, as the integer division picks the row before the multiplication.
    /// </summary>
    static UIMultiRoomWeaponSlot WeaponSlot(int index, float width)
    {
        var slot = Ui.Make("Weapon", new UIMultiRoomWeaponSlot()).Size(width - 3, 53);
        return slot.At(Alignment.UpperLeft, index % 2 * (width + 3), index / 2 * -58).With(Ui.Plate(Skins.Card,
            slot.icon = Ui.Picture(82, 46).At(Alignment.MiddleLeft, 4),
            slot.level = Ui.Value().Font(14).Tinted(Palette.Gold).Outlined().At(Alignment.LowerRight, -7, 4)));
    }
}
