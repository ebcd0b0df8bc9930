/*
 * Builds the widget trees of three lobby windows. Each method hands Ui.Window a function that
 * receives the window component and returns its content. Widgets are assigned to the window's
 * fields in the same expression that places them, so the window's own code can reach them later,
 * and their handlers are methods of that window. Section and Figure build the framed groups that
 * repeat.
 */
using Torvalline.Content.Theme;
using static Torvalline.Host.UI.Alignment;

namespace Torvalline.Content.Account;

/// <summary>The lobby's settings, nickname and account windows.</summary>
static class AccountWindows
{
    /// <summary>
    /// UnderTopBar is negative because y grows upward: a centred panel moved down by half the bar's
    /// height sits in the middle of the space that the bar leaves free.
    /// </summary>
    const float PanelWidth = 500, UnderTopBar = -Ui.TopBarHeight / 2;

    /// <summary>
    /// The link button's field receives the CanvasGroup and not the button, because Attach returns
    /// the component that it adds. That button opens the same window as signing up does.
    /// </summary>
    public static SceneObject Settings() => Ui.Window<UIWinLobbySettings>(window =>
    [
        Ui.Row(
            Ui.Column(
                Section("SettingsSound", Icons.Sound, Tone.Special,
                    window.enableBGM = Ui.Switch("Music", Icons.Music, window.OnEnableBGM),
                    window.enableSFX = Ui.Switch("SoundEffects", Icons.Sound, window.OnEnableSFX)),
                Section("SettingsPicture", Icons.Sparkle, Tone.Primary,
                    window.enablePostProcessing = Ui.Switch("PostProcessing", Icons.Sparkle, window.OnEnablePostProcessingChanged),
                    window.enableRealtimeShadow = Ui.Switch("Shadows", Icons.Shadow, window.OnEnableRealtimeShadowChanged))
            ).Gap(20).Enter(),
            Ui.Column(
                Section("SettingsView", Icons.Target, Tone.Confirm,
                    window.enable6Dof = Ui.Switch("SixDof", Icons.Helicopter, window.OnEnable6Dof),
                    window.enableBackCamera = Ui.Switch("BackCamera", Icons.Camera, window.OnEnableBackCamera)),
                Section("SettingsAccount", Icons.Person, Tone.Info,
                    window.linkAccountButton =
                        Ui.Button("LinkAccount", null, Tone.Info, Icons.Link).Opens<UIWinEntranceSignup>().Attach<CanvasGroup>(),
                    Ui.Row(
                        Ui.Button("Credits", null, Tone.Quiet, Icons.Scroll).Opens<UIWinLobbyCredit>().Grow(),
                        Ui.Button("LogOut", window.OnLogOutButton, Tone.Danger, Icons.Exit).Grow()))
            ).Gap(20).Enter(0.1f)
        ).Gap(20).Offset(0, UnderTopBar),
    ]);

    // It covers the top bar, whose buttons would lead a player without a name away from it.
    public static SceneObject Nickname() => Ui.Window<UIWinLobbyInputNickname>(window =>
    [
        Ui.Dimmer(),
        Ui.Panel(width: 560,
            Ui.Row(Ui.Badge(Icons.Helicopter, Tone.Primary, 96)),
            Ui.Heading("NicknameQuestion"),
            window.nickname = Ui.Field("Nickname", Icons.Person).Focused().Also(field => field.Submitted = window.OnSubmitButton),
            Ui.Caption("NicknameHint"),
            Ui.Button("Submit", window.OnSubmitButton, Tone.Confirm, Icons.Check)
        ).Pad(32),
    ]).Get<Canvas>()!.Also(canvas => canvas.SortOrder = (int)SortOrder.Invitation).SceneObject;

    /// <summary>
    /// The badge starts without a picture, and a WhenShown callback sets its sprite, so the rank
    /// icon is not loaded while the window is being built. The value labels are created without
    /// text and left in the window's fields for it to fill.
    /// </summary>
    public static SceneObject MyInfo() => Ui.Window<UIWinLobbyMyInfo>(window =>
    [
        Ui.Panel(width: 760,
            Ui.Row(
                Ui.Icon(null, 124).Also(badge => badge.SceneObject.Add(new WhenShown(() => badge.Sprite = UITopBar.LoadRankIcon(-1)))),
                Ui.Column(
                    Ui.Caption("PilotLicence").Font(18).Tinted(Palette.Gold),
                    window.nicknameValue = Ui.Title().Font(46).UpTo(540)
                ).Gap(0).Align(MiddleLeft).Grow()
            ).Gap(24),
            Ui.Row(
                Figure("WeaponsOwned", Icons.Armory, Tone.Info, window.weaponCountValue = Ui.Value()),
                Figure("HelicoptersOwned", Icons.Helicopter, Tone.Special, window.helicopterCountValue = Ui.Value()).Enter(0.08f),
                Figure("AccountAttackBonus", Icons.Sword, Tone.Primary, window.attackBufValue = Ui.Value()).Enter(0.16f)),
            Ui.Stat("AccountId", window.uidValue = Ui.Text().Font(18), Icons.Key).On(Skins.Well).Pad(18, 14)
        ).Pad(28).Gap(20).Offset(0, UnderTopBar),
    ]);

    /// <summary>
    /// The header comes first and the rows follow in the order given. Callers assign window fields
    /// inside the arguments, so those fields are set before the panel itself exists.
    /// </summary>
    static Stack Section(string key, Sprite icon, Tone tone, params Node[] rows) =>
        Ui.Panel(PanelWidth, [Ui.Header(key, icon, tone), .. rows]).Gap(12);

    /// <summary>
    /// The caller makes the value label and keeps it in a window field; here it is only styled and
    /// placed between the badge and its caption. Grow lets the figures of a row share its width.
    /// </summary>
    static Stack Figure(string key, Sprite icon, Tone tone, Label value) =>
        Ui.Column(Ui.Badge(icon, tone, 60), value.Font(40), Ui.Caption(key).Font(18)).On(Skins.Card).Pad(20).Gap(4).Grow();
}
