/*
 * Builds the shop's tabs and two shelves, one for coin packs and one for weapons, in the same
 * place on the right. Each shelf is a list made from one card, and both kinds of card are
 * UIShopScrollItem, so they differ only in which of its fields get a widget. Card adds the shared
 * frame and the buy button under whatever content it is given.
 */
using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyContent;

namespace Torvalline.Content.Lobby;

/// <summary>The shop: tabs on the left, and a shelf of cards that scrolls sideways.</summary>
static class ShopWindow
{
    const float ShelfWidth = 1000, ShelfHeight = 608;
    const float CardGap = 12, CardPadding = 16;

    // A weapon card is cut off at the shelf's end, which shows that there are more.
    const float PackWidth = ShelfWidth / 4, WeaponWidth = 296;

    // The tutorial's hole frames the stats exactly, and its rim would touch the figures.
    const float StatusPadding = 8;

    public static SceneObject Build() => Ui.Window<UIWinLobbyShop>(Music, shop =>
    {
        (shop.softCashSprite, shop.hardCashSprite) = (Icons.Coin, Icons.HCoin);
        // The helicopter tab has to stay first, because GetTab(0) below finds it by position. Its
        // click handler is assigned there, not added, so it replaces any handler the tab had.
        shop.tabs = Ui.Tabs(horizontal: false,
            Ui.Tab("ShopHelicopters", Icons.Helicopter), Ui.Tab("ShopCoins", Icons.Gift), Ui.Tab("ShopWeapons", Icons.Armory));

        // The first tab is a door to the hangar, not a page.
        shop.tabs.GetTab(0).Get<Button>()!.Clicked = shop.OnHelicopterButton;
        return
        [
            Ui.Panel(width: 232, shop.tabs).Pad(11).At(Alignment.UpperLeft, Margin, -BelowBar).Enter(),
            shop.softCashes = Shelf("CoinPacks", PackCard()),
            shop.weapons = Shelf("Weapons", WeaponCard()),
        ];
    }).Shaded();

    /// <summary>
    /// A card is inset by half a gap, 6, within its cell. Moving the shelf outward and up by the
    /// same 6 puts the visible edge of the cards, not of the cells, on the window's margins.
    /// </summary>
    static UIInfiniteScroll_v2 Shelf(string name, UIShopScrollItem card) =>
        Ui.List(ShelfWidth, ShelfHeight, card, horizontal: true).Named(name).At(Alignment.UpperRight, CardGap / 2 - Margin, CardGap / 2 - BelowBar).Enter(0.05f);

    /// <summary>
    /// Four packs of 250 fill the shelf's 1000 exactly. The card has no status, lock or condition,
    /// so those fields are not set here.
    /// </summary>
    static UIShopScrollItem PackCard() => Ui.Cell<UIShopScrollItem>(PackWidth, ShelfHeight, card =>
    {
        card.packPictures = CoinPictures.Packs;
        return
        [
            Card(PackWidth, card,
                LobbyUi.Showcase(0, 0, Palette.Gold, card.icon = Ui.Picture(206, 206).Bob()).Grow(),
                card.itemName = Ui.Heading().Font(32).Tinted(Palette.Gold).Height(120)),
        ];
    });

    /// <summary>
    /// Three cards take 888 of the shelf's 1000, which leaves 112 of the fourth in view. The lock
    /// follows the icon in the showcase so that it lies over the picture.
    /// </summary>
    static UIShopScrollItem WeaponCard() => Ui.Cell<UIShopScrollItem>(WeaponWidth, ShelfHeight, card =>
    [
        Card(WeaponWidth, card,
            card.itemName = Ui.Heading().Font(26).Height(40),
            LobbyUi.Showcase(0, 0, Palette.Blue, card.icon = Ui.Picture(250, 125).Offset(0, 14).Bob(), card.lockInfo = Lock(card)).Grow(),
            card.status = LobbyUi.WeaponValues(out card.attackValue, out card.rangeValue, out card.delayValue, out card.coolValue)
                .Pad(StatusPadding, StatusPadding / 2).RectTransform),
    ]);

    /// <summary>
    /// The column is the cell less the gap and the padding on both sides: a pack is 250 - 12 - 32 =
    /// 206 wide, just the size of its picture, so a larger padding needs a smaller picture. The
    /// price starts with the hard currency's icon in view and the soft one hidden.
    /// </summary>
    static Image Card(float width, UIShopScrollItem card, params Node[] content) => Ui.Plate(Skins.Panel, Ui.Column(
    [
        .. content,
        Ui.Tile("Buy", Skins.Button(Tone.Confirm), card.OnBuyButton, Ui.Row(
            card.softCashIcon = Ui.Icon(Icons.Coin, 32).Hidden().SceneObject,
            card.hardCashIcon = Ui.Icon(Icons.HCoin, 32).SceneObject,
            card.cost = Ui.Value().Font(28)).Gap(8).Offset(0, 3)
        ).Height(66).Also(buy => (card.buy, card.buyButton) = (buy, buy.Spot(Tutorial.BuyFixer))),
    ]).Gap(14).Spread().Size(width - CardGap - 2 * CardPadding, ShelfHeight - CardGap - 2 * CardPadding)).Stretch(CardGap / 2);

    static SceneObject Lock(UIShopScrollItem card) => Ui.Plate(Skins.Round,
        Ui.Pill(Ui.Icon(Icons.Lock, 18).Tinted(Palette.Gold), Ui.Caption("Locked")).At(Alignment.UpperCentre, 0, -12),
        Ui.Row(Ui.Caption("Requires"), card.condition = Ui.Text().Font(18).Tinted(Palette.Gold).Align(Alignment.MiddleLeft)).At(Alignment.LowerCentre, 0, 12)
    ).Tinted(Palette.Ink.WithAlpha(0.45f)).SceneObject;
}
