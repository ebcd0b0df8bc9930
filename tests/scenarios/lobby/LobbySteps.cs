using Torvalline.Services;

namespace Torvalline.Scenarios.Tests.Lobby;

/// <summary>Ways through the lobby that several scenarios take, and the check that ends most of them.</summary>
static class LobbySteps
{
    public const int Rifle = 1001, Grenade = 2001, Cannon = 3001, Minigun = 4001, Rocket = 5001;
    public const int Wren = 1, Heron = 2;

    public static HouseAds Ads => (HouseAds)PlatformServices.Ads;
    public static int[] Armed => [.. ArmedHeliWeapons.Instance.Records.Select(weapon => weapon.Identifier)];
    public static int[] Owned => [.. Inventory_v2.Instance.Weapons.Select(weapon => weapon.Identifier)];

    /// <summary>Everything of the account that the client keeps its own books on.</summary>
    static string Books
    {
        get
        {
            var me = MyInfo.Instance;
            var helicopters = Inventory_v2.Instance.Helicopters.Select(owned =>
                $"{owned.record.Name} has {string.Join('/', owned.possessions.Select(parts => string.Concat(parts.Order())))} fits {string.Concat(owned.currents)}");
            return $"coins {me.SoftCash}, H coins {me.HardCash}, bonus {me.AttackBufPct}, ads {me.Ad.hCoinCount}, flies {me.helicopter}; "
                + $"owns {string.Join(' ', Owned)}; armed {string.Join(' ', Armed)}; {string.Join(", ", helicopters)}";
        }
    }

    /// <summary>A fresh sign-in must bring exactly what the client has worked out for itself and shows.</summary>
    public static void AssertServerAgrees(this TestGame game)
    {
        Assert.Equal(($"{game.Wallet.Coins:N0}", $"{game.Wallet.HCoins:N0}"), (UITopBar.Instance.softCash.Text, UITopBar.Instance.hardCash.Text));
        string shown = Books;
        game.SignInAgain();
        Assert.Equal(shown, Books);
    }

    public static T Open<T>(this TestGame game, string button) where T : UIWindow => (T)game.Tap(button).AwaitWindow<T>().Window!;

    /// <summary>Waits for a box, answers it, and waits until it has gone or another has taken its place.</summary>
    public static TestGame Answer(this TestGame game, string title, string message, string button = "OK")
    {
        game.AwaitBox(title, message).Tap(button).RunUntil(() => !game.Shows(title, message));
        return game;
    }

    public static TestGame Confirm(this TestGame game, string title = "Buy") => game.Answer(title, "ConfirmBuy", "Yes");

    /// <summary>Scrolls a list to one of its rows and taps the button on that row.</summary>
    public static TestGame TapRow(this TestGame game, UIInfiniteScroll_v2 list, int index)
    {
        list.SetPositionByIndex(index);
        var row = list.GetCachesList().SelectMany(line => line).Single(cell => cell.SceneObject.Active && cell.Index == index);
        return game.Tap(row.GetInChildren<Button>()!.RectTransform);
    }

    /// <summary>The names on the cards that a shop list shows now.</summary>
    public static string[] ProductNames(UIInfiniteScroll_v2 list) =>
        [.. list.GetCachesList().SelectMany(line => line).Where(cell => cell.SceneObject.Active).Select(cell => ((UIShopScrollItem)cell).itemName.Text)];

    /// <summary>Whether a button is drawn faded, as one that cannot act.</summary>
    public static bool LooksDisabled(Button button) => button.Image!.Get<CanvasGroup>() is { Alpha: < 1 };

    /// <summary>The shown weapon cards' names, each with whether its price button looks unable to act.</summary>
    public static Dictionary<string, bool> QuietPrices(UIInfiniteScroll_v2 list) => list.GetCachesList().SelectMany(line => line)
        .Where(cell => cell.SceneObject.Active).Cast<UIShopScrollItem>().ToDictionary(card => card.itemName.Text, card => LooksDisabled(card.buy));

    /// <summary>Changes the account behind the client's back, so that the server refuses what the client allows.</summary>
    public static TestGame Meanwhile(this TestGame game, Action<Server.Players.Player> change)
    {
        game.Servers.Players.Update(game.UserId, change);
        return game;
    }

    /// <summary>Hands the client a packet as though a server had sent it.</summary>
    public static void Receive(Packet packet)
    {
        byte[] frame = packet.ToFrame();
        ProtocolTranslater.Translate(frame, frame.Length);
    }
}
