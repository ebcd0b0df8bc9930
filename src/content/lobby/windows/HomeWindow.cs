/*
 * Fills the home screen's edges with buttons and puts the helicopter carousel between them. Build
 * and its helpers store the widgets that must be reached later in fields of UIWinLobbyMain, of its
 * ad buttons and of the carousel. A click takes one of two ways: a handler on the window or the
 * carousel, or Opens, which names the type of window to show and goes with a null handler.
 */
using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyContent;

namespace Torvalline.Content.Lobby;

/// <summary>The home window. It keeps to the screen's edges and leaves the middle to the helicopter.</summary>
static class HomeWindow
{
    /// <summary>
    /// The count label of home.adHCoinButton is assigned while the arguments of the first ad button
    /// are evaluated, so that object has to exist before this runs. The coin button has a fixed
    /// text in the same place and gets no count.
    /// </summary>
    public static SceneObject Build() => Ui.Window<UIWinLobbyMain>(Music, home =>
    [
        Ui.Column(
            AdButton(home, AdManager.Item.HCoin, "AdFreeHCoins", Icons.HCoin, home.adHCoinButton.count = Ui.Value().Font(24)),
            AdButton(home, AdManager.Item.Coin, "AdFreeCoins", Icons.Coin, Ui.Text("AdWatch").Font(19))
        ).Gap(10).At(Alignment.UpperLeft, Margin, -BelowBar).Enter(),

        home.accountWarning = GuestWarning().At(Alignment.UpperRight, -Margin, -BelowBar).Enter().SceneObject,

        home.shopButton = Ui.Tile("Shop", Skins.Button(Tone.Confirm), null,
            Ui.Row(Ui.Icon(Icons.Cart, 38), Ui.Heading("Shop").Font(30)).Gap(12).Offset(0, 3)
        ).Opens<UIWinLobbyShop>().Size(230, 84).At(Alignment.LowerLeft, Margin, Margin).Enter(0.05f).RectTransform,

        home.helicopter = Carousel(),

        Ui.Column(
            Ui.Button("HomeDefense", home.OnDefenseMode, Tone.Special, Icons.Shield).Size(290, 64),
            Ui.Button("HomeCoop", null, Tone.Info, Icons.People).Opens<UIWinLobbySelectMultiplay>().Size(290, 64),
            LobbyUi.BigButton("HomePlay", home.OnStageSelectClick, Tone.Primary, Icons.Play)
                .Also(play => home.playButton = play.Spot(Tutorial.BigButtonFixer))
        ).Gap(12).At(Alignment.LowerRight, -Margin, Margin).Enter(0.15f),
    ]);

    /// <summary>
    /// Stores the spinner and the time lock in what the window returns for this kind of ad. The
    /// lock's label sits inside timeLockBack, so hiding that object hides the time with it. The
    /// texts start at 72 to clear the icon, which begins at 14, is 46 wide and ends at 60.
    /// </summary>
    static Button AdButton(UIWinLobbyMain home, AdManager.Item kind, string key, Sprite currency, Label detail)
    {
        var face = home.GetAdButton(kind);
        return Ui.Tile(key, Skins.Panel, () => home.OnAdButton((int)kind),
            Ui.Icon(currency, 46).At(Alignment.MiddleLeft, 14, 0),
            Ui.Caption(key).At(Alignment.UpperLeft, 72, -11),
            Ui.Row(Ui.Icon(Icons.Video, 24).Tinted(Palette.Cyan), detail).Gap(8).At(Alignment.LowerLeft, 72, 10),
            face.loadingIndicator = Ui.Spinner(22).At(Alignment.LowerRight, -14, 14).SceneObject,
            face.timeLockBack = Ui.Plate(Skins.Round,
                Ui.Row(Ui.Icon(Icons.Clock, 18), face.timeLock = Ui.Value().Font(19)).Gap(6)
            ).Tinted(Palette.Ink).Size(148, 26).At(Alignment.UpperRight, -12, -8).SceneObject
        ).Size(230, 76);
    }

