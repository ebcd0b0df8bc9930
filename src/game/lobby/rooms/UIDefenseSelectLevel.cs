namespace Torvalline.Game.Lobby;

/// <summary>Lets the host of a defense room choose the map.</summary>
public sealed class UIDefenseSelectLevel : SimpleMonoSingleton<UIDefenseSelectLevel>
{
    public const int MapCount = 4;

    public UIInfiniteScroll_v2 scroll = null!;

    /// <summary>The number of the marked map, from 1.</summary>
    public int CurrentSelected { get; private set; }

    /// <summary>The maps' names, which the room's title shows too.</summary>
    public static TextTable DefenseTexts => field ??= TextTable.CreateDefault("Defense");

    /// <summary>The key of a map's name and of its picture.</summary>
    public static string MapKey(int number) => $"Defense{number}";

    public void Mark(int number)
    {
        CurrentSelected = number;
        scroll.UpdateAll();
    }

    public void OnSelectButton()
    {
        if (CurrentSelected == StageManager.Instance.defenseStageNumber)
            return;
        var request = ProtocolPacket.GetCS<CSChangeDefenseStage>();
        request.stage = CurrentSelected;
        ServerRequest.SendToRoom(request);
    }

    protected override void OnEnable()
    {
        CurrentSelected = StageManager.Instance.defenseStageNumber;
        scroll.Initialize(MapCount, true);
    }
}
