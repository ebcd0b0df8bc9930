/*
 * Changes what a player takes into battle: the armed weapons, their levels, the helicopter and its
 * fitted parts. Each public method hands a rule to Decide and sends the outcome back as a byte.
 * The rules finish their checks before they change the player, but an upgrade that passes them
 * costs its coins even when the roll fails.
 */
using System.Runtime.InteropServices;

namespace Torvalline.Server.Lobby;

internal sealed partial class LobbyDesk
{
    const int WeaponSlots = 4;

    public SCArmedWeapon Arm(string userId, CSArmedWeapon request) => new()
    {
        success = (byte)Decide(userId, ChoiceResult.NotSaved, player => Arm(player, request.armedWeapons)),
    };

    public SCUpgradeWeapon Upgrade(string userId, CSUpgradeWeapon request) => new()
    {
        success = (byte)Decide(userId, UpgradeResult.NotSaved, player => Upgrade(player, request.index)),
    };

    public SCSelectHelicopter SelectHelicopter(string userId, CSSelectHelicopter request) => new()
    {
        success = (byte)Decide(userId, ChoiceResult.NotSaved, player =>
        {
            if (player.FindHelicopter(request.index) is null)
                return ChoiceResult.NotOwned;

            player.SelectedHelicopter = request.index;
            return ChoiceResult.Accepted;
        }),
    };

    public SCSelectParts SelectPart(string userId, CSSelectParts request) => new()
    {
        success = (byte)Decide(userId, ChoiceResult.NotSaved, player =>
        {
            if (player.FindHelicopter(request.hIndex) is not { } helicopter || !helicopter.Owns((PartKind)request.type, request.pIndex))
                return ChoiceResult.NotOwned;

            helicopter.Fitted[request.type] = request.pIndex;
            return ChoiceResult.Accepted;
        }),
    };

    static ChoiceResult Arm(Player player, int[] weapons)
    {
        // One to four different ids pass: { 3, 3 } has two entries but one distinct id and is
        // refused.
        if (weapons.Length is 0 or > WeaponSlots || weapons.Distinct().Count() != weapons.Length)
            return ChoiceResult.BadLoadout;

        if (!weapons.All(player.Weapons.Contains))
            return ChoiceResult.NotOwned;

        // The order is kept, because Verifies later compares a battle report with this list
        // position by position.
        player.ArmedWeapons = [.. weapons];
        return ChoiceResult.Accepted;
    }

    UpgradeResult Upgrade(Player player, int id)
    {
        if (!player.Weapons.Contains(id) || Tables.Weapons.Find(id) is not { } weapon)
            return UpgradeResult.NotOwned;

        if (!weapon.IsUpgradable)
            return UpgradeResult.AtTopLevel;

        if (player.Coins < weapon.UpgradeCost)
            return UpgradeResult.NotEnoughCoins;

        player.Coins -= weapon.UpgradeCost;
        // The roll runs from 0 to just under 100, so with a chance of 30 a draw of 0.25 succeeds
        // and 0.30 fails.
        if (options.Dice.NextDouble() * 100 >= weapon.UpgradeChance)
            return UpgradeResult.RollFailed;

        // The next level is the id one higher. Writing through the spans changes the lists in
        // place and keeps the order; a weapon that is not armed leaves the second list as it was.
        CollectionsMarshal.AsSpan(player.Weapons).Replace(id, id + 1);
        CollectionsMarshal.AsSpan(player.ArmedWeapons).Replace(id, id + 1);
        return UpgradeResult.Upgraded;
    }
}
