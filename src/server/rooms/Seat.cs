using System.Security.Cryptography;
using System.Text;
using Torvalline.Wire;

namespace Torvalline.Server.Rooms;

/// <summary>One player's place in a room, from the moment it is promised to them. Its room's lock guards it.</summary>
public sealed class Seat
{
    const int TicketLength = 32;

    internal Seat(Room room, byte index, long account, PlayerProfile profile)
    {
        (Room, Index, Account, Profile) = (room, index, account, profile);
        SigninId = Wire.SigninId.Make(room.Index, RandomNumberGenerator.GetHexString(TicketLength));
    }

    public byte Index { get; }

    public long Account { get; }

    public PlayerProfile Profile { get; internal set; }

    /// <summary>Whether the player's link is up. A seat is empty before they arrive, and while a match waits for their return.</summary>
    public bool IsPresent => Peer is not null;

    internal Room Room { get; }

    internal string SigninId { get; }

    internal IPeer? Peer { get; set; }

    internal bool IsReady { get; set; }

    /// <summary>When a promised seat is given up, on the room's clock; null once the player has come.</summary>
    internal double? HeldUntil { get; set; }

    /// <summary>Who invited the player, until they have come.</summary>
    internal long? InvitedBy { get; set; }

    internal double LastHeard { get; set; }

    /// <summary>Takes one whole frame from the player's link.</summary>
    /// <exception cref="InvalidDataException">The frame's body is broken.</exception>
    public void Receive(IPeer from, byte[] frame) => Room.Receive(this, from, frame);

    /// <summary>The player's link has ended, for whatever reason.</summary>
    public void Closed(IPeer link) => Room.OnLinkClosed(this, link);

    internal void Send(Packet packet) => Peer?.Send(packet.ToFrame());

    internal bool Admits(string signinId) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signinId), Encoding.UTF8.GetBytes(SigninId));

    internal ProtocolMultiplayer Describe() => new()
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
