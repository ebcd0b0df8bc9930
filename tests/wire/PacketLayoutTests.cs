using System.Reflection;
using System.Text.Json;

namespace Torvalline.Wire.Tests;

/// <summary>Pins every packet to the bytes that other builds of the game and the servers expect.</summary>
public class PacketLayoutTests
{
    public static TheoryData<Type, int, int, string> BinaryLayouts { get; } = new()
    {
        { typeof(CSAlive), 0, 7, "" },
        { typeof(CSUpgradeWeapon), 2, 11, "index@7" },
        { typeof(CSBuy), 3, 11, "index@7" },
        { typeof(CSSelectHelicopter), 4, 11, "index@7" },
        { typeof(CSBuyParts), 5, 17, "sIndex@7 hIndex@11 type@15 pIndex@16" },
        { typeof(CSSelectParts), 6, 13, "hIndex@7 type@11 pIndex@12" },
        { typeof(CSStartSingleGame), 7, 15, "chapter@7 stage@11" },
        { typeof(CSMultiplayJoin), 9, 8, "mode@7" },
        { typeof(CSMultiplayReady), 11, 8, "ready@7" },
        { typeof(CSMultiplayKick), 12, 8, "index@7" },
        { typeof(CSMultiplayStart), 13, 7, "" },
        { typeof(CSMultiplayArmedWeaponChanged), 31, 7, "" },
        { typeof(CSMultiplayStageSelect), 32, 15, "chapter@7 stage@11" },
        { typeof(CSDenyMultiplayInvitation), 70, 19, "multiPort@7 roomIndex@11 seatIndex@15" },
        { typeof(CSOpenAd), 72, 8, "type@7" },
        { typeof(CSAdRewardEarning), 73, 8, "type@7" },
        { typeof(CSChangeDefenseStage), 76, 11, "stage@7" },
        { typeof(SCArmedWeapon), 1, 8, "success@7" },
        { typeof(SCUpgradeWeapon), 2, 8, "success@7" },
        { typeof(SCBuy), 3, 8, "success@7" },
        { typeof(SCSelectHelicopter), 4, 8, "success@7" },
        { typeof(SCBuyParts), 5, 8, "success@7" },
        { typeof(SCSelectParts), 6, 8, "success@7" },
        { typeof(SCStartSingleGame), 7, 8, "success@7" },
        { typeof(SCFinishSingleGame), 8, 21, "success@7 rewardMultiplier@8 rank@9" },
        { typeof(SCMultiplayHostChange), 10, 8, "hostIndex@7" },
        { typeof(SCMultiplayReady), 11, 9, "index@7 ready@8" },
        { typeof(SCMultiplayKick), 12, 7, "" },
        { typeof(SCMultiplayStart), 13, 9, "success@7 hpScale@8" },
        { typeof(SCMultiplayLeaveOther), 14, 8, "index@7" },
        { typeof(SCMultiplayStageSelect), 32, 15, "chapter@7 stage@11" },
        { typeof(SCVersionNotMatched), 42, 7, "" },
        { typeof(SCMaintenanceNotice), 43, 15, "startUtcZeroTime@7 endUtcZeroTime@11" },
        { typeof(SCConnectionDuringMaintenance), 45, 15, "startUtcZeroTime@7 endUtcZeroTime@11" },
        { typeof(SCMultiplayRequestInvitation), 68, 12, "success@7 seatIndex@8" },
        { typeof(SCDenyMultiplayInvitation), 70, 11, "seatIndex@7" },
        { typeof(SCCloseMultiplayRoom), 71, 7, "" },
        { typeof(SCOpenAd), 72, 9, "success@7 type@8" },
        { typeof(SCAdRewardEarning), 73, 13, "success@7 type@8 reward@9" },
        { typeof(SCChangeDefenseStage), 76, 11, "stage@7" },
        { typeof(CSMultiplayHeliPos), 17, 39, "index@7 position@11 rotation@23" },
        { typeof(CSMultiplayStateMove), 18, 24, "id@7 position@11 run@23" },
        { typeof(CSMultiplayStateStop), 19, 39, "id@7 position@11 rotation@23" },
        { typeof(CSMultiplayStateAni), 20, 16, "id@7 aniHashIndex@11 fadeTime@12" },
        { typeof(CSMultiplayStateRotTo), 21, 39, "id@7 position@11 rotation@23" },
        { typeof(CSMultiplayStateActive), 22, 12, "id@7 active@11" },
        { typeof(CSMultiplayAttack), 25, 15, "defender@7 attacker@11" },
        { typeof(CSMultiplayGrenadeAttack), 26, 25, "index@7 weapon@8 target@9 center@13" },
        { typeof(CSMultiplayHeliAttack), 27, 14, "index@7 weapon@8 target@9 headshot@13" },
        { typeof(CSMultiplayHeliAttackGround), 28, 24, "index@7 weapon@11 position@12" },
        { typeof(CSMultiplayBackToLobby), 29, 7, "" },
        { typeof(CSSyncMultiplay), 30, 7, "" },
        { typeof(CSHeroWaypoint), 46, 11, "index@7" },
        { typeof(CSWaveReady), 47, 7, "" },
        { typeof(CSMultiplayFollow), 49, 11, "id@7" },
        { typeof(CSBombAttack), 51, 15, "attacker@7 defender@11" },
        { typeof(CSGroundUnitWaitState), 53, 12, "id@7 target@11" },
        { typeof(CSGroundUnitAttackState), 54, 11, "id@7" },
        { typeof(CSGroundUnitAttack), 55, 12, "target@7 attacker@8" },
        { typeof(CSDroneTargetPosition), 57, 35, "id@7 current@11 target@23" },
        { typeof(CSDroneWaitState), 58, 11, "id@7" },
        { typeof(CSDroneAttackState), 59, 12, "id@7 target@11" },
        { typeof(CSDroneAttack), 60, 12, "target@7 attacker@8" },
        { typeof(CSDefenseUpgrade), 64, 8, "type@7" },
        { typeof(CSDefenseSpawn), 65, 8, "type@7" },
        { typeof(SCMultiplayGameResult), 23, 17, "result@7 score@8 reward@12 multiplier@16" },
        { typeof(SCMultiplaySpawn), 24, 19, "heroWaypointIndex@7 spawnPointIndex@11 id@15" },
        { typeof(SCMultiplayAttack), 25, 23, "defender@7 attacker@11 hp@15 damage@19" },
        { typeof(SCMultiplayGrenadeAttack), 26, 33, "index@7 target@8 center@12 hp@24 damage@28 type@32" },
        { typeof(SCMultiplayHeliAttack), 27, 23, "index@7 weapon@8 target@9 headshot@13 hp@14 damage@18 type@22" },
        { typeof(SCWaveStart), 48, 7, "" },
        { typeof(SCBombAttack), 51, 23, "attacker@7 defender@11 hp@15 damage@19" },
        { typeof(SCGroundUnitAttack), 55, 20, "target@7 attacker@8 damage@12 hp@16" },
        { typeof(SCSpawnDrone), 56, 19, "heroWaypointIndex@7 spawnPointIndex@11 id@15" },
        { typeof(SCDroneAttack), 60, 20, "target@7 attacker@8 damage@12 hp@16" },
        { typeof(SCDefenseZombieSpawn), 61, 30, "forceIndex@7 id@8 tableId@12 position@16 level@28" },
        { typeof(SCDefenseResult), 62, 13, "victoryForce@7 reward@8 multiplier@12" },
        { typeof(SCDefenseUpgrade), 64, 11, "user@7 type@8 level@9" },
        { typeof(SCDefenseSpawn), 65, 9, "success@7 type@8" },
        { typeof(SCDefenseDroneSpawn), 66, 26, "forceIndex@7 id@8 position@12 level@24" },
        { typeof(SCDefenseMoney), 67, 11, "money@7" },
    };

