/*
 * Keeps one list of entries, owned helicopters first and offers after them, and shows the one at
 * CurrentIndex. SetHelicopterList rebuilds the list and SetCurrent draws an entry: texts and
 * buttons through ShowPossession or ShowOffer, the model through ShowModel. Selecting goes to the
 * server, and the choice is stored only when OnSelectHelicopter receives an accepted reply. Buying
 * is handed to ControlTower after the balance and the required helicopter are checked.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The hangar carousel: steps through the helicopters owned and for sale, to select or buy the one on the stage.</summary>
public sealed class UILobbyMainHelicopter : Component
{
    const float IdlePropellerSpeed = 10;
    const float TuneOffsetBesideSelect = 50;

    public SceneObject selectButton = null!;
    public SceneObject buyButton = null!;
    public SceneObject tuneButton = null!;
    public Label helicopterName = null!;
    public SceneObject necessaryHelicopter = null!;
    public Label necessaryHelicopterName = null!;
    public Cost cost = new();
    public RectTransform prevButton = null!;
    public RectTransform nextButton = null!;

    readonly List<HelicopterInfo> list = [];
    /// <summary>
    /// The model now on the stage, kept so that ShowModel can destroy it before loading the next.
    /// </summary>
    SceneObject? currentHelicopter;

    /// <summary>
    /// Set from creation until destruction, and null outside that time.
    /// </summary>
    public static UILobbyMainHelicopter? Instance { get; private set; }

    public int CurrentIndex { get; private set; }

    /// <summary>The owned helicopter on the stage, or null while an offer stands there.</summary>
    /// <remarks>Looked up anew, because the sign-in after a reconnect replaces the inventory's objects.</remarks>
    public Inventory_v2.Helicopter? CurrentHelicopter =>
        list[CurrentIndex].possession is { } owned ? Inventory_v2.Instance.FindHelicopter(owned.record.Identifier) ?? owned : null;

    public RectTransform TuneRegion => tuneButton.RectTransform;

    public RectTransform BuyRegion => buyButton.RectTransform;

    public RectTransform SelectRegion => selectButton.RectTransform;

    /// <summary>
    /// Usable only while the lobby is the current scene; under another scene manager the cast
    /// throws.
    /// </summary>
    static Transform Stage => ((LobbySceneManager)ControlTower.Instance.CurrentSceneManager!).HelicopterSlot;

    public void SetHelicopterList(bool reset)
    {
        var store = Tables.Instance.ItemStore;
        // Must run before store.Helicopters is read below, so that the list holds the offers as
        // this call leaves them.
        store.SetHelicopters();
        list.Clear();
        list.AddRange(Inventory_v2.Instance.Helicopters.Select(owned => new HelicopterInfo(owned, null)));
        list.AddRange(store.Helicopters.Select(offer => new HelicopterInfo(null, offer)));
        // Starts at the player's selected helicopter. Find gives -1 if it is not in the list,
        // which becomes the first entry.
        SetCurrent(Math.Max(Find(MyInfo.Instance.helicopter), 0), reset);
    }

    /// <summary>Shows an entry. With <paramref name="reset"/> the model stays and only texts and buttons are redrawn.</summary>
    public void SetCurrent(int newIndex, bool reset)
    {
        // Assigned first, because CurrentHelicopter looks the entry up through CurrentIndex.
        CurrentIndex = newIndex;
        if (CurrentHelicopter is { } owned)
        {
            ShowPossession(owned.record);
            if (!reset)
                ShowModel(owned.record, owned.currents);
        }
        else if (list[newIndex].merchandise is { helicopterRecord: { } offered } offer)
        {
            ShowOffer(offer, offered);
            // An offer has no fitted parts to pass on, so the model gets an array with a zero for
            // each part type.
            if (!reset)
                ShowModel(offered, new byte[(int)HeliPartsType.EnumLength]);
        }
    }

    /// <summary>The index of an owned helicopter's or of an offer's identifier, or -1.</summary>
    public int Find(int id) => list.FindIndex(entry => entry.possession?.record.Identifier == id || entry.merchandise?.Identifier == id);

    /// <summary>
    /// Wraps around at the end: with 5 entries, 4 leads to (4 + 1) % 5 = 0.
    /// </summary>
    public void OnNextButton() => SetCurrent((CurrentIndex + 1) % list.Count, reset: false);

    /// <summary>
    /// The list's length is added first so that the remainder cannot be negative: with 5 entries, 0
    /// leads to (0 + 5 - 1) % 5 = 4.
    /// </summary>
    public void OnPrevButton() => SetCurrent((CurrentIndex + list.Count - 1) % list.Count, reset: false);

    public void OnSelectButton()
    {
        if (CurrentHelicopter is { } owned)
        {
            var request = ProtocolPacket.GetCS<CSSelectHelicopter>();
            request.index = owned.record.Identifier;
            ServerRequest.Send(request);
        }
    }

    public void OnSelectHelicopter(SCSelectHelicopter reply)
    {
        ServerRequest.End();
        if (reply.success != ServerRequest.Accepted)
        {
            Notice.Ok("Helicopter", Notice.Reason($"SelectHelicopterErr{reply.success}"), Tutorial.RepeatIfRunning);
            return;
        }

        // The identifier is read back from the request that OnSelectButton filled in. This relies
        // on GetCS returning that same object, not refilled before the reply arrives.
        MyInfo.Instance.helicopter = ProtocolPacket.GetCS<CSSelectHelicopter>().index;
        // The model stays as it is; only the select and tune buttons have to follow the new
        // selection.
        SetCurrent(CurrentIndex, reset: true);
        Tutorial.AdvanceIfRunning();
    }

    public void OnBuyButton()
    {
        // The balance is checked before the lock, so a player who cannot pay for a locked offer
        // does not get as far as the lock's message.
        if (list[CurrentIndex].merchandise is not { } offer || !ControlTower.Instance.CheckBalance(offer))
            return;

        if (IsLocked(offer))
            Notice.Ok("Shop", "BuyErr6", Tutorial.RepeatIfRunning);
        else
            ControlTower.Instance.Buy(offer);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SetHelicopterList(reset: false);
    }

    protected override void OnEnable() => ProtocolTranslater.RegisterAction<SCSelectHelicopter>(OnSelectHelicopter);

    protected override void OnDisable() => ProtocolTranslater.RemoveAction<SCSelectHelicopter>();

    protected override void OnDestroy() => Instance = null;

    /// <summary>
    /// A condition of 0 demands nothing; any other value is the identifier of a helicopter the
    /// player must already own.
    /// </summary>
    static bool IsLocked(ItemStoreRecord offer) => offer.condition != 0 && Inventory_v2.Instance.FindHelicopter(offer.condition) is null;

    void ShowPossession(HelicopterRecord record)
    {
        var selected = record.Identifier == MyInfo.Instance.helicopter;
        helicopterName.Text = record.nameKey;
        selectButton.Active = !selected;
        tuneButton.Active = true;
        // The tune button is centred when it stands alone and moves 50 aside when the select
        // button is shown too.
        TuneRegion.AnchoredPosition = new Vector2(selected ? 0 : TuneOffsetBesideSelect, 0);
        buyButton.Active = false;
        necessaryHelicopter.Active = false;
    }

    void ShowOffer(ItemStoreRecord offer, HelicopterRecord record)
    {
        helicopterName.Text = record.nameKey;
        selectButton.Active = false;
        tuneButton.Active = false;
        buyButton.Active = true;

        // An offer with a gold price is shown in coins, any other in cash: gold 0 and cash 30 give
        // 30 beside the hard cash icon.
        var inCoins = offer.gold > 0;
        cost.value.Text = UIText.Amount(inCoins ? offer.gold : offer.cash);
        cost.softCashIcon.Active = inCoins;
        cost.hardCashIcon.Active = !inCoins;

        necessaryHelicopter.Active = IsLocked(offer);
        if (necessaryHelicopter.Active)
            necessaryHelicopterName.Text = Tables.Instance.Helicopter[offer.condition]?.nameKey ?? "";
    }

    void ShowModel(HelicopterRecord record, byte[] parts)
    {
        // At once, or the camera would fit itself to the old model's collider.
        currentHelicopter?.DestroyNow();
        var model = Inventory_v2.LoadHelicopter(lobby: true, Stage, record, parts);
        model.propellerRotationSpeed = IdlePropellerSpeed;
        currentHelicopter = model.SceneObject;
        // Called once the new model stands on the stage, since the camera fits itself to the
        // model's collider.
        LobbyCameraMover.Instance.OnHelicopterIdlePrepare();
    }

    /// <summary>The price on the buy button.</summary>
    public sealed class Cost
    {
        public SceneObject hardCashIcon = null!;
        public SceneObject softCashIcon = null!;
        public Label value = null!;
    }

    /// <summary>An entry of the carousel: either an owned helicopter or an offer.</summary>
    public sealed record HelicopterInfo(Inventory_v2.Helicopter? possession, ItemStoreRecord? merchandise);
}
