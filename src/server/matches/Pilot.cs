using Torvalline.Server.Rooms;

namespace Torvalline.Server.Matches;

/// <summary>One player's part in a match. It outlives their link, so that they can come back to it.</summary>
internal sealed class Pilot(Seat seat, int hp, Weapon?[] weapons, Trigger?[] triggers)
{
    public Seat Seat => seat;

    /// <summary>By slot.</summary>
    public Weapon?[] Weapons => weapons;

    /// <summary>By slot, beside the weapons.</summary>
    public Trigger?[] Triggers => triggers;

    /// <summary>Of the helicopter.</summary>
    public int Hp { get; set; } = hp;

    public int Score { get; set; }

    /// <summary>Their game is waiting for the coming wave.</summary>
    public bool IsReady { get; set; }

    /// <summary>Their game has been told that the current wave is on.</summary>
    public bool IsStarted { get; set; }

    public bool IsFlying => seat.IsPresent && Hp > 0;
}
