/*
 * Builds the upgrade window from two panels side by side and a result overlay on top. Bench shows
 * the weapon and its levels, Comparison the old and new values, the chance, the cost and the
 * upgrade button, and Result the animated verdict with its sounds. The widgets are stored in the
 * window or, for the verdict, in a UIWeaponUpgradeResult. The overlay is made hidden and comes
 * last so that it lies over the panels; a click on it goes back to the window.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Lobby;

/// <summary>The upgrade bench: the weapon on the left, what the next level brings on the right, and the verdict over both.</summary>
static class UpgradeWindow
{
    /// <summary>
    /// Both panels are fixed to this height so that their edges line up. The showcase on the left
    /// and the spacer on the right take up whatever room the rest leaves.
    /// </summary>
    const float Height = 540;
    /// <summary>
    /// Indexes into the controller's list of names, so their values must follow that list's order.
    /// Result gives two groups the same names, which ties them to the clip.
    /// </summary>
    const int Charge = 0, Verdict = 1;

    /// <summary>A spark swells and trembles for half a second, then the verdict bursts out of it.</summary>
    static readonly AnimatorController Reveal = new([nameof(Charge), nameof(Verdict)], new AnimationClip("Reveal", 1, (pose, t) =>
    {
        // The spark grows from 0.2 to 1.2 by 0.44, is gone at 0.52 and stays at zero to the end.
        pose.Scale(Charge, Curve.Keys(t, (0, 0.2f), (0.44f, 1.2f), (0.52f, 0), (1, 0)));
        // Trembles by up to 14 either way. The sine makes 70 / 2π, about 11, swings in one unit of
        // time, of which nearly 6 pass before the spark is gone.
        pose.Turn(Charge, 0, 0, 14 * MathF.Sin(t * 70));
        // The verdict starts at 0.48, just before the spark is gone at 0.52, so the two overlap.
        // It overshoots to 1.18, dips to 0.96 and settles at 1.
        pose.Scale(Verdict, Curve.Keys(t, (0, 0), (0.48f, 0), (0.66f, 1.18f), (0.82f, 0.96f), (1, 1)));
    }));

    public static SceneObject Build() => Ui.Window<UIWinLobbyWeaponUpgrade>(LobbyContent.Music, window =>
    [
        Ui.Row(Bench(window).Enter(), Comparison(window).Enter(0.08f)).Gap(20).Offset(0, -40),
        window.upgradeResult = Result(window),
    ]).Shaded();

    static Stack Bench(UIWinLobbyWeaponUpgrade window) => Ui.Panel(width: 540,
        window.itemName = Ui.Title().Font(36),
        LobbyUi.Showcase(492, 300, Palette.Violet, window.icon = Ui.Picture(490, 245).Bob()).Grow(),
        Ui.Row(
            window.currentLevel = Ui.Value().Font(44),
            Ui.Icon(Icons.Next, 36).Tinted(Palette.Muted),
            window.nextLevel = Ui.Value().Font(44).Tinted(Palette.Gold)).Gap(20)
    ).Height(Height);

    static Stack Comparison(UIWinLobbyWeaponUpgrade window)
    {
        var (now, next) = (window.currentValues, window.nextValues);
        var arrows = window.valueUpIcons = [Arrow(), Arrow(), Arrow(), Arrow()];
        // Filled by the out arguments below. The window holds this same array, so it sees each
        // step as soon as its row is made.
        var steps = window.valueSteps = new SceneObject[arrows.Length];
        // The two arrays use different orders. In valueSteps, index 2 is the delay and 3 the cool
        // time; in valueUpIcons, 2 is the cool time and 3 the delay. Code that reads them by index
        // has to keep to each array's own order.
        return Ui.Panel(width: 500,
            Change("WeaponAttack", Icons.Sword, out now.attack, out next.attack, out steps[0], arrows[0]),
            Change("WeaponRange", Icons.Range, out now.attackRange, out next.attackRange, out steps[1], arrows[1]),
            Change("WeaponDelay", Icons.Clock, out now.attackDelay, out next.attackDelay, out steps[2], arrows[3]),
            Change("WeaponCoolTime", Icons.Reload, out now.coolTime, out next.coolTime, out steps[3], arrows[2]),
            Ui.Spacer(),
            Ui.Stat("UpgradeChance", window.percent = Ui.Value().Font(28).Tinted(Palette.Cyan)),
            Ui.Row(Ui.Caption("UpgradeCost").Font(17), Ui.Spacer(), Ui.Icon(Icons.Coin, 30), window.upgradeCost = Ui.Value().Font(28)).Gap(8),
            window.upgradeButton = Ui.Button("Upgrade", window.OnUpgradeButton, Tone.Primary, Icons.Upgrade).Height(72),
            window.note = Ui.Caption()
        ).Gap(10).Height(Height);

        static SceneObject Arrow() => Ui.Icon(Icons.Up, 24).Tinted(Palette.Green).At(Alignment.MiddleRight, -12, 0).Pulse().SceneObject;
    }

    /// <summary>
    /// The old value and the small arrow after it sit together in step, so hiding step leaves the
    /// new value alone. The new value ends 44 from the right edge, clear of the up arrow, which is
    /// 24 wide and covers 12 to 36.
    /// </summary>
    static Image Change(string key, Sprite icon, out Label now, out Label next, out SceneObject step, SceneObject arrow) => Ui.Plate(Skins.Well,
        Ui.Row(Ui.Icon(icon, 24).Tinted(Palette.Muted), Ui.Text(key).Font(20)).Gap(10).At(Alignment.MiddleLeft, 16, 0),
        (step = Ui.Group(
            now = Ui.Value().Font(22).Tinted(Palette.Muted).At(Alignment.MiddleRight, -160, 0),
            Ui.Icon(Icons.Next, 18).Tinted(Palette.Muted).At(Alignment.MiddleRight, -130, 0)).SceneObject),
        next = Ui.Value().Font(24).At(Alignment.MiddleRight, -44, 0),
        arrow).Height(56);

    /// <summary>
    /// Makes the root and its component first, then the switch that works on the root's own canvas
    /// group, and the content last. The root starts hidden.
    /// </summary>
    static UIWeaponUpgradeResult Result(UIWinLobbyWeaponUpgrade window)
    {
        var root = Ui.Group().Named("UpgradeResult");
        var result = root.Attach<UIWeaponUpgradeResult>();
        result.successClip = Loader.Load<AudioClip>(PathManager.Type.SFX, "UpgradeSuccess");
        result.failClip = Loader.Load<AudioClip>(PathManager.Type.SFX, "UpgradeFail");
        result.groupSwitch = root.SceneObject.Add(new UIGroupSwitch
        {
            group = root.Attach<CanvasGroup>(),
            autoDeactiveObject = root.SceneObject,
            deactivateOnAwake = false,
            easeType = Ease.OutQuad,
            speed = 5,
        });

        // The cover comes first so that it lies behind the rest, and it is a button over the whole
        // area. Both badges sit in the Verdict group, so the clip scales them alike; which of them
        // shows is not decided here.
        root.Hidden().With(
            result.button = Ui.Fill(Palette.Ink).Named("CloseResult").Solid().Attach<Button>(),
            result.animator = Ui.Group(
                Ui.Group(Ui.Icon(Skins.Halo, 420).Tinted(Palette.Cyan), Ui.Icon(Icons.Wrench, 110)).Named(nameof(Charge)),
                Ui.Group(
                    result.success = Badge("UpgradeSuccess", Icons.Upgrade, Tone.Confirm, Palette.Gold.WithAlpha(0.6f)),
                    result.fail = Badge("UpgradeFailed", Icons.Close, Tone.Danger, Palette.Slate.WithAlpha(0.35f))).Named(nameof(Verdict))
            ).Also(show => show.Attach<Animator>().Controller = Reveal).SceneObject,
            result.touchAny = Ui.Text("ClickToContinue").Tinted(Palette.Muted).At(Alignment.LowerCentre, 0, 64).Pulse().SceneObject);
        // Has to follow the content, because result.button is assigned only while that is built.
        result.button.Clicked += window.OnResultButton;
        return result;
    }

    /// <summary>
    /// The halo takes the colour of the rays but its own alpha: gold rays at 0.6 get a halo at
    /// 0.35. The title stands below the picture, at -130 against 20.
    /// </summary>
    static SceneObject Badge(string key, Sprite icon, Tone tone, Colour rays) => Ui.Group(
        LobbyUi.Sunburst(620, rays).Offset(0, 20),
        Ui.Icon(Skins.Halo, 760).Tinted(rays.WithAlpha(0.35f)).Offset(0, 20),
        Ui.Badge(icon, tone, 180).Offset(0, 20),
        Ui.Title(key).Font(52).Outlined().Offset(0, -130)).SceneObject;
}
