/*
 * Lets the player choose a chapter and stage, then either starts the stage alone or sends the
 * choice to the game server. The choice itself lives in StageManager; the chapter rows and the
 * stage stepper change it, and the sending methods read it from there. A single start runs from
 * OnPlay, sometimes through an ad and its callback, to SendStartSingleGame, and the reply comes
 * back to OnStartSingleGame, which changes the scene or explains the refusal.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Picks a chapter and a stage, and starts it alone or proposes it to the room.</summary>
public sealed class UIWinLobbySelectStage : UIWindow
{
    public const string LEVEL_FORMAT = "Level {0}";
    public const string SINGLE_GAME_COUNT = "SingleGameCount";
    const int StartsBetweenAds = 4;

    public UILobbyMainSelectLevel selectLevel = null!;
    public UIInfiniteScroll_v2 chapters = null!;
    public Label level = null!;
    public Colour selectedChapterColor = new(1, 0.9215686f, 0.01568628f);
    public Colour normalChapterColor = Colour.Black;
    public Sprite? selectedChapterBack;
    public Sprite? normalChapterBack;

    public static UIWinLobbySelectStage? Instance { get; private set; }

    public UILobbyMainSelectLevel SelectLevel => selectLevel;

    public RectTransform Chapters => chapters.RectTransform;

    public Colour SelectedChapterColor => selectedChapterColor;

    public Colour NormalChapterColor => normalChapterColor;

    public Sprite? SelectedChapterBack => selectedChapterBack;

    public Sprite? NormalChapterBack => normalChapterBack;

    public void SetChapter()
    {
        var stages = StageManager.Instance;
        // The upper end of the season's chapter range serves as the row count, and a season
        // without a record gives an empty list. Chapter 3 is found at index 2.
        chapters.Initialize(Tables.Instance.Scenario[stages.CurrentSeason]?.chapterRange.y ?? 0, initPos: false);
        chapters.SetPositionByIndex(stages.CurrentChapter - 1);
    }

    public void OnMyStageButton()
    {
        // StageManager has to move first, because both redraws below read the chapter and stage
        // from it.
        StageManager.Instance.SetCurrentStage();
        selectLevel.ChangeStage(0);
        SetChapter();
    }

    public void OnPlay()
    {
        // The request is opened before any ad and ended in OnStartSingleGame, or in
        // StartAfterTheAd when the scene is already changing.
        ServerRequest.Begin();
        var starts = Preferences.GetInt(SINGLE_GAME_COUNT);
        // Counting from 0, four starts pass without an ad and the fifth, which reads 4, is due for
        // one.
        var adIsDue = starts >= StartsBetweenAds;
        // When Show returns true the start is left to OnAdCallback; when no ad is due or Show
        // returns false it is sent at once.
        if (!adIsDue || !AdManager.Show(AdManager.Item.Each5Game, OnAdCallback))
            SendStartSingleGame();

        // A due ad resets the count even if it could not be shown, so the next attempt comes four
        // starts later.
        Preferences.SetInt(SINGLE_GAME_COUNT, adIsDue ? 0 : starts + 1);
        Preferences.Save();
    }

    public void OnAdCallback(AdManager.CallbackType callbackType, AdManager.Ad ad)
    {
        switch (callbackType)
        {
            case AdManager.CallbackType.Opening:
                Clock.TimeScale = 0;
                break;
            // Time has to run again before the game goes on, or the pause set at Opening would
            // outlast the ad.
            case AdManager.CallbackType.FailedToShow or AdManager.CallbackType.Closed:
                Clock.TimeScale = 1;
                StartAfterTheAd();
                break;
            case AdManager.CallbackType.FailedToLoad:
                StartAfterTheAd();
                break;
        }
    }

    /// <summary>
    /// An ad that goes with its scene closes while the scene changes. Its start would be answered to a window that has gone, behind
    /// an indicator that nobody would lower, so the player is let into the next scene instead.
    /// </summary>
    void StartAfterTheAd()
    {
        if (ControlTower.Instance.IsChangingScene)
            ServerRequest.End();
        else
            SendStartSingleGame();
    }

    public void SendStartSingleGame()
    {
        var request = ProtocolPacket.GetCS<CSStartSingleGame>();
        // Chapter and stage are read at the moment of sending, which after an ad is later than the
        // tap on play.
        request.chapter = StageManager.Instance.CurrentChapter;
        request.stage = StageManager.Instance.CurrentStage;
        ServerRequest.Send(request);
    }

    public void OnStartSingleGame(SCStartSingleGame reply)
    {
        ServerRequest.End();
        if (reply.success == ServerRequest.Accepted)
        {
            VictoryCondition_v2.Destroy();
            ControlTower.Instance.ChangeScene("Game", false);
        }
        else
        {
            Notice.Ask("StageReady", Notice.Reason($"StartSingleGameErr{reply.success}"), Tutorial.RepeatIfRunning, Tutorial.RepeatIfRunning);
        }
    }

    /// <summary>The room host's choice. The window goes back to the room when the game server has echoed it.</summary>
    public void OnSelectButtonClick()
    {
        var choice = ProtocolPacket.GetCS<CSMultiplayStageSelect>();
        choice.chapter = StageManager.Instance.CurrentChapter;
        choice.stage = StageManager.Instance.CurrentStage;
        NetworkManager.GameServer.Send(choice);
    }

    protected override void OnCreate()
    {
        // Instance is set before the list is filled, since a chapter row drawn while it is null
        // skips its background and colour.
        Instance = this;
        SetChapter();
        ProtocolTranslater.RegisterAction<SCStartSingleGame>(OnStartSingleGame);
    }

    protected override void OnEnable()
    {
        LobbyCameraMover.Instance.MoveToStageSelect(1);
        level.Text = string.Format(LEVEL_FORMAT, 1);
        selectLevel.Prepare();
        UITopBar.Instance.Title = "SELECT LEVEL";
    }

    protected override void OnDestroy()
    {
        ProtocolTranslater.RemoveAction<SCStartSingleGame>();
        Instance = null;
    }
}
