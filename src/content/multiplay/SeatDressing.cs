namespace Torvalline.Content.Multiplay;

/// <summary>Adds the picture of a member's helicopter to their card, and a word to its status colour.</summary>
sealed class SeatDressing(UIMultiRoomMemberScrollItem seat, Image helicopter, Label status) : Component
{
    HelicopterRecord? pictured;

    protected override void OnLateFrame()
    {
        if (seat.member is not { } member)
            return;

        if (pictured != member.helicopterRecord)
        {
            pictured = member.helicopterRecord;
            helicopter.Sprite = Resources.Load<Sprite>($"Sprites/Helicopter/1/{pictured?.Name}");
        }
        status.Text = UIText.Get(NetworkInfo.IsHostMember(member.info.index) ? "SeatHost" : member.info.ready == 1 ? "SeatReady" : "SeatNotReady");
    }
}
