using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyContent;

namespace Torvalline.Content.Lobby;

/// <summary>The shop: tabs on the left, and a shelf of cards that scrolls sideways.</summary>
static class ShopWindow
{
    const float TabsWidth = 220, ShelfWidth = 1004, ShelfHeight = 480;
    const float CardGap = 12, CardPadding = 16;

    // A weapon card is cut off at the shelf's end, which shows that there are more.
    const float PackWidth = ShelfWidth / 4, WeaponWidth = 284;

    public static SceneObject Build() => Ui.Window<UIWinLobbyShop>(Music, shop =>
    {
        (shop.softCashSprite, shop.hardCashSprite) = (Icons.Coin, Icons.HCoin);
        shop.tabs = Ui.Tabs(horizontal: false,
            Ui.Tab("ShopHelicopters", Icons.Helicopter), Ui.Tab("ShopCoins", Icons.Gift), Ui.Tab("ShopWeapons", Icons.Armory));

        // The first tab is a door to the hangar, not a page.
        shop.tabs.GetTab(0).Get<Button>()!.Clicked = shop.OnHelicopterButton;
        return
        [
            shop.tabs.Width(TabsWidth).At(Alignment.UpperLeft, Margin, -BelowBar - CardGap / 2).Enter(),
            shop.softCashes = Shelf("CoinPacks", PackCard()),
            shop.weapons = Shelf("Weapons", WeaponCard()),
        ];
    });

    static UIInfiniteScroll_v2 Shelf(string name, UIShopScrollItem card) =>
        Ui.List(ShelfWidth, ShelfHeight, card, horizontal: true).Named(name).At(Alignment.UpperRight, CardGap / 2 - Margin, -BelowBar).Enter(0.05f);

    static UIShopScrollItem PackCard() => Ui.Cell<UIShopScrollItem>(PackWidth, ShelfHeight, card =>
    {
        card.packPictures = CoinPictures.Packs;
        return
        [
            Card(PackWidth, card,
                LobbyUi.Showcase(0, 250, Palette.Gold, card.icon = Ui.Picture(206, 206).Bob()),
                Ui.Spacer(),
                card.itemName = Ui.Heading().Font(30).Tinted(Palette.Gold)),
        ];
    });

    static UIShopScrollItem WeaponCard() => Ui.Cell<UIShopScrollItem>(WeaponWidth, ShelfHeight, card =>
    [
        Card(WeaponWidth, card,
            card.itemName = Ui.Heading().Font(24),
            LobbyUi.Showcase(0, 160, Palette.Blue, card.icon = Ui.Picture(236, 118), card.lockInfo = Lock(card)),
            card.status = LobbyUi.WeaponValues(out card.attackValue, out card.rangeValue, out card.delayValue, out card.coolValue).RectTransform),
    ]);

    static Image Card(float width, UIShopScrollItem card, params Node[] content) => Ui.Plate(Skins.Panel, Ui.Column(
    [
        .. content,
        Ui.Spacer(),
        Ui.Tile("Buy", Skins.Button(Tone.Confirm), card.OnBuyButton, Ui.Row(
            card.softCashIcon = Ui.Icon(Icons.Coin, 32).Hidden().SceneObject,
            card.hardCashIcon = Ui.Icon(Icons.HCoin, 32).SceneObject,
            card.cost = Ui.Value().Font(28)).Gap(8).Offset(0, 3)
        ).Height(66).Also(buy => card.buyButton = buy.Spot(Tutorial.BuyFixer)),
    ]).Gap(10).Spread().Size(width - CardGap - 2 * CardPadding, ShelfHeight - CardGap - 2 * CardPadding)).Stretch(CardGap / 2);

    static SceneObject Lock(UIShopScrollItem card) => Ui.Plate(Skins.Round, Ui.Column(
        Ui.Icon(Icons.Lock, 36).Tinted(Palette.Gold),
        Ui.Caption("Requires"),
        card.condition = Ui.Text().Font(20)).Gap(2)).Tinted(Palette.Ink.WithAlpha(0.78f)).SceneObject;
}
