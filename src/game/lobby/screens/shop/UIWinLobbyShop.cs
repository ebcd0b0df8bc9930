namespace Torvalline.Game.Lobby;

/// <summary>Sells coin packs and weapons, each in a tab of its own.</summary>
public sealed class UIWinLobbyShop : UIWindow
{
    /// <summary>The tab to open with, and the one whose products the rows show.</summary>
    public static Tabs selectedTab = Tabs.SoftCash;

    public UIComplexTabCon tabs = null!;
    public UIInfiniteScroll_v2 softCashes = null!;
    public UIInfiniteScroll_v2 weapons = null!;
    public Sprite? softCashSprite;
    public Sprite? hardCashSprite;

    /// <summary>The tabs that hold a list. Tab 0 leads to the hangar.</summary>
    public enum Tabs
    {
        SoftCash = 1,
        Weapon = 2,
    }

    public static UIWinLobbyShop? Instance { get; private set; }

    public UIComplexTabCon TabContainer => tabs;

    public UIInfiniteScroll_v2 SoftCashes => softCashes;

    public UIInfiniteScroll_v2 Weapons => weapons;

    public string SoftCashName { get; private set; } = "";

    public string HardCashName { get; private set; } = "";

    public RectTransform WeaponTab => tabs.GetTab((int)Tabs.Weapon).RectTransform;

    /// <summary>The products of the selected tab.</summary>
    internal static List<ItemStoreRecord> Products =>
        selectedTab == Tabs.Weapon ? Tables.Instance.ItemStore.Weapons : Tables.Instance.ItemStore.SoftCashes;

    UIInfiniteScroll_v2 SelectedList => selectedTab == Tabs.Weapon ? weapons : softCashes;

    /// <summary>Binds a tab's list to its present products and keeps its scroll position.</summary>
    public void RefreshList(Tabs tab)
    {
        var shown = selectedTab;
        selectedTab = tab;
        SelectedList.Initialize(Products.Count, initPos: false);
        selectedTab = shown;
    }

    public void OnTabSelectionChanged(int index)
    {
        selectedTab = (Tabs)index;
        weapons.SceneObject.Active = selectedTab == Tabs.Weapon;
        softCashes.SceneObject.Active = selectedTab == Tabs.SoftCash;
        SelectedList.UpdateAll();
    }

    public void OnHelicopterButton()
    {
        if (!NetworkInfo.multiplay)
            UIManager.Instance.Open<UIWinLobbyMain>();
    }

    protected override void OnCreate()
    {
        Instance = this;
        SoftCashName = UIText.Get("SoftCash");
        HardCashName = UIText.Get("HardCash");
    }

    protected override void OnEnable()
    {
        UITopBar.Instance.Title = "SHOP";
        RefreshList(Tabs.SoftCash);
        RefreshList(Tabs.Weapon);
        tabs.Initialize((int)selectedTab, OnTabSelectionChanged);
    }

    protected override void OnDestroy() => Instance = null;
}
