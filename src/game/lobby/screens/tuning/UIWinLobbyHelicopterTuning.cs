/*
 * Sells and installs parts for the helicopter on the stage, with one panel of slots for each kind
 * of part. A slot calls BuyParts or SelectParts, which remembers it in currentPartsItem and sends
 * a request; the reply handler then applies the result to that remembered slot. On success the
 * inventory is updated first, and ShowInstalled redraws the carousel, the panel and the summary
 * from it.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Buys and installs the parts of the helicopter on the hangar's stage.</summary>
public sealed class UIWinLobbyHelicopterTuning : UIWindow
{
    const string BoxTitle = "Tune";
    const int NoTab = -1;
    const int DatabaseFailure = 5;

    public UIColorTabContainer buttons = null!;
    public UIHeliPartsItems propellers = null!;
    public UIHeliPartsItems engines = null!;
    public UIHeliPartsItems plates = null!;
    public UIHelicopterDesc description = null!;
    public RectTransform descAttackBuf = null!;
    public RectTransform propellerTab = null!;
    public RectTransform propellerItem1 = null!;
    public RectTransform propellerItem2 = null!;

    UIHeliPartsItem? currentPartsItem;

    public static UIWinLobbyHelicopterTuning? Instance { get; private set; }

    public UIColorTabContainer TabCon => buttons;

    /// <summary>The helicopter being tuned. The way here is offered only for one that is owned.</summary>
    internal static Inventory_v2.Helicopter Subject =>
        UILobbyMainHelicopter.Instance?.CurrentHelicopter ?? throw new InvalidOperationException("No owned helicopter is on the stage.");

    /// <summary>
    /// The order has to match both the tabs and the HeliPartsType values: OnEnable casts a position
    /// to a kind, and ShowInstalled uses a kind as a position.
    /// </summary>
    UIHeliPartsItems[] Panels => [propellers, engines, plates];

    /// <summary>
    /// Set by BuyParts and SelectParts. The level, the item name and the handling of an accepted
    /// reply depend on it, and reading it before a choice throws.
    /// </summary>
    UIHeliPartsItem PendingSlot => currentPartsItem ?? throw new InvalidOperationException("No part has been chosen.");

    /// <summary>A tab opens its panel, or closes it when it is open.</summary>
    public void OnTabSelected(int selectedIndex)
    {
        // An index without a panel, NoTab included, ends here, so clearing the tab selection below
        // cannot change the panels should it call back.
        if (Panels.ElementAtOrDefault(selectedIndex) is not { } chosen)
            return;

        // Read before the loop overwrites the flags. With the engines open, tapping their tab
        // closes everything; tapping the plates' tab swaps the two panels.
        var closing = chosen.SceneObject.Active;
        if (closing)
            buttons.Select(NoTab);

        foreach (var panel in Panels)
            panel.SceneObject.Active = panel == chosen && !closing;
    }

    /// <summary>
    /// Gives the pending part's position among its kind, the same number that currents holds for
    /// the installed part.
    /// </summary>
    public int GetLevel() => Inventory_v2.GetPartsIndex(Subject, PendingSlot.HeliParts);

    public string GetItemName() => $"{UIText.Get(PendingSlot.HeliParts.type.ToString())} - {(GetLevel() == 1 ? "LV2" : "LV3")}";

    public void BuyParts(UIHeliPartsItem slot)
    {
        // An owned part, or one the store does not list, has no offer, so nothing is asked or
        // sent.
        if (slot.ItemStore is not { } offer)
            return;

        // This check spares a request that the known balance cannot cover; the server may still
        // refuse, which OnBuyParts handles.
        if (MyInfo.Instance.HardCash < offer.cash)
        {
            ControlTower.Instance.OnNotEnoughHCoin(BoxTitle);
            return;
        }

        // Remembered before the request is filled, because GetLevel and GetItemName read the
        // pending slot.
        currentPartsItem = slot;
        var request = ProtocolPacket.GetCS<CSBuyParts>();
        request.sIndex = offer.Identifier;
        request.hIndex = Subject.record.Identifier;
        request.type = (byte)slot.HeliParts.type;
        request.pIndex = (byte)GetLevel();
        // The request is filled in now but goes out only if the player confirms.
        Notice.Ask(BoxTitle, UIText.Format("ConfirmBuy", GetItemName()), () => ServerRequest.Send(request), Tutorial.RepeatIfRunning);
    }

    public void OnBuyParts(SCBuyParts reply)
    {
        ServerRequest.End();
        switch (reply.success)
        {
            case ServerRequest.Accepted:
                BookPurchase(PendingSlot);
                Notice.Ok(BoxTitle, UIText.Format("BuyItemSuccess", GetItemName()), Tutorial.AdvanceIfRunning);
                break;
            case ServerRequest.NotEnoughCoin:
                ControlTower.Instance.OnNotEnoughCoin(BoxTitle);
                break;
            case ServerRequest.NotEnoughHCoin:
                ControlTower.Instance.OnNotEnoughHCoin(BoxTitle);
                break;
            default:
                Notice.Ok(BoxTitle, reply.success == DatabaseFailure ? "BuyErr5" : Notice.Reason($"BuyParts{reply.success}"), Tutorial.RepeatIfRunning);
                break;
        }
    }

    public void SelectParts(UIHeliPartsItem slot)
    {
        currentPartsItem = slot;
        var kind = slot.HeliParts.type;
        // Tapping the part that is already installed sends nothing.
        if (GetLevel() == Subject.currents[(int)kind])
            return;

        var request = ProtocolPacket.GetCS<CSSelectParts>();
        request.hIndex = Subject.record.Identifier;
        request.type = (byte)kind;
        request.pIndex = (byte)GetLevel();
        ServerRequest.Send(request);
    }

    public void OnSelectParts(SCSelectParts reply)
    {
        ServerRequest.End();
        if (reply.success != ServerRequest.Accepted)
        {
            Notice.Ok(BoxTitle, Notice.Reason($"SelectPartsErr{reply.success}"), Tutorial.RepeatIfRunning);
            return;
        }

        // The inventory must change first, since ShowInstalled redraws from what it holds.
        Inventory_v2.Instance.OnSelectParts(Subject, PendingSlot.HeliParts);
        ShowInstalled(PendingSlot.HeliParts.type);
        Tutorial.AdvanceIfRunning();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        // Both replies are handled only while the window is enabled; OnDisable takes the handlers
        // away again.
        ProtocolTranslater.RegisterAction<SCBuyParts>(OnBuyParts);
        ProtocolTranslater.RegisterAction<SCSelectParts>(OnSelectParts);
        UITopBar.Instance.Title = "TUNING";
        buttons.Initialize(NoTab, OnTabSelected);
        description.SetValues();
        foreach (var (kind, panel) in Panels.Index())
        {
            panel.Initialize((HeliPartsType)kind);
            // Panels start closed to agree with NoTab. OnTabSelected takes an active panel for an
            // open one, so the first tap would otherwise close it.
            panel.SceneObject.Active = false;
        }
    }

    protected override void OnDisable()
    {
        ProtocolTranslater.RemoveAction<SCBuyParts>();
        ProtocolTranslater.RemoveAction<SCSelectParts>();
    }

    protected override void OnDestroy()
    {
        Instance = null;
        currentPartsItem = null;
    }

    void BookPurchase(UIHeliPartsItem slot)
    {
        var part = slot.HeliParts;
        // Payment comes before the redraw, because ShowInstalled sets the slots anew and a slot
        // drops its offer once its part is owned.
        if (slot.ItemStore is { } offer)
            ControlTower.Pay(offer);

        Inventory_v2.Instance.OnBuyParts(Subject, part);
        MyInfo.Instance.AddAttackBuf(part.increase);
        ShowInstalled(part.type);
    }

    void ShowInstalled(HeliPartsType kind)
    {
        // The carousel is set to the index it already has, so the same helicopter stays on the
        // stage. Without a carousel only the panel and summary are redrawn.
        if (UILobbyMainHelicopter.Instance is { } carousel)
            carousel.SetCurrent(carousel.CurrentIndex, reset: false);

        Panels[(int)kind].Initialize(kind);
        description.SetValues();
    }
}
