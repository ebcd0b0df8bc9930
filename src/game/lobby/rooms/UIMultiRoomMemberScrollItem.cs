/*
 * Draws a seat with one of two faces, a member's card or an invitation. OnChanged finds the member
 * for its index and calls ShowMember, or ShowInvitation if the seat is empty and this player may
 * invite. Pending offers live in NetworkInfo.Invitations, keyed by seat, so each redraw takes its
 * state from there. The buttons only send a request or open the room's form; they don't alter the
 * seat.
 */
namespace Torvalline.Game.Lobby;

/// <summary>One seat of a room: a member, or an empty place that the host can offer to someone.</summary>
public sealed class UIMultiRoomMemberScrollItem : UIInfiniteScrollItem
{
    public UIMultiRoomWeaponSlot[] weaponSlots = [];
    public Image userIcon = null!;
    public Image ribbon = null!;
    public Label nickname = null!;
    public Label helicopterName = null!;
    public Image hostIcon = null!;
    public Image statusBar = null!;
    public Button kickButton = null!;

    /// <summary>On defense seats only.</summary>
    public Label? defenseRecord;

    /// <summary>For another player, and for this one.</summary>
    public Sprite[] ribbonSprites = [];

    /// <summary>For not ready, and for ready or host.</summary>
    public Colour[] statusColors = [];

    /// <summary>On co-op seats only.</summary>
    public Invitation? invitation;

    public NetworkInfo.Member? member;

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        var bySeat = UIWinMultiRoom.CanInvite;
        // In a room that can invite, the index is a seat number and gaps stay visible; elsewhere
        // it is a position in the member list. With members in seats 0 and 2, index 1 is an empty
        // seat in the first case and the second member in the other. An index of -1 yields nobody
        // from the list.
        member = bySeat ? NetworkInfo.DicMembers.GetValueOrDefault(index) : NetworkInfo.Members.ElementAtOrDefault(index);
        if (member is not null)
            ShowMember(member);
        else if (bySeat && invitation is { slotIndex: < UIWinMultiRoom.SeatCount })
            ShowInvitation(invitation);
    }

    public void OnKickButton()
    {
        if (member is null)
            return;
        var request = ProtocolPacket.GetCS<CSMultiplayKick>();
        // Sends the member's own index, since the item's index may be just a position in the list.
        request.index = member.info.index;
        NetworkManager.GameServer.Send(request);
    }

    public void OnPlusButton()
    {
        if (UIManager.Instance.CurrentMain is UIWinMultiRoom room && invitation is not null)
            room.OnItemInvite(invitation.slotIndex);
    }

    void ShowMember(NetworkInfo.Member shown)
    {
        var info = shown.info;
        var isHost = NetworkInfo.IsHostMember(info.index);
        // The host counts as ready whatever the flag says, which also keeps the kick button off
        // the host's own card.
        var isSet = isHost || info.ready == 1;
        invitation?.Show(false);
        nickname.Text = info.nickname;
        hostIcon.SceneObject.Active = isHost;
        userIcon.Sprite = UITopBar.LoadRankIcon(info.rank);
        statusBar.Colour = statusColors[isSet ? 1 : 0];
        // Slots beyond the member's weapons receive null and hide themselves.
        for (var i = 0; i < weaponSlots.Length; i++)
            weaponSlots[i].Set(shown.weaponRecords.ElementAtOrDefault(i));
        helicopterName.Text = shown.helicopterRecord?.nameKey ?? "";
        ribbon.Sprite = ribbonSprites[shown == NetworkInfo.Me ? 1 : 0];
        kickButton.SceneObject.Active = NetworkInfo.IsHost && !isSet;
        defenseRecord?.Text = $"{info.defenseRecord.win} : {info.defenseRecord.lose}";
    }

    void ShowInvitation(Invitation view)
    {
        SceneObject.Active = true;
        view.Show(true);
        // An entry for this seat means that an offer awaits its answer: the name, status and timer
        // appear, while the plus sign goes and the button is locked against a second offer.
        var pending = NetworkInfo.Invitations.TryGetValue(view.slotIndex, out var invited);
        view.nickname.Text = invited ?? "";
        view.nickname.SceneObject.Active = pending;
        view.status.SceneObject.Active = pending;
        view.timer.SceneObject.Active = pending;
        view.plus.Active = !pending;
        view.button.Interactable = !pending;
        if (pending)
            view.timer.StartTimer(view, OnTimeOver);
    }

    void OnTimeOver(ITextTimerParam? _)
    {
        // The entry must go before the redraw, which would otherwise find the offer still pending
        // and start the timer again. The invitation can't be null here, as only ShowInvitation
        // starts this timer.
        NetworkInfo.Invitations.Remove(invitation!.slotIndex);
        OnChanged(-1);
    }

    /// <summary>The seat's other face, which also remembers how long its invitation has left.</summary>
    public sealed class Invitation : ITextTimerParam
    {
        public SceneObject member = null!;
        public Label nickname = null!;
        public SceneObject plus = null!;
        public Label status = null!;
        public Button button = null!;
        public int slotIndex;
        public UITextTimer timer = null!;

        public float CurrentTime { get; set; }

        /// <summary>
        /// Swaps the two faces. When showing, it leaves the name, status and timer to
        /// ShowInvitation, which sets them by whether an offer is pending.
        /// </summary>
        internal void Show(bool shown)
        {
            member.Active = !shown;
            button.SceneObject.Active = shown;

            // The pending offer lies over the card, so a seat that someone has taken must not keep it.
            if (!shown)
                nickname.SceneObject.Active = status.SceneObject.Active = timer.SceneObject.Active = false;
        }
    }
}