    public static TheoryData<Type, int, string> JsonLayouts { get; } = new()
    {
        { typeof(CSArmedWeapon), 1, "armedWeapons" },
        { typeof(CSFinishSingleGame), 8, "battleData" },
        { typeof(CSSignin), 33, "token version" },
        { typeof(CSRegisterNickname), 34, "nickname" },
        { typeof(CSMultiplaySignin), 36, "id lobbyPort" },
        { typeof(CSMultiplayRequestInvitation), 68, "port nickname roomIndex seatIndex hostSeatIndex" },
        { typeof(SCMultiplayJoin), 9, "success port id lobbyPort mode" },
        { typeof(SCMultiplayArmedWeaponChanged), 31, "index armedWeapons" },
        { typeof(SCSignin), 33, "sid uid inventory stage money nickname attack defenseRecord rank ad dayChangeLeft tutorialPhase" },
        { typeof(SCRegisterNickname), 34, "result" },
        { typeof(SCDisconnect), 35, "message quit" },
        { typeof(SCMultiplaySignin), 36, "players hostIndex myIndex stage syncNeeded" },
        { typeof(SCMultiplayJoinOther), 37, "player" },
        { typeof(SCUpdateMoney), 40, "money" },
        { typeof(SCLobbyLocation), 41, "port" },
        { typeof(SCToastMessage), 44, "textId" },
        { typeof(SCMultiplayInvitation), 69, "port hostNickname id seatIndex lobbyPort hostPort hostIndex" },
        { typeof(CSMultiplayStateAniName), 38, "id type animation fadeTime" },
        { typeof(SCSyncMultiplay), 30, "characters currentWave currentWaypoint" },
        { typeof(SCSyncDefense), 63, "characters forces money" },
    };

