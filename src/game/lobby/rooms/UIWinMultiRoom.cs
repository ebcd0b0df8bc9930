/*
 * Shows the seats and runs the host's invitations. A seat's plus button leads to OnItemInvite,
 * which remembers the seat and opens the form; OnInvite checks the name and sends the request.
 * Only a successful reply records the name in NetworkInfo.Invitations, from which the seats draw
 * their pending state. A denial removes it again. The server handlers are registered only while
 * the window is enabled.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The co-op room: up to four seats, the chosen stage, and invitations by nickname into empty seats.</summary>
public sealed class UIWinMultiRoom : UIWinRoomFoundation
{
    public const int SeatCount = 4;

    public Label stage = null!;
    public UIInfiniteScroll members = null!;
    public InvitePopup invitePopup = new();
    public int inviteSlotIndex;

    /// <summary>Whether this player hosts a room of their own making, whose empty seats can be offered.</summary>
    public static bool CanInvite => NetworkInfo.IsHost && NetworkInfo.currentMode == NetworkInfo.OwnRoomMode;

    /// <summary>
    /// A host who can invite sees all four seats, empty ones included; anyone else sees only the
    /// members present. With two members that makes four items against two.
    /// </summary>
    public int MemberCount => CanInvite ? SeatCount : NetworkInfo.Members.Count;

    public override void Set()
    {
        members.Initialize(MemberCount);
        SetButtons();
        if (NetworkInfo.Stage is { } chosen)
            stage.Text = $"STAGE {chosen.chapter}-{chosen.stage}";
    }

    public void OnItemInvite(int slotIndex)
    {
        // Kept until OnInvite sends it, because the form itself only knows the nickname.
        inviteSlotIndex = slotIndex;
        invitePopup.popup.On();
        invitePopup.inputField.Text = "";
        invitePopup.inputField.Focus();
    }

    public void OnCancelInvite() => invitePopup.popup.Off();

    public void OnInvite()
    {
        var nickname = invitePopup.inputField.Text;
        if (nickname.Length == 0)
        {
            Notice.Ok("Multiplay", "MultiplayInvitationInputNickname");
            return;
        }
        // Invitations holds the pending names by seat, so one name can't be offered two seats at
        // once. The name is free again once its offer is denied or runs out.
        if (NetworkInfo.Invitations.ContainsValue(nickname))
        {
            Notice.Ok("Multiplay", "MultiInvNicknameDuplicated");
            return;
        }

        invitePopup.popup.Off();
        var request = ProtocolPacket.GetCS<CSMultiplayRequestInvitation>();
        request.port = NetworkManager.GameServer.Connector.Port;
        request.nickname = nickname;
        // The room's index is derived from the id in the sign-in packet; -1 is sent when that id
        // yields none.
        request.roomIndex = SigninId.RoomIndexOf(ProtocolPacket.GetCS<CSMultiplaySignin>().id) ?? -1;
        request.hostSeatIndex = NetworkInfo.myIndex;
        request.seatIndex = inviteSlotIndex;
        Log.Info($"Inviting to seat {inviteSlotIndex}.");
        ServerRequest.Send(request);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ProtocolTranslater.RegisterAction<SCMultiplayRequestInvitation>(OnMultiplayRequestInvitation);
        ProtocolTranslater.RegisterAction<SCDenyMultiplayInvitation>(OnDenyMultiplayInvitation);
        ProtocolTranslater.RegisterGameServerAction<SCCloseMultiplayRoom>(OnCloseMultiplayRoom);
        UITopBar.Instance?.Title = "MULTIPLAY";
        Set();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ProtocolTranslater.RemoveAction<SCMultiplayRequestInvitation>();
        ProtocolTranslater.RemoveAction<SCDenyMultiplayInvitation>();
        ProtocolTranslater.RemoveAction<SCCloseMultiplayRoom>();
    }

    static void OnCloseMultiplayRoom(SCCloseMultiplayRoom _)
    {
        Notice.Ok("Multiplay", "CloseMultiplay");
        UIManager.Instance.GoBack();
    }

    void OnMultiplayRequestInvitation(SCMultiplayRequestInvitation data)
    {
        ServerRequest.End();
        // Zero means success. Any other code becomes part of a text key, so 2 looks up
        // MultiRequestInvErr2.
        if (data.success != 0)
        {
            Notice.Ok("Multiplay", Notice.Reason($"MultiRequestInvErr{data.success}"));
        }
        else if (data.seatIndex is >= 0 and < SeatCount)
        {
            // The name is taken from the form's field, which keeps its text after the popup closes
            // and is emptied only when OnItemInvite opens it again.
            NetworkInfo.Invitations[data.seatIndex] = invitePopup.inputField.Text;
            members.Initialize(MemberCount);
        }
    }

    void OnDenyMultiplayInvitation(SCDenyMultiplayInvitation data)
    {
        // Removing a seat without an entry does nothing, so a denial that comes after the offer
        // ran out merely redraws the room.
        NetworkInfo.Invitations.Remove(data.seatIndex);
        Set();
    }

    /// <summary>The small form that asks whom to invite.</summary>
    public sealed class InvitePopup
    {
        public UIGroupSwitch popup = null!;
        public InputField inputField = null!;
    }
}
