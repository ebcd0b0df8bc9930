/*
 * Fills five labels from the signed-in user, MyInfo and the inventory each time the window is
 * enabled. With nobody signed in, the uid label is emptied. Nothing here refreshes them later, so
 * a change shows only after the next enabling.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Shows the facts of the signed-in account.</summary>
public sealed class UIWinLobbyMyInfo : UIWindow
{
    public Label uidValue = null!;
    public Label nicknameValue = null!;
    public Label weaponCountValue = null!;
    public Label helicopterCountValue = null!;
    public Label attackBufValue = null!;

    protected override void OnEnable()
    {
        UITopBar.Instance.Title = "MY INFO";
        uidValue.Text = PlatformServices.Auth.CurrentUser?.UserId ?? "";
        nicknameValue.Text = MyInfo.Instance.nickname;
        weaponCountValue.Text = Inventory_v2.Instance.Weapons.Count.ToString();
        helicopterCountValue.Text = Inventory_v2.Instance.Helicopters.Count.ToString();
        attackBufValue.Text = $"{MyInfo.Instance.AttackBufPct}%";
    }
}
