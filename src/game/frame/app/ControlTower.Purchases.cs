/*
 * Carries a purchase from the player's choice to a delivered and paid product. Buy keeps the
 * product in currentStoreItem, asks the player and sends only its index; OnBuy, run by the
 * server's reply, delivers and books that same product, then forgets it. Nothing is booked here
 * before the server accepts. The boxes along the way also repeat or advance a running tutorial
 * step.
 */
namespace Torvalline.Game.Frame;

// Purchases in the game's two currencies.
public sealed partial class ControlTower
{
    const string ShopTitle = "Shop";

    /// <summary>Asks the player and then the server. The caller has checked the balance.</summary>
    public void Buy(ItemStoreRecord record)
    {
        // Set before the box opens, since GetItemName reads it for the question.
        currentStoreItem = record;
        Notice.Ask("Buy", UIText.Format("ConfirmBuy", GetItemName()), yes: SendRequest, no: Cancel);

        void SendRequest()
        {
            var request = ProtocolPacket.GetCS<CSBuy>();
            request.index = record.Identifier;
            ServerRequest.Send(request);
        }

        void Cancel()
        {
            currentStoreItem = null;
            Tutorial.RepeatIfRunning();
        }
    }

    /// <summary>Whether the wallet covers both of a product's prices; the player is told when it does not.</summary>
    public bool CheckBalance(ItemStoreRecord record)
    {
        // A price of zero is skipped, and the first price not covered ends the check, so the
        // player sees one box at most. With 300 coins, a price of 500 shows the coin box and the
        // cash price is not looked at.
        if (record.gold > 0 && MyInfo.Instance.SoftCash < record.gold)
        {
            OnNotEnoughCoin(ShopTitle);
            return false;
        }

        if (record.cash > 0 && MyInfo.Instance.HardCash < record.cash)
        {
            OnNotEnoughHCoin(ShopTitle);
            return false;
        }

        return true;
    }

    /// <summary>Books a price that the server has taken. A product with both prices is paid in coins.</summary>
    public static void Pay(ItemStoreRecord record)
    {
        // At prices of 500 coins and 10 cash, 500 leaves SoftCash and HardCash stays as it was.
        if (record.gold > 0)
        {
            MyInfo.Instance.SoftCash -= record.gold;
        }
        else if (record.cash > 0)
        {
            MyInfo.Instance.ConsumeHardCash(record.cash);
        }
    }

    /// <summary>
    /// Reads currentStoreItem, so the name is empty once that is cleared. A product that is no coin
    /// pack takes its helicopter's name key, else its weapon's.
    /// </summary>
    public string GetItemName() => currentStoreItem switch
    {
        null => "",
        { type: StoreItemType.SoftCash } pack => $"{UIText.Get("SoftCash")} x{pack.amount:N0}",
        var product => product.helicopterRecord?.nameKey ?? product.heliWeaponRecord?.nameKey ?? "",
    };

    // A tutorial's step that ends here has had its spotlight hidden for a reply that never comes, so it is pointed at again.
    public void OnNotEnoughCoin(string title) => Notice.Ask(title, "NotEnoughCoin", yes: () =>
    {
        GoToSoftCashShop();
        Tutorial.RepeatIfRunning();
    }, no: Tutorial.RepeatIfRunning);

    public void OnNotEnoughHCoin(string title) => Notice.Ask(title, "NotEnoughHCoin", Tutorial.RepeatIfRunning, Tutorial.RepeatIfRunning);

    public void GoToSoftCashShop()
    {
        if (UIManager.Instance.CurrentMain is UIWinLobbyShop shop)
        {
            shop.TabContainer.Select((int)UIWinLobbyShop.Tabs.SoftCash);
            return;
        }

        // Chosen before the window opens; a shop already in front has its tab switched directly
        // instead.
        UIWinLobbyShop.selectedTab = UIWinLobbyShop.Tabs.SoftCash;
        UIManager.Instance.Open<UIWinLobbyShop>();
    }

    public void OnBuy(SCBuy reply)
    {
        ServerRequest.End();
        switch (reply.success)
        {
            // An acceptance with no product remembered matches no case, so nothing is delivered or
            // paid.
            case ServerRequest.Accepted when currentStoreItem is { } product:
                Deliver(product);
                Pay(product);
                var thanks = product.type == StoreItemType.SoftCash ? "BuyCoinSuccess" : "BuyItemSuccess";
                Notice.Ok(ShopTitle, UIText.Format(thanks, GetItemName()), Tutorial.AdvanceIfRunning);
                break;
            case ServerRequest.NotEnoughCoin:
                OnNotEnoughCoin(ShopTitle);
                break;
            case ServerRequest.NotEnoughHCoin:
                OnNotEnoughHCoin(ShopTitle);
                break;
            case not ServerRequest.Accepted:
                Notice.Ok(ShopTitle, Notice.Reason($"BuyErr{reply.success}"), Tutorial.RepeatIfRunning);
                break;
        }

        // Cleared last, because the thanks above still need the name, and after a refusal as well.
        currentStoreItem = null;
    }

    /// <summary>
    /// Weapons and helicopters leave the store's list once bought, while coin packs stay in it.
    /// </summary>
    static void Deliver(ItemStoreRecord product)
    {
        var store = Tables.Instance.ItemStore;
        switch (product)
        {
            case { type: StoreItemType.SoftCash }:
                MyInfo.Instance.SoftCash += product.amount;
                break;
            case { type: StoreItemType.Weapon, heliWeaponRecord: { } weapon }:
                Inventory_v2.Instance.OnBuyWeapon(weapon);
                store.Weapons.Remove(product);
                UIWinLobbyShop.Instance?.RefreshList(UIWinLobbyShop.Tabs.Weapon);
                break;
            case { type: StoreItemType.Helicopter, helicopterRecord: { } helicopter }:
                Inventory_v2.Instance.OnBuyHelicopter(helicopter);
                store.Helicopters.Remove(product);
                break;
        }
    }
}
