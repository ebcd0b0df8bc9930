namespace Torvalline.Game.Lobby;

/// <summary>The card that slides into the lobby with an invitation to a co-op room, and out again when its time is up.</summary>
public sealed class UIMultiInvCard : SimpleMonoSingleton<UIMultiInvCard>
{
    const float SlideSpeed = 5;

    public UIPivotMover pivot = null!;
    public Label title = null!;
    public UITextTimer timer = null!;

    string id = "";
    int port;
    int roomIndex;
    int seatIndex;
    bool open;

    public void Show(int roomIndex, SCMultiplayInvitation data)
    {
        title.Text = string.Format(TextTables.Instance.UI.Get("MultiInvTitle"), data.hostNickname);
        (id, port, this.roomIndex, seatIndex) = (data.id, data.port, roomIndex, data.seatIndex);
        open = true;
        SceneObject.Active = true;
        timer.StartTimer(null, OnTimeOver);
        pivot.Move(UIPivotMover.Dir.Left, true, SlideSpeed);
    }

    public void OnAcceptButton()
    {
        // The player may have entered another room while the card was up.
        if (NetworkInfo.IsMultiplay)
        {
            OnDenyButton();
            return;
        }
        if (!open)
            return;

        Disappear();
        NetworkInfo.currentMode = NetworkInfo.CoopMode;
        ControlTower.Instance.StartSigninMultiplay(id, port);
    }

    public void OnDenyButton()
    {
        if (!open)
            return;
        ControlTower.Instance.SendDenyMultiplayInvitation(port, roomIndex, seatIndex);
        Disappear();
    }

    public void Disappear()
    {
        open = false;
        timer.Enabled = false;
        StartRoutine(SlidingOut());
    }

    void OnTimeOver(ITextTimerParam? _) => Disappear();

    IEnumerator SlidingOut()
    {
        yield return pivot.Move(UIPivotMover.Dir.Right, false, SlideSpeed);
        SceneObject.Active = open;
    }
}
