/*
 * Builds the bar on one screen-sized group, bar.pivot, so that moving it carries everything along.
 * Navigation, Wallet and Shortcuts each return a row and, while building it, store in the UITopBar
 * the controls it works with later. The rows are placed with fixed offsets, so a changed width in
 * one may call for a new offset in another.
 */
using Torvalline.Content.Theme;
using static Torvalline.Host.UI.Alignment;

namespace Torvalline.Content.Frame;

/// <summary>The bar across the top of the lobby: the way back, the window's title, the wallet and the shortcuts.</summary>
public static class TopBar
{
    /// <summary>
    /// A tall button is 14 of inset above, a face of 56 and 28 of inset below, which makes 98 and
    /// puts the face's centre 42 from the top.
    /// </summary>
    const float Side = 56, Margin = 18, RowHeight = 98;

    // The tutorial cuts its hole shorter and higher than a button's rectangle, so the face sits high in a tall one.
    static readonly Insets FaceInsets = new(4, 14, 4, 28);
    static readonly Rect CounterFixer = new(-8, 6, 25, -33), ArmoryFixer = new(4, 7, 0, -34);

    public static SceneObject Build() => Ui.Overlay<UITopBar>(SortOrder.TopBar, bar =>
    {
        bar.group = bar.Attach<CanvasGroup>();
        return [bar.pivot = Ui.Group(Ui.Scrim(UpperCentre, 130, alpha: 0.85f), Navigation(bar), Wallet(bar), Shortcuts(bar))
            .Size(Ui.ScreenWidth, Ui.ScreenHeight).RectTransform];
    });

    static Stack Navigation(UITopBar bar) => Ui.Row(
        bar.backButton = Tall(Ui.IconButton("Back", Icons.Back, null).GoesBack()),
        bar.homeButton = Tall(Ui.IconButton("Home", Icons.Home, null).GoesHome()),
        Ui.Row(bar.title = Ui.Heading().Font(30).Align(MiddleLeft).Width(340)).Pad(new Insets(14, 0, 0, 16))
    ).Gap(2).At(UpperLeft, Margin);

    static Stack Wallet(UITopBar bar)
    {
        var gems = Ui.Plate(Skins.Pill, Ui.Row(Ui.Icon(Icons.HCoin, 36), bar.hardCash = Amount(Palette.Gem)).Stretch(new Insets(8, 0, 18, 0)));
        var coins = Ui.Tile("Coins", Skins.Pill, bar.OnSoftCashClick,
            Ui.Row(Ui.Icon(Icons.Coin, 36), bar.softCash = Amount(Palette.Gold), Ui.Badge(Icons.Plus, Tone.Confirm, 32)).Gap(8).Stretch(9));
        (bar.hCoin, bar.coin) = (gems.Spot(CounterFixer), coins.Spot(CounterFixer));
        // The shortcuts take 18 + 64 + 2 + 64 + 2 + 176 = 326 from the right edge, so -338 leaves
        // a gap of 12. At 17 down, a counter 50 high is centred at 42, level with the button
        // faces.
        return Ui.Row(gems.Size(150, 50), coins.Size(216, 50)).At(UpperRight, -338, -17);
    }

    static Stack Shortcuts(UITopBar bar)
    {
        var armory = Ui.Button("Armory", bar.OnWeaponChestClick, Tone.Info, Icons.Armory).Size(168, Side);
        bar.armory = armory.Spot(ArmoryFixer);
        // The armory's face is wider than Side, so it takes the insets as padding instead of going
        // through Tall, and comes out equally high.
        return Ui.Row(
            Ui.Row(armory).Pad(FaceInsets),
            Tall(Ui.Tile("MyInfo", Skins.Button(Tone.Quiet), bar.OnMyInfoClick, bar.rankIcon = Ui.Icon(null, 42).Offset(0, 2))),
            bar.settings = Tall(Ui.IconButton("Settings", Icons.Settings, bar.OnSettingsClick)).RectTransform
        ).Gap(2).At(UpperRight, -Margin);
    }

    static Label Amount(Colour colour) => Ui.Value().Tinted(colour).Align(MiddleRight).Grow().Lively();

    static Button Tall(Button button) => button.Size(Side + FaceInsets.Total.X, RowHeight).Also(_ => button.Image!.Stretch(FaceInsets));
}
