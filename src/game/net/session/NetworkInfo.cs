namespace Torvalline.Game.Net;

/// <summary>The multiplayer session: a co-op or defense room, and the matches played from it.</summary>
public static partial class NetworkInfo
{
    public const int VERSION = 1;

    /// <summary>The modes that a join asks for and that <see cref="currentMode"/> holds: a seat in a co-op room, a defense match, a co-op room of one's own.</summary>
    public const byte CoopMode = 0, DefenseMode = 1, OwnRoomMode = 2;

    public static byte currentMode;
    public static int hostIndex;
    public static int myIndex;
    public static bool multiplay;

    /// <summary>The factor on the enemies' hit points while a session is on.</summary>
    public static int hpScale = 1;

    /// <summary>The members whose helicopters still fly in the running match.</summary>
    public static readonly List<Member> aliveMembers = [];

    /// <summary>The locator's host.</summary>
    public static string IP => PlatformServices.Release.LocatorHost;

    public static string[] SERVER_IP => PlatformServices.Release.ServerHosts;

    /// <summary>The members in the order of their arrival.</summary>
    public static List<Member> Members { get; } = [];

    public static Dictionary<int, Member> DicMembers { get; } = [];

    /// <summary>The nickname invited to each seat.</summary>
    public static Dictionary<int, string> Invitations { get; } = [];

    public static Member? Me { get; private set; }

    public static Member? DefenseEnemy { get; private set; }

    public static ProtocolStage? Stage { get; private set; }

    public static bool IsMultiplay
    {
        get => multiplay;
        set
        {
            multiplay = value;
            Log.Info("멀티플레이 여부 변경: " + value);
        }
    }

    public static bool IsHost => hostIndex == myIndex;

    public static bool IsDefenseMode => multiplay && currentMode == DefenseMode;

    /// <summary>Why the match cannot start: 3 not the host, 2 alone, 1 a guest is not ready; 0 when it can.</summary>
    public static int StartFlag =>
        !IsHost ? 3
        : Members.Count < 2 ? 2
        : Members.Exists(member => !IsHostMember(member.info.index) && member.info.ready == 0) ? 1
        : 0;

    /// <summary>The window class of the current mode's room.</summary>
    public static Type RoomWindowType => currentMode == DefenseMode ? typeof(UIWinDefenseRoom) : typeof(UIWinMultiRoom);

    public static bool IsHostMember(int index) => index == hostIndex;

    /// <summary>The host that a port's tens digit selects, or null when there is none.</summary>
    public static string? GetServerIP(int port) => SERVER_IP.ElementAtOrDefault(port / 10 % 10);

    public static void OnMultiplaySignin(SCMultiplaySignin data)
    {
        var wasShotDown = Me is not null && !aliveMembers.Contains(Me);
        RemoveAllMembers();
        Stage = new ProtocolStage { chapter = data.stage.chapter, stage = data.stage.stage };
        if (currentMode == DefenseMode)
            StageManager.Instance.defenseStageNumber = data.stage.stage;
        hostIndex = data.hostIndex;
        myIndex = data.myIndex;
        foreach (var player in data.players)
            AddMember(player);

        if (data.syncNeeded == 1)
        {
            // The members were just made anew, and without them enemies would find no helicopter to shoot at.
            aliveMembers.AddRange(Members.Where(member => member != Me || !wasShotDown));
            SpawnAllNetworkHelicopters();
            NetworkManager.GameServer.Send<CSSyncMultiplay>();
        }
        IsMultiplay = true;
    }

    public static void OnMultiplayJoinOther(SCMultiplayJoinOther data)
    {
        var member = AddMember(data.player);
        OnInfoChanged();
        if (MissionManager_v2.Instance is null || member is null)
            return;
        SpawnNetworkHelicopter(member);
        if (aliveMembers.Count > 0)
            aliveMembers.Add(member);
    }

    public static void OnMultiplayLeaveOther(SCMultiplayLeaveOther data)
    {
        RemoveMember(data.index);
        OnInfoChanged();
    }

    public static void OnMultiplayHostChange(SCMultiplayHostChange data)
    {
        // Handing the room to a seat that nobody holds would leave the match without anyone to run it.
        if (!DicMembers.ContainsKey(data.hostIndex))
            return;
        hostIndex = data.hostIndex;
        OnInfoChanged();
    }

    public static void OnMultiplayArmedWeaponChanged(SCMultiplayArmedWeaponChanged data)
    {
        if (!DicMembers.TryGetValue(data.index, out var member))
            return;
        member.info.weapons = [.. data.armedWeapons];
        SetWeaponRecords(member);
        OnInfoChanged();
    }

    /// <summary>Redraws the room window, even one that is still sliding in.</summary>
    public static void OnInfoChanged()
    {
        var window = UIManager.Instance.GetCachedWindow(RoomWindowType) ?? UIManager.Instance.NextMain;
        if (Me is not null && window is IMultiRoomWindow room)
            room.Set();
    }

    public static void OnStart()
    {
        foreach (var member in Members)
            member.info.ready = 0;
        aliveMembers.Clear();
        aliveMembers.AddRange(Members);
    }

    public static void OnGameOver() => aliveMembers.Clear();

    public static void OnMultiplayOver()
    {
        IsMultiplay = false;
        aliveMembers.Clear();
        Members.Clear();
        DicMembers.Clear();
        Me = null;
        DefenseEnemy = null;
        Stage = null;
    }
}
