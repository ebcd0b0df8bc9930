/*
 * Redraws everything from shared state: Set reads the members from NetworkInfo and the map number
 * from StageManager. A map change travels through the server, and the title follows only when the
 * reply has updated that number. The handler is registered from creation to destruction, so it
 * isn't tied to the window being enabled.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The defense room: two opponents and the map that they will fight on.</summary>
public sealed class UIWinDefenseRoom : UIWinRoomFoundation
{
    public Label title = null!;
    public UIMultiRoomMemberScrollItem[] members = [];
    public Label waitingText = null!;

    public override void Set()
    {
        SetMembers();
        SetButtons();
        title.Text = UIDefenseSelectLevel.DefenseTexts.GetIfExists(UIDefenseSelectLevel.MapKey(StageManager.Instance.defenseStageNumber)) ?? "";
    }

    public void SetMembers()
    {
        var present = NetworkInfo.Members.Count;
        // Members fill the seats from the front, and the rest get -1 to be cleared. With two seats
        // and one member, the second seat gets -1 and the waiting text shows.
        for (var i = 0; i < members.Length; i++)
            members[i].OnChanged(i < present ? i : -1);
        waitingText.SceneObject.Active = present < members.Length;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ProtocolTranslater.RegisterGameServerAction<SCChangeDefenseStage>(OnChangeDefenseStage);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UITopBar.Instance?.Title = "DEFENSE MATCH";
        Set();
    }

    protected override void OnDestroy()
    {
        ProtocolTranslater.RemoveAction<SCChangeDefenseStage>();
        base.OnDestroy();
    }

    void OnChangeDefenseStage(SCChangeDefenseStage data)
    {
        // Ends the wait before the comparison, so that a reply naming the current map also
        // releases it.
        ServerRequest.End();
        if (data.stage == StageManager.Instance.defenseStageNumber)
            return;
        StageManager.Instance.defenseStageNumber = data.stage;
        Set();
    }
}
