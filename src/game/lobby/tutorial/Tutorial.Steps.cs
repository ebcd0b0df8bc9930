/*
 * Maps each phase that has a control to show to a Step: what to frame, where the callout sits and
 * which tap ends it. SetPhase looks up the present phase, calls Target once the window has been
 * brought up and prepared, and cuts the hole there. OnMaskButton then uses Advance and Press to
 * act on a tap. BattleRotateMap, BattleChangeFocus, BattleReadyToBattle and TutorialCompleted have
 * no entry, so they get no hole and are run by OnFrame or Announce.
 */
using static Torvalline.Host.UI.Alignment;

namespace Torvalline.Game.Lobby;

// What each phase points at, and how it ends.
public sealed partial class Tutorial
{
    // A fixer shifts and grows the hole. The templates shape their rectangles by these, so that the hole frames the control.
    public static readonly Rect CounterFixer = new(-8, 6, 25, -33), ArmoryFixer = new(4, 7, 0, -34), BarFixer = new(0, 7, 0, -34);
    /// <summary>
    /// X and Y move the hole's centre and are multiplied by the screen scale; width and height are
    /// added to its size. With BigButtonFixer, a 200 by 80 control gets a 196 by 76 hole, moved by
    /// (-4, 5) at scale 1 and by (-8, 10) at scale 2.
    /// </summary>
    public static readonly Rect BigButtonFixer = new(-4, 5, -4, -4), BuyFixer = new(-3, 3, -4, -6), EquipFixer = new(3, 0, -6, 0);
    public static readonly Rect HudButtonFixer = new(0, 0, 20, 0);

    /// <summary>
    /// Keep this below the fixers: static fields are initialised in textual order, and a table
    /// built earlier would copy rectangles that are still all zero. The targets are functions
    /// because the windows they reach into need not exist yet when the table is built; each is
    /// looked up when its phase is staged.
    /// </summary>
    static readonly Dictionary<Phase, Step> Steps = new()
    {
        [Phase.HCoin] = Explain(() => TopBar.hCoin, LowerLeft, CounterFixer),
        [Phase.Coin] = Explain(() => TopBar.coin, LowerLeft, CounterFixer),
        [Phase.Shop] = Point(() => Home.shopButton, UpperCentre),
        [Phase.WeaponTab] = Point(() => Shop.WeaponTab, MiddleRight),
        [Phase.NewWeapon] = Explain(() => FirstOffer.status, MiddleRight),
        [Phase.BuyWeapon] = Request(() => FirstOffer.buyButton, () => FirstOffer.OnBuyButton(), UpperCentre, BuyFixer),
        [Phase.ToArmory] = Point(() => TopBar.armory, LowerCentre, ArmoryFixer),
        [Phase.SelectNewWeapon] = Point(() => NewWeaponRow.RT, MiddleLeft),
        [Phase.EquipNewWeapon] = Point(() => Armory.UnarmedDescription.equipButton, UpperCentre, EquipFixer),
        [Phase.EquipComplete] = Explain(() => Armory.ArmedWeaponsScroll.SecondLineFirstItem.RT, MiddleRight),
        [Phase.ArmoryToHome] = Request(() => TopBar.Home, () => UIManager.Instance.GoHome(), LowerRight, BarFixer),
        [Phase.Settings] = Point(() => TopBar.settings, LowerLeft, BarFixer),
        [Phase.SixDof] = Explain(() => Window<UIWinLobbySettings>().SixDof, LowerLeft),
        [Phase.BackFromSettings] = Point(() => TopBar.Back, LowerRight, BarFixer),
        [Phase.LobbyPlay] = Point(() => Home.playButton, UpperLeft, BigButtonFixer),
        [Phase.ChapterSelect] = Explain(() => Stages.Chapters, MiddleRight),
        [Phase.StageSelect] = Explain(() => Stages.SelectLevel.stageSelectRegion, LowerCentre),
        [Phase.PlaySingle] = Request(() => Stages.SelectLevel.PlayButton, () => Stages.OnPlay(), UpperLeft, BigButtonFixer),

        [Phase.BattleHelicopterHP] = Explain(() => Hud.HelicopterHPRegion, LowerRight, new(50, 0, 100, 5)),
        [Phase.BattleScore] = Explain(() => Hud.ScoreRegion, LowerRight, new(-40, -2, 50, 10)),
        [Phase.BattleLeftEnemy] = Explain(() => Hud.EnemyCountRegion, LowerRight, new(-90, -2, -50, 10)),
        [Phase.BattleRecenter] = Explain(() => Hud.recenter, LowerLeft, HudButtonFixer),
        [Phase.BattleToLobby] = Explain(() => Hud.home, LowerLeft, HudButtonFixer),
        [Phase.BattleAim] = Explain(() => Hud.AimRegion, LowerCentre),
        [Phase.BattleChangeWeapon] = Explain(() => Hud.WeaponChangeRegion, UpperLeft),
        [Phase.BattleLeftBullet] = Explain(() => Hud.BulletCountRegion, UpperLeft, new(45, 0, 100, 4)),
        [Phase.BattleFire] = Explain(() => Hud.FireRegion, MiddleLeft),

        [Phase.HelicopterTune] = Point(() => Hangar.TuneRegion, UpperCentre),
        [Phase.TuneAttackBuf] = Explain(() => Tuning.descAttackBuf, MiddleLeft, new(0, 0, 10, 0)),
        [Phase.TuneTab] = Point(() => Tuning.propellerTab, MiddleRight),
        [Phase.TuneBuyParts] = Request(() => Tuning.propellerItem2, () => TapSlot(Tuning.propellerItem2), LowerCentre),
        [Phase.TuneBuyPartsComplete] = Explain(() => Tuning.propellerItem2, LowerCentre),
        [Phase.TuneChangeParts] = Request(() => Tuning.propellerItem1, () => TapSlot(Tuning.propellerItem1), LowerCentre),
        [Phase.TuneChangePartsComplete] = Explain(() => Tuning.propellerItem1, LowerCentre),
        [Phase.BackFromTune] = Point(() => TopBar.Back, LowerRight, BarFixer),
        [Phase.NextHelicopter] = Point(() => Hangar.nextButton, UpperCentre) with { Press = () => Hangar.OnNextButton() },
        [Phase.BuyHelicopter] = Request(() => Hangar.BuyRegion, () => Hangar.OnBuyButton(), UpperCentre),
        [Phase.PrevHelicopter] = Point(() => Hangar.prevButton, UpperCentre) with { Press = () => Hangar.OnPrevButton() },
        [Phase.SelectHelicopter] = Request(() => Hangar.SelectRegion, () => Hangar.OnSelectButton(), UpperCentre),
    };

