namespace Torvalline.Game.Lobby;

/// <summary>The slot of one part: its price until it is owned, then whether it is installed.</summary>
public sealed class UIHeliPartsItem : Component
{
    public Image icon = null!;
    public Label value = null!;
    public SceneObject cost = null!;
    public Label costValue = null!;
    public Label status = null!;

    /// <summary>The frame round the slot of the installed part.</summary>
    public SceneObject installedMark = null!;

    public HelicopterPartsRecord HeliParts { get; private set; } = null!;

    /// <summary>The offer of a part that is not owned yet.</summary>
    public ItemStoreRecord? ItemStore { get; private set; }

    public void Set(HelicopterPartsRecord record, bool possession, bool current)
    {
        HeliParts = record;
        ItemStore = possession ? null : FindOffer(record);
        icon.Sprite = Loader.LoadFromResources<Sprite>($"Sprites/HelicopterParts/{record.group}/{record.icon}");
        value.Text = $"+{record.increase}%";
        cost.Active = !possession;
        costValue.Text = ItemStore is null ? "-" : UIText.Amount(ItemStore.cash);
        status.SceneObject.Active = possession;
        status.Text = UIText.Get(current ? "Installed" : "Change");
        installedMark.Active = current;
    }

    public void OnButton()
    {
        if (cost.Active)
            UIWinLobbyHelicopterTuning.Instance?.BuyParts(this);
        else
            UIWinLobbyHelicopterTuning.Instance?.SelectParts(this);
    }

    protected override void OnDestroy()
    {
        HeliParts = null!;
        ItemStore = null;
    }

    static ItemStoreRecord? FindOffer(HelicopterPartsRecord part) =>
        Tables.Instance.ItemStore.Records.FirstOrDefault(offer => offer.type == StoreItemType.HelicopterParts && offer.key == part.Name);
}
