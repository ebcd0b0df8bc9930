namespace Torvalline.Game.Lobby;

/// <summary>One product of the shop. A coin pack's card has only a name and a price; the other fields are a weapon's.</summary>
public sealed class UIShopScrollItem : UIInfiniteScrollItem
{
    public Image icon = null!;
    public Label itemName = null!;
    public Label cost = null!;
    public SceneObject softCashIcon = null!;
    public SceneObject hardCashIcon = null!;
    public Label attackValue = null!;
    public Label rangeValue = null!;
    public Label delayValue = null!;
    public Label coolValue = null!;
    public SceneObject lockInfo = null!;
    public Label condition = null!;
    public RectTransform status = null!;
    public RectTransform buyButton = null!;

    /// <summary>The price button that <see cref="buyButton"/> marks.</summary>
    public Button buy = null!;

    /// <summary>The coin packs' pictures, from the smallest up; the last stands for all further packs.</summary>
    public Sprite[] packPictures = [];

    ItemStoreRecord record = null!;

    bool IsLocked => record.condition != 0 && !Inventory_v2.Instance.HasWeapon(record.condition);

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        if (index < 0)
            return;

        record = UIWinLobbyShop.Products[index];
        if (record.heliWeaponRecord is { } weapon)
            ShowWeapon(weapon);
        else
            ShowCoinPack(index);
    }

    public void OnBuyButton()
    {
        if (!ControlTower.Instance.CheckBalance(record))
            return;

        if (IsLocked)
            Notice.Ok("Shop", "BuyErr6", Tutorial.RepeatIfRunning);
        else
            ControlTower.Instance.Buy(record);
    }

    void ShowWeapon(HeliWeaponRecord weapon)
    {
        icon.Sprite = weapon.Picture;
        itemName.Text = weapon.nameKey;
        cost.Text = UIText.Amount(record.gold > 0 ? record.gold : record.cash);
        softCashIcon.Active = record.gold > 0;
        hardCashIcon.Active = record.cash > 0;
        weapon.WriteValues(attackValue, rangeValue, delayValue, coolValue);

        lockInfo.Active = IsLocked;

        // A locked weapon's price still answers, with what stands in the way.
        buy.LooksDisabled = IsLocked;
        if (IsLocked && Tables.Instance.HeliWeapon[record.condition] is { } required)
            condition.Text = $"{required.nameKey}\n{required.LevelText}";
    }

    void ShowCoinPack(int index)
    {
        icon.Sprite = packPictures.ElementAtOrDefault(Math.Min(index, packPictures.Length - 1));
        itemName.Text = $"{UIWinLobbyShop.Instance?.SoftCashName}\nx{record.amount:N0}";
        cost.Text = UIText.Amount(record.cash);
        buy.LooksDisabled = false;
    }
}
