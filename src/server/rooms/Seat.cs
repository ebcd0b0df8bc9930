using System.Security.Cryptography;
using System.Text;

namespace Torvalline.Server.Rooms;

/// <summary>One player's place in a room, from the moment it is promised to them. Its room's lock guards it.</summary>
internal sealed class Seat
{
    const int TicketLength = 32;

    public Seat(Room room, byte index, string account, PlayerProfile profile)
    {
        (Room, Index, Account, Profile) = (room, index, account, profile);
        SigninId = Wire.SigninId.Make(room.Index, RandomNumberGenerator.GetHexString(TicketLength));
    }

    public byte Index { get; }

    public string Account { get; }

    public PlayerProfile Profile { get; set; }

    /// <summary>Whether the player's link is up. A seat is empty before they arrive, and while a match waits for their return.</summary>
    public bool IsPresent => Link is not null;

    public Room Room { get; }

    public string SigninId { get; }

    public Link? Link { get; set; }

    public bool IsReady { get; set; }

    /// <summary>When a promised seat is given up, on the room's clock; null once the player has come.</summary>
    public double? HeldUntil { get; set; }

    /// <summary>Who invited the player, until they have come.</summary>
    public string? InvitedBy { get; set; }

    public double LastHeard { get; set; }

    public void Send(Packet packet) => Link?.Send(packet);

    public bool Admits(string signinId) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signinId), Encoding.UTF8.GetBytes(SigninId));

    public ProtocolMultiplayer Describe() => new()
    {
        index = Index,
        nickname = Profile.Nickname,
        ready = IsReady ? (byte)1 : (byte)0,
        weapons = Profile.ArmedWeapons,
        helicopter = Profile.Helicopter,
        defenseRecord = Profile.DefenseRecord,
        rank = Profile.Rank,
    };
}