    [Theory]
    [MemberData(nameof(BinaryLayouts))]
    public void ABinaryPacketHasEachFieldAtItsOffset(Type type, int id, int length, string fields)
    {
        var packet = New(type);
        var expected = Header(length, encoding: 0, id, new byte[length]);
        var seed = 0;
        foreach (var entry in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('@')))
            Fill(packet, type.GetField(entry[0])!, ref seed).CopyTo(expected, int.Parse(entry[1]));
        Assert.Equal(expected, packet.ToFrame());

        var decoded = New(type);
        decoded.Deserialize(expected, length);
        Assert.Equal(expected, decoded.ToFrame());
    }

    [Theory]
    [MemberData(nameof(JsonLayouts))]
    public void AJsonPacketHasItsKeysInOrder(Type type, int id, string keys)
    {
        var frame = New(type).ToFrame();

        Assert.Equal(Header(frame.Length, encoding: 1, id, new byte[7]), frame[..7]);
        using var body = JsonDocument.Parse(frame.AsMemory(7));
        Assert.Equal(keys, string.Join(' ', body.RootElement.EnumerateObject().Select(property => property.Name)));
    }

    [Fact]
    public void NoPacketIsLeftOut()
    {
        var listed = BinaryLayouts.Concat(JsonLayouts).Select(row => (Type)row[0]);
        var packets = typeof(Packet).Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(typeof(Packet)));
        Assert.Empty(packets.Except(listed));
    }

    static Packet New(Type type) => (Packet)Activator.CreateInstance(type)!;

    static byte[] Header(int length, byte encoding, int id, byte[] frame)
    {
        byte[] header = [.. BitConverter.GetBytes(length), encoding, (byte)id, 0];
        header.CopyTo(frame, 0);
        return frame;
    }

    /// <summary>Gives a field, or each field of a record, a value of its own with no zero byte in it, and returns those bytes.</summary>
    static byte[] Fill(object owner, FieldInfo field, ref int seed)
    {
        if (field.GetValue(owner) is BinaryRecord record)
        {
            List<byte> all = [];
            foreach (var inner in record.GetType().GetFields())
                all.AddRange(Fill(record, inner, ref seed));
            return [.. all];
        }

        byte[] bytes = [(byte)++seed, 0x22, 0x33, 0x44];
        var (value, size) = field.GetValue(owner) switch
        {
            byte => (bytes[0], 1),
            short => (BitConverter.ToInt16(bytes), 2),
            int => (BitConverter.ToInt32(bytes), 4),
            uint => (BitConverter.ToUInt32(bytes), 4),
            _ => ((object)BitConverter.ToSingle(bytes), 4),
        };
        field.SetValue(owner, value);
        return bytes[..size];
    }
}
