/*
 * Builds the co-op room window and, while doing so, fills in the fields of UIWinMultiRoom that its
 * logic works with: the assignments inside the node lists are that wiring. Vacancy cards and the
 * member list are laid over each other in one group, and both place their cards through InSlot, so
 * they line up. ShownWhile ties a card's visibility to live state, so nothing has to notify it of
 * a change.
 */
using Torvalline.Content.Lobby;
using Torvalline.Content.Theme;

namespace Torvalline.Content.Multiplay;

/// <summary>Four seats side by side, above the stage and the button that starts it.</summary>
static class CoopRoomWindow
{
    /// <summary>
    /// The difference of 16 is the gap between cards, split as 8 on each side of a slot.
    /// </summary>
    const int SeatPitch = 304, SeatWidth = 288;
    const int LongestNickname = 20;

    /// <summary>
    /// The vacancies are listed before the member list, which shares their area. Each assignment,
    /// such as room.stage, must stay in place, since it hands the node to the window as well as to
    /// the layout.
    /// </summary>
    public static SceneObject Build() => Ui.Window<UIWinMultiRoom>(LobbyContent.Music, room =>
    [
        Ui.Group([.. Enumerable.Range(0, UIWinMultiRoom.SeatCount).Select(index => (Node)InSlot(index, Vacancy(room, index))), room.members = Seats()])
            .Size(UIWinMultiRoom.SeatCount * SeatPitch, RoomParts.SeatHeight).At(Alignment.UpperCentre, 0, -LobbyContent.BelowBar - 16),
        RoomParts.Choice("RoomMission", room.stage = Ui.Title().Font(32),
            room.stageSelectButton = Ui.Button("RoomChange", room.OnSelectStageButton, Tone.Info)),
        RoomParts.Actions(room),
        room.invitePopup.popup = RoomParts.Popup(room, _ => InviteForm(room)),
    ]);

    /// <summary>
    /// Slot 2 starts at 2 * 304 + 8 = 616.
    /// </summary>
    static T InSlot<T>(int index, T card) where T : Component =>
        card.Size(SeatWidth, RoomParts.SeatHeight).At(Alignment.UpperLeft, index * SeatPitch + (SeatPitch - SeatWidth) / 2);

    /// <summary>What a guest sees in place of a seat that the list leaves out.</summary>
    static Image Vacancy(UIWinMultiRoom room, int index)
    {
        var vacancy = RoomParts.EmptySeat(Ui.Column(
            Ui.Icon(Icons.Person, 72).Tinted(Palette.Muted.WithAlpha(0.45f)),
            Ui.Caption("SeatEmpty").Font(18)));
        // With two members, the cards at index 2 and above show. The count is read again each
        // frame, so the cards follow players who join or leave.
        return vacancy.Also(_ => vacancy.SceneObject.Add(new ShownWhile(() => index >= room.MemberCount)));
    }

    static UIInfiniteScroll Seats()
    {
        UIMultiRoomMemberScrollItem[] seats = [.. Enumerable.Range(0, UIWinMultiRoom.SeatCount).Select(Seat)];
        var content = Ui.Group([.. seats]).Size(seats.Length * SeatPitch, RoomParts.SeatHeight).At(Alignment.UpperLeft);
        // The list needs a scroll view to work with, but the seats fit its width, so the view is
        // disabled and can't be dragged.
        var view = Ui.Make("Seats", new ScrollView { Content = content.RectTransform, Horizontal = true, Vertical = false, Enabled = false });
        // Each seat is a line of its own in a grid one row high. The seats run sideways, so
        // itemHeight holds the horizontal step.
        return view.Stretch().With(content).SceneObject.Add(new UIInfiniteScroll
        {
            scrollRect = view,
            items = [.. seats.Select(seat => new UIInfiniteScroll.ItemLine { line = [seat] })],
            itemRepresenter = seats[0],
            gridSize = new IntVector2(seats.Length, 1),
            itemHeight = SeatPitch,
            viewportDataCount = seats.Length,
        });
    }

    static UIMultiRoomMemberScrollItem Seat(int index)
    {
        var seat = InSlot(index, Ui.Make($"Seat{index}", new UIMultiRoomMemberScrollItem()));
        // The same object is reached as offer here and as seat.invitation by the seat, so each
        // part assigned to offer below is also wired to the seat. The slot index tells it which
        // place it stands for.
        var offer = seat.invitation = new() { slotIndex = index };

        // The seat's button is dimmed while its offer is pending, and the pending offer must not stand on the bare room behind.
        var backdrop = RoomParts.EmptySeat().Stretch();
        // The status label is assigned only further down, so the condition must not be evaluated
        // before the seat is complete. Reading it through the lambda puts that off until the first
        // late frame.
        backdrop.SceneObject.Add(new ShownWhile(() => offer.status.SceneObject.Active));
        return seat.With(
            offer.member = RoomParts.MemberCard(seat, SeatWidth).SceneObject,
            backdrop,
            offer.button = Ui.Tile("InviteSeat", null, seat.OnPlusButton, RoomParts.EmptySeat(
                offer.plus = Ui.Column(Ui.Badge(Icons.Plus, Tone.Info, 88), Ui.Text("SeatInvite")).Gap(16).SceneObject)).Stretch(),
            Ui.Column(
                offer.timer = InvitationCard.Countdown(88),
                offer.nickname = Ui.Heading().Size(SeatWidth - 40, 40).Outlined(),
                offer.status = Ui.Text("SeatInvited").Font(18).Outlined()));
    }

    /// <summary>
    /// Submitting the field and pressing the send button both call room.OnInvite, so the two ways
    /// of sending can't drift apart.
    /// </summary>
    static Stack InviteForm(UIWinMultiRoom room) => Ui.Panel(width: 500,
        Ui.Header("SeatInvite", Icons.Invite, Tone.Info),
        Ui.Paragraph("InviteHint").Align(Alignment.MiddleLeft),
        room.invitePopup.inputField = Ui.Field("Nickname", Icons.Person)
            .Also(field => (field.MaxLength, field.Submitted) = (LongestNickname, room.OnInvite)),
        Ui.Row(
            Ui.Button("Cancel", room.OnCancelInvite, Tone.Quiet).Sound("Back").Grow(),
            Ui.Button("InviteSend", room.OnInvite, Tone.Confirm, Icons.Mail).Grow())).Enter();

    /// <summary>Shows its object only while a condition holds.</summary>
    sealed class ShownWhile(Func<bool> condition) : Component
    {
        CanvasGroup group = null!;

        protected override void OnCreate() => group = SceneObject.Add<CanvasGroup>();

        /// <summary>
        /// Changes only the alpha. The object stays active, so this component can go on testing the
        /// condition and show it again.
        /// </summary>
        protected override void OnLateFrame() => group.Alpha = condition() ? 1 : 0;
    }
}
