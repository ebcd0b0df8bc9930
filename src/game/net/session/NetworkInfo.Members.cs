/*
 * Keeps the room's roster in three collections that must agree: Members in order of arrival,
 * DicMembers by seat index, and aliveMembers for those still flying. AddMember copies the player
 * out of the packet and looks up its table records, from which SpawnNetworkHelicopter builds the
 * helicopter once a Playground exists. Set myIndex and currentMode before adding anyone, because
 * they decide who becomes Me or DefenseEnemy.
 */
namespace Torvalline.Game.Net;

public static partial class NetworkInfo
{
    /// <summary>Seats a player. Returns null, and leaves the earlier member in place, when the seat is taken.</summary>
    public static Member? AddMember(ProtocolMultiplayer player)
    {
        var member = new Member(player);
        if (!DicMembers.TryAdd(player.index, member))
        {
            Log.Error($"Seat {player.index} of the room is already taken.");
            return null;
        }

        SetWeaponRecords(member);
        member.helicopterRecord = Tables.Instance.Helicopter[player.helicopter.item];
        Members.Add(member);
        Invitations.Remove(player.index);
        if (player.index == myIndex)
            Me = member;
        else if (currentMode == DefenseMode)
            DefenseEnemy = member;
        return member;
    }

    /// <summary>
    /// Refills the list from info.weapons, so a changed loadout has to be stored there before the
    /// call, as OnMultiplayArmedWeaponChanged does.
    /// </summary>
    public static void SetWeaponRecords(Member member)
    {
        member.weaponRecords.Clear();
        foreach (var id in member.info.weapons)
            member.weaponRecords.Add(Tables.Instance.HeliWeapon[id]);
    }

    public static void RemoveMember(int index)
    {
        if (!DicMembers.TryGetValue(index, out var member))
            return;
        // Skipped for a member who is shot down or not in a match. The managers are told before
        // the helicopter's scene object is destroyed below.
        if (aliveMembers.Contains(member))
        {
            CharManager.Instance?.OnNetworkMemberLeaved(member);
            DroneManager.Instance?.OnNetworkMemberLeaved(member);
            aliveMembers.Remove(member);
        }
        member.helicopter?.SceneObject.Destroy();
        Members.Remove(member);
        DicMembers.Remove(index);
    }

    /// <summary>
    /// Empties aliveMembers too, which is why OnMultiplaySignin works out whether the local player
    /// was shot down before it calls this.
    /// </summary>
    public static void RemoveAllMembers()
    {
        foreach (var member in Members)
            member.helicopter?.SceneObject.Destroy();
        aliveMembers.Clear();
        Members.Clear();
        DicMembers.Clear();
    }

    /// <summary>Makes another player's helicopter, which stays hidden until its first pose arrives.</summary>
    public static void SpawnNetworkHelicopter(Member member)
    {
        // A second call for the same member does nothing, and without a Playground the field stays
        // null, so a later call can still spawn it.
        if (member.helicopter is not null || member.helicopterRecord is not { } record || Playground.Instance is not { } field)
            return;
        member.helicopter = Inventory_v2.LoadHelicopter(false, field.pivot, record, member.info.helicopter.currents);
        member.helicopter.SetMember(member);
        member.helicopter.SceneObject.Active = false;
    }

    public static void SpawnAllNetworkHelicopters()
    {
        foreach (var member in Members)
        {
            if (member != Me)
                SpawnNetworkHelicopter(member);
        }
    }

    public static NetworkHelicopter? GetNetworkHelicopter(Member member) => member.helicopter ?? Helicopter.Instance?.Me;

    /// <summary>
    /// Outside multiplayer the index is ignored and the local helicopter is returned; in a session,
    /// an unknown seat or an unspawned member gives null.
    /// </summary>
    public static NetworkHelicopter? GetNetworkHelicopter(int index) =>
        !multiplay || index == myIndex ? Helicopter.Instance?.Me : DicMembers.GetValueOrDefault(index)?.helicopter;

    public static Member? GetAliveRandomMember() => aliveMembers.Count == 0 ? null : aliveMembers[Rng.Range(0, aliveMembers.Count)];

    public static void OnHelicopterDead(int index)
    {
        // Remove returns false for a member already out, so a repeated death report for one seat
        // has no further effect.
        if (!DicMembers.TryGetValue(index, out var member) || !aliveMembers.Remove(member))
            return;
        if (index == myIndex)
            UIWinGameHUDFoundation.Current?.OnHelicopterDead();
        else
            member.helicopter?.OnDead();
    }

    /// <summary>One player of the session.</summary>
    public sealed class Member(ProtocolMultiplayer player)
    {
        /// <summary>A deep copy, since the next frame of the same id overwrites the packet that it came in.</summary>
        public readonly ProtocolMultiplayer info = new()
        {
            index = player.index,
            nickname = player.nickname,
            ready = player.ready,
            weapons = [.. player.weapons],
            helicopter = new() { item = player.helicopter.item, currents = [.. player.helicopter.currents] },
            defenseRecord = new() { win = player.defenseRecord.win, lose = player.defenseRecord.lose },
            rank = player.rank,
        };

        /// <summary>By weapon slot; null where the tables do not know the weapon.</summary>
        public readonly List<HeliWeaponRecord?> weaponRecords = [];

        /// <summary>
        /// Null until SpawnNetworkHelicopter fills it; SpawnAllNetworkHelicopters passes over Me.
        /// </summary>
        public NetworkHelicopter? helicopter;
        public HelicopterRecord? helicopterRecord;
    }
}
