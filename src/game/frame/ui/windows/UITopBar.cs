/*
 * OnCreate fills in the wallet and rank from MyInfo once, so later changes show only when the
 * setters or SetRank are called. UIManager calls BeforeWindowChanging to block the bar during a
 * slide, and OnWindowChanged to unblock it and work out the back and home buttons again. Clicks
 * that open a window go through Open, which hands the change to UIManager.
 */
namespace Torvalline.Game.Frame;

/// <summary>The lobby's top bar: the window's title, the way back, the wallet and the player's rank.</summary>
public sealed class UITopBar : SimpleMonoSingleton<UITopBar>
{
    public const string RANK_PATH_FORMAT = "UI/Rank/Rank{0}";
    public const int OwnRank = -1;

    public RectTransform pivot = null!;
    public CanvasGroup group = null!;
    public Button backButton = null!, homeButton = null!;
    public Label title = null!, hardCash = null!, softCash = null!;
    public Image rankIcon = null!;

    /// <summary>What the tutorial points at.</summary>
    public RectTransform hCoin = null!, coin = null!, armory = null!, settings = null!;

    public CanvasGroup Group => group;
    public RectTransform Back => backButton.RectTransform;
    public RectTransform Home => homeButton.RectTransform;

    public string Title
    {
        set => title.Text = value;
    }

    public long SoftCash
    {
        set => softCash.Text = value.ToString("N0");
    }

    public long HardCash
    {
        set => hardCash.Text = value.ToString("N0");
    }

    /// <summary>
    /// OwnRank is replaced by the player's rank at the time of the call, while another number goes
    /// straight into the path: 3 loads UI/Rank/Rank3.
    /// </summary>
    public static Sprite? LoadRankIcon(int rank) =>
        Loader.LoadFromResources<Sprite>(string.Format(RANK_PATH_FORMAT, rank == OwnRank ? MyInfo.Instance.Rank.rank : rank));

    public void SetRank() => rankIcon.Sprite = LoadRankIcon(OwnRank);

    public void BeforeWindowChanging() => group.Interactable = false;

    public void OnWindowChanged()
    {
        var windows = UIManager.Instance;
        group.Interactable = true;
        backButton.Interactable = windows.HistoryCount >= 1;
        homeButton.Interactable = windows.HistoryCount >= 2 && windows.CurrentMain is not UIWinLobbyMain && NetworkInfo.Me == null;
    }

    public void OnWeaponChestClick()
    {
        // Only a multiplayer guest whose ready value is 1 is held back; if Me is null the
        // comparison is false and the window opens.
        bool isReadyGuest = NetworkInfo.IsMultiplay && !NetworkInfo.IsHost && NetworkInfo.Me?.info.ready == 1;
        if (!isReadyGuest)
            Open<UIWinLobbyWeaponChest>();
    }

    public void OnMyInfoClick() => Open<UIWinLobbyMyInfo>();

    public void OnSettingsClick() => Open<UIWinLobbySettings>();

    public void OnSoftCashClick() => ControlTower.Instance.GoToSoftCashShop();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIPivotMover.SetResolution(pivot);
        HardCash = MyInfo.Instance.HardCash;
        SoftCash = MyInfo.Instance.SoftCash;
        SetRank();
    }

    static void Open<T>() where T : UIWindow
    {
        // With no current window, or with a T already shown, the click does nothing, so a repeated
        // click starts no second slide to the same window once it is current.
        if (UIManager.Instance.CurrentMain is not (null or T))
            UIManager.Instance.ChangeWindow(typeof(T), UIPivotMover.Dir.Left);
    }
}
