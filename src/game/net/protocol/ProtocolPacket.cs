/*
 * Holds the packet objects that the network code fills and reads, in two tables indexed by message
 * id: cs for sending and sc for receiving. Both are built once by ById, when the class is first
 * used. Senders fetch theirs with GetCS, while ProtocolTranslater decodes an arriving frame into
 * the one from GetSC and passes that same object to the handler. A handler must therefore copy
 * what it wants to keep, as the next frame of that id overwrites it, and a sender must set every
 * field it sends.
 */
namespace Torvalline.Game.Net;

/// <summary>One reused packet object for each id and direction, so that sending and receiving allocate nothing.</summary>
public static class ProtocolPacket
{
    /// <summary>
    /// Ids run from 0 to 77. The lookups return null for 78 and above, and for a negative id too,
    /// since the cast to uint turns it into a huge number. A packet listed with an id beyond the
    /// range would make ById throw and leave the whole class unusable, so raise this along with the
    /// highest id.
    /// </summary>
    const int Slots = 78;

    /// <summary>
    /// The order of the list does not matter, as each packet is filed under its own Method. A class
    /// found in both tables, such as CSAlive, has a separate object in each, so filling one to send
    /// does not disturb one just received.
    /// </summary>
    static readonly Packet?[] cs = ById(
        new CSAlive(), new CSArmedWeapon(), new CSUpgradeWeapon(), new CSBuy(), new CSSelectHelicopter(), new CSBuyParts(),
        new CSSelectParts(), new CSStartSingleGame(), new CSFinishSingleGame(), new CSMultiplayJoin(), new CSMultiplayReady(),
        new CSMultiplayKick(), new CSMultiplayStart(), new CSMultiplayHeliPos(), new CSMultiplayStateMove(),
        new CSMultiplayStateStop(), new CSMultiplayStateAni(), new CSMultiplayStateRotTo(), new CSMultiplayStateActive(),
        new CSMultiplayAttack(), new CSMultiplayGrenadeAttack(), new CSMultiplayHeliAttack(), new CSMultiplayHeliAttackGround(),
        new CSMultiplayBackToLobby(), new CSSyncMultiplay(), new CSMultiplayArmedWeaponChanged(), new CSMultiplayStageSelect(),
        new CSSignin(), new CSRegisterNickname(), new CSMultiplaySignin(), new CSMultiplayStateAniName(), new CSHeroWaypoint(),
        new CSWaveReady(), new CSMultiplayFollow(), new CSBombAttack(), new CSGroundUnitWaitState(),
        new CSGroundUnitAttackState(), new CSGroundUnitAttack(), new CSDroneTargetPosition(), new CSDroneWaitState(),
        new CSDroneAttackState(), new CSDroneAttack(), new CSDefenseUpgrade(), new CSDefenseSpawn(),
        new CSMultiplayRequestInvitation(), new CSDenyMultiplayInvitation(), new CSOpenAd(), new CSAdRewardEarning(),
        new CSChangeDefenseStage());

    // The CS classes here are the frames that the game server relays from the other players.
    static readonly Packet?[] sc = ById(
        new CSAlive(), new SCArmedWeapon(), new SCUpgradeWeapon(), new SCBuy(), new SCSelectHelicopter(), new SCBuyParts(),
        new SCSelectParts(), new SCStartSingleGame(), new SCFinishSingleGame(), new SCMultiplayJoin(),
        new SCMultiplayHostChange(), new SCMultiplayReady(), new SCMultiplayKick(), new SCMultiplayStart(),
        new SCMultiplayLeaveOther(), new CSMultiplayHeliPos(), new CSMultiplayStateMove(), new CSMultiplayStateStop(),
        new CSMultiplayStateAni(), new CSMultiplayStateRotTo(), new CSMultiplayStateActive(), new SCMultiplayGameResult(),
        new SCMultiplaySpawn(), new SCMultiplayAttack(), new SCMultiplayGrenadeAttack(), new SCMultiplayHeliAttack(),
        new CSMultiplayHeliAttackGround(), new CSMultiplayBackToLobby(), new SCSyncMultiplay(),
        new SCMultiplayArmedWeaponChanged(), new SCMultiplayStageSelect(), new SCSignin(), new SCRegisterNickname(),
        new SCDisconnect(), new SCMultiplaySignin(), new SCMultiplayJoinOther(), new CSMultiplayStateAniName(),
        new SCUpdateMoney(), new SCLobbyLocation(), new SCVersionNotMatched(), new SCMaintenanceNotice(), new SCToastMessage(),
        new SCConnectionDuringMaintenance(), new CSHeroWaypoint(), new CSWaveReady(), new SCWaveStart(), new CSMultiplayFollow(),
        new SCBombAttack(), new CSGroundUnitWaitState(), new CSGroundUnitAttackState(), new SCGroundUnitAttack(),
        new SCSpawnDrone(), new CSDroneTargetPosition(), new CSDroneWaitState(), new CSDroneAttackState(), new SCDroneAttack(),
        new SCDefenseZombieSpawn(), new SCDefenseResult(), new SCSyncDefense(), new SCDefenseUpgrade(), new SCDefenseSpawn(),
        new SCDefenseDroneSpawn(), new SCDefenseMoney(), new SCMultiplayRequestInvitation(), new SCMultiplayInvitation(),
        new SCDenyMultiplayInvitation(), new SCCloseMultiplayRoom(), new SCOpenAd(), new SCAdRewardEarning(),
        new SCChangeDefenseStage());

    /// <summary>The object that senders of this id fill. It still holds whatever the last sender put in.</summary>
    public static Packet? GetCS(ProtoMethods id) => (uint)id < Slots ? cs[(int)id] : null;

    /// <summary>The object that arriving frames of this id overwrite.</summary>
    public static Packet? GetSC(ProtoMethods id) => (uint)id < Slots ? sc[(int)id] : null;

    /// <summary>
    /// The cast fails on an empty slot and also on a slot that holds another class, so asking for a
    /// packet that is only received throws here instead of returning the wrong object.
    /// </summary>
    public static T GetCS<T>() where T : Packet, new() =>
        GetCS(IdOf<T>()) as T ?? throw new InvalidOperationException($"The game does not send {typeof(T).Name}.");

    public static ProtoMethods IdOf<T>() where T : Packet, new() => Id<T>.Value;

    /// <summary>
    /// Slots without a packet stay null, which the lookups pass on as an unknown id. If two packets
    /// share an id, the later one replaces the earlier without notice.
    /// </summary>
    static Packet?[] ById(params ReadOnlySpan<Packet> packets)
    {
        var slots = new Packet?[Slots];
        foreach (var packet in packets)
            slots[(int)packet.Method] = packet;
        return slots;
    }

    /// <summary>
    /// The runtime keeps one copy of this class for each T, so a single T is created to read its id
    /// at first use, and later calls of IdOf only read the field.
    /// </summary>
    static class Id<T> where T : Packet, new()
    {
        public static readonly ProtoMethods Value = new T().Method;
    }
}
