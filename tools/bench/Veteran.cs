using Torvalline.Server.Players;

namespace Torvalline.Bench;

/// <summary>The weapons of a player who has come far, with which a pilot gets through a late stage's fights.</summary>
static class Veteran
{
    const int TopRifle = 1010, Grenade = 2005;

    public static void Arm(Player player) => (player.Weapons, player.ArmedWeapons) = ([TopRifle, Grenade], [TopRifle, Grenade]);
}
