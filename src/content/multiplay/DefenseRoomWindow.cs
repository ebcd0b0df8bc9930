/*
 * Builds the scene tree of the two-player defense room: a seat on either side, the chosen map with
 * the rules and reward between them, and a hidden map picker on top. Build fills the fields of
 * UIWinDefenseRoom while it assembles the tree, so the window and the visible parts share the same
 * objects. RoomParts supplies the pieces with a common look. Picking a map goes through
 * UIDefenseSelectLevel, while ChosenMap watches the stage number in StageManager and changes the
 * picture to match.
 */
using Torvalline.Content.Lobby;
using Torvalline.Content.Theme;

namespace Torvalline.Content.Multiplay;

/// <summary>Two opponents facing each other across the picture of their map.</summary>
static class DefenseRoomWindow
{
    /// <summary>
    /// Seats centred 435 from the middle cover 270 to 600 on either side and the middle panel
    /// covers -240 to 240, which leaves gaps of 30. Change these three together.
    /// </summary>
    const float SeatWidth = 330, SeatX = 435, MiddleWidth = 480;
    const float MapWidth = 270, MapHeight = 230;
    const float Top = -LobbyContent.BelowBar - 16;

    public static SceneObject Build() => Ui.Window<UIWinDefenseRoom>(LobbyContent.Music, room =>
    {
        // The picker must exist before the tree, because the change button below takes picker.On
        // as its action.
        var picker = RoomParts.Popup(room, MapPicker);
        room.members = [Seat(-SeatX), Seat(SeatX)];
        return
        [
            room.waitingText = Waiting().At(Alignment.UpperCentre, SeatX, Top),
            .. room.members,
            Ui.Panel(MiddleWidth, MapPicture(), Ui.Paragraph("DefenseRules").Font(17).Grow(), Wins())
                .Gap(10).Height(RoomParts.SeatHeight).At(Alignment.UpperCentre, 0, Top),
            RoomParts.Choice("RoomMap", room.title = Ui.Title().Font(32), room.stageSelectButton = Ui.Button("RoomChange", picker.On, Tone.Info)),
            RoomParts.Actions(room),
            picker,
        ];
    });

    static UIMultiRoomMemberScrollItem Seat(float x)
    {
        // The seat comes before its card, since MemberCard writes the card's parts into the seat's
        // fields.
        var seat = Ui.Make("Seat", new UIMultiRoomMemberScrollItem()).Size(SeatWidth, RoomParts.SeatHeight).At(Alignment.UpperCentre, x, Top);
        return seat.With(RoomParts.MemberCard(seat, SeatWidth).With(
            Ui.Row(Ui.Icon(Icons.Trophy, 18).Tinted(Palette.Gold), seat.defenseRecord = Ui.Value().Font(17))
                .Gap(6).At(Alignment.UpperLeft, 26, -94)));
    }

    // The game shows and hides only the label, so the seat's outline hangs from it.
    static Label Waiting() => Ui.Text().Size(SeatWidth, RoomParts.SeatHeight).With(
        RoomParts.EmptySeat(Ui.Column(Ui.Spinner(64), Ui.Paragraph("DefenseWaiting").Width(SeatWidth - 60)).Gap(20)));

    static Image MapPicture()
    {
        var picture = Ui.Picture(MiddleWidth - 56, 216);
        picture.SceneObject.Add(new ChosenMap(picture));
        return LobbyUi.Showcase(MiddleWidth - 48, 224, Palette.Violet, picture);
    }

    static Stack Wins()
    {
        var wins = Ui.Value().Font(30).Tinted(Palette.Gold);
        var row = Ui.Row(Ui.Icon(Icons.HCoin, 32), Ui.Text("DefenseBonus").Font(18), Ui.Spacer(), wins).On(Skins.Card).Pad(16, 6);
        row.SceneObject.Add(new UIDefenseRewardGraph { wins = wins });
        return row;
    }

    /// <summary>
    /// The popup is passed in so that both buttons can close it. Select joins two actions that run
    /// in order, first the choice and then the closing, while Cancel only closes.
    /// </summary>
    static Node MapPicker(UIGroupSwitch popup)
    {
        // Wide enough for all the map cells side by side, at 270 each.
        const float ListWidth = UIDefenseSelectLevel.MapCount * MapWidth;
        var picker = new UIDefenseSelectLevel();
        return Ui.Panel(ListWidth + 48,
            Ui.Header("DefenseChooseMap", Icons.Map, Tone.Info),
            picker.scroll = Ui.List(ListWidth, MapHeight, MapCell(), horizontal: true),
            Ui.Row(
                Ui.Button("Cancel", popup.Off, Tone.Quiet).Sound("Back"),
                Ui.Button("Select", (Action)picker.OnSelectButton + popup.Off, Tone.Confirm, Icons.Check))
        ).Enter().SceneObject.Add(picker);
    }

    static UIDefenseSelectLevelItem MapCell() => Ui.Cell<UIDefenseSelectLevelItem>(MapWidth, MapHeight, cell =>
    [
        Ui.Tile("Map", Skins.Card, cell.OnClick,
            cell.icon = Ui.Picture(MapWidth - 28, 156).At(Alignment.UpperCentre, 0, -8),
            cell.title = Ui.Heading().Font(22).At(Alignment.LowerCentre, 0, 14),
            cell.selection = Ui.Plate(Skins.Outline, Ui.Badge(Icons.Check, Tone.Confirm, 36).At(Alignment.UpperRight, -8, -8))
                .Tinted(Palette.Green).SceneObject
        ).Stretch(6),
    ]);

    /// <summary>Keeps the picture on the map that the room has chosen.</summary>
    sealed class ChosenMap(Image picture) : Component
    {
        int shown;

        protected override void OnLateFrame()
        {
            // Runs every frame, so it loads a picture only when the number has changed. Stage 2,
            // for example, loads "Defense2".
            if (shown == StageManager.Instance.defenseStageNumber)
                return;
            shown = StageManager.Instance.defenseStageNumber;
            picture.Sprite = Loader.Load<Sprite>(PathManager.Type.DefenseMap, $"Defense{shown}", 1);
        }
    }
}