    /// <summary>
    /// The text starts at 62 and is 218 wide, so it ends at 280, 10 short of the tile's right edge.
    /// Widen the tile along with the text.
    /// </summary>
    static Button GuestWarning() => Ui.Tile("GuestWarning", Skins.Panel, null,
        Ui.Icon(Icons.Warning, 32).Tinted(Palette.Gold).At(Alignment.MiddleLeft, 18, 0).Pulse(),
        Ui.Paragraph("GuestWarning").Font(16).Align(Alignment.MiddleLeft).Width(218).At(Alignment.MiddleLeft, 62, 0)
    ).Opens<UIWinLobbySettings>().Size(290, 76);

    /// <summary>
    /// The carousel is attached to an empty root first, because the arrows and buttons take their
    /// handlers from it and the labels are stored in it. The component is returned rather than the
    /// root, since home.helicopter holds the component.
    /// </summary>
    static UILobbyMainHelicopter Carousel()
    {
        var root = Ui.Group().Named("Hangar");
        var carousel = root.Attach<UILobbyMainHelicopter>();
        var cost = carousel.cost;
        // The select, tune and buy buttons share one group of 220 by 80, and the price gets an
        // icon for both currencies. Which of these show is not decided here.
        root.With(
            Ui.Column(
                carousel.helicopterName = Ui.Title().Font(54).Outlined(),
                carousel.necessaryHelicopter = Ui.Pill(
                    Ui.Icon(Icons.Lock, 20).Tinted(Palette.Gold),
                    Ui.Caption("Requires"),
                    carousel.necessaryHelicopterName = Ui.Value().Font(20).Tinted(Palette.Gold)).SceneObject
            ).Gap(0).At(Alignment.UpperCentre, 0, 10 - BelowBar).Enter(),

            carousel.prevButton = Arrow("PrevHelicopter", Icons.Back, carousel.OnPrevButton, side: -1),
            carousel.nextButton = Arrow("NextHelicopter", Icons.Next, carousel.OnNextButton, side: 1),

            Ui.Group(
                carousel.selectButton = Action("Select", carousel.OnSelectButton, Tone.Confirm, Icons.Check).Offset(-50, 0).SceneObject,
                carousel.tuneButton = Action("Tune", null, Tone.Info, Icons.Wrench).Opens<UIWinLobbyHelicopterTuning>().SceneObject,
                carousel.buyButton = Ui.Tile("Buy", Skins.Button(Tone.Confirm), carousel.OnBuyButton, Ui.Column(
                    Ui.Text("Buy").Font(17),
                    Ui.Row(
                        cost.softCashIcon = Ui.Icon(Icons.Coin, 30).SceneObject,
                        cost.hardCashIcon = Ui.Icon(Icons.HCoin, 30).SceneObject,
                        cost.value = Ui.Value().Font(28)).Gap(8)).Gap(0).Offset(0, 3)
                ).Size(220, 80).SceneObject
            ).Size(220, 80).At(Alignment.LowerCentre, 0, Margin).Enter(0.1f));
        return carousel;
    }

    /// <summary>
    /// The side is -1 or 1 and mirrors the arrow about the middle: -1 puts it at -420, 1 at 420. At
    /// 64 wide, the arrows leave 2 * (420 - 32) = 776 free between them for the helicopter.
    /// </summary>
    static RectTransform Arrow(string name, Sprite icon, Action step, int side) =>
        Ui.IconButton(name, icon, step).Size(64, 84).Offset(side * 420, 0).Enter(0.1f).RectTransform;

    /// <summary>
    /// Shares its name with the delegate type of its own handler parameter; the compiler reads
    /// Action as the type in a declaration and as this method in a call. It returns the button so
    /// that callers can still add Opens or an offset.
    /// </summary>
    static Button Action(string key, Action? handler, Tone tone, Sprite icon) =>
        Ui.Tile(key, Skins.Button(tone), handler, Ui.Column(Ui.Icon(icon, 32), Ui.Text(key).Font(17)).Gap(2).Offset(0, 2)).Size(94, 80);
}