    /// <summary>
    /// The first two go on to the next phase at once, the first wherever the tap lands and the
    /// second only on the hole. OnReply also needs the hole, but then hides mask and callout and
    /// stays in its phase until NextPhase or Repeat is called; OnReplyLost repeats it when the link
    /// closes.
    /// </summary>
    enum Advance { OnAnyTap, OnHoleTap, OnReply }

    static UITopBar TopBar => UITopBar.Instance;
    static UIWinLobbyMain Home => Window<UIWinLobbyMain>();
    static UILobbyMainHelicopter Hangar => Home.Helicopter;
    /// <summary>
    /// PrepareWindow selects the weapon tab here right up to ArmoryToHome, so the shop must be
    /// cached in the armory phases too. BringingUpWindow opens it first if it is not.
    /// </summary>
    static UIWinLobbyShop Shop => Window<UIWinLobbyShop>();
    static UIShopScrollItem FirstOffer => (UIShopScrollItem)Shop.Weapons.FirstItem;
    static UIWinLobbyWeaponChest Armory => Window<UIWinLobbyWeaponChest>();
    /// <summary>
    /// PrepareWindow presses this same row when a later phase is staged with at most one weapon
    /// armed, so the step and the catch-up must agree on which row is the new weapon.
    /// </summary>
    static UIFullWeaponScrollItem NewWeaponRow => (UIFullWeaponScrollItem)Armory.FullWeaponsScroll.SecondLineFirstItem;
    static UIWinLobbySelectStage Stages => Window<UIWinLobbySelectStage>();
    /// <summary>
    /// BringingUpWindow has no case for the battle phases, so the HUD must already be cached when
    /// one of them is staged.
    /// </summary>
    static UIWinGameHUD Hud => Window<UIWinGameHUD>();
    static UIWinLobbyHelicopterTuning Tuning => Window<UIWinLobbyHelicopterTuning>();

    /// <summary>A step that any tap ends.</summary>
    static Step Explain(Func<RectTransform> target, Alignment anchor, Rect fixer = default) => new(target, anchor, fixer, Advance.OnAnyTap);

    /// <summary>A step that a tap on the hole ends. The next step's staging does what the control would have done.</summary>
    static Step Point(Func<RectTransform> target, Alignment anchor, Rect fixer = default) => new(target, anchor, fixer, Advance.OnHoleTap);

    /// <summary>A step whose hole presses the real control, and which the server's reply ends or repeats.</summary>
    static Step Request(Func<RectTransform> target, Action press, Alignment anchor, Rect fixer = default) =>
        new(target, anchor, fixer, Advance.OnReply, press);

    /// <summary>
    /// Finds a window but never opens one. A missing window throws here and names the phase,
    /// instead of failing later on a null.
    /// </summary>
    static T Window<T>() where T : UIWindow =>
        UIManager.Instance.Cached<T>() ?? throw new InvalidOperationException($"The tutorial's step {phase} needs {typeof(T).Name}.");

    static void TapSlot(RectTransform slot) => slot.SceneObject.Get<UIHeliPartsItem>()?.OnButton();

    /// <summary>
    /// Press is null for steps that only explain or point, because later staging catches up on what
    /// the tap stood for. NextHelicopter and PrevHelicopter add one to a pointing step: their
    /// staging only goes home and would not change the helicopter shown.
    /// </summary>
    sealed record Step(Func<RectTransform> Target, Alignment Anchor, Rect Fixer, Advance Advance, Action? Press = null);
}
