/*
 * Ties the two weapon lists, their panels and the server report together. Rows and panels change
 * the loadout and call back here for redraws. On leaving, PrepareSwitching sends a changed loadout
 * and waits in a coroutine, while OnArmedWeapon or the lost-link callback writes the outcome to
 * receivedResult and so ends the wait. Only an accepted loadout lets the transition go on. The
 * reply handler is registered just while the window is enabled.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The armory. The loadout is edited freely here and reported to the server when the player leaves.</summary>
public sealed class UIWinLobbyWeaponChest : UIWindow
{
    const int NoAnswer = -1;
    const int LinkLost = -2;
    const int DatabaseFailure = 5;

    public UIInfiniteScroll_v2 armedWeaponsScroll = null!;
    public UIInfiniteScroll_v2 fullWeaponsScroll = null!;
    public UIWeaponDescription armedDescription = null!;
    public UIWeaponDescription unarmedDescription = null!;

    /// <summary>
    /// NoAnswer while a reply is awaited, LinkLost if the connection went, otherwise the result
    /// code of the server's reply.
    /// </summary>
    int receivedResult = NoAnswer;

    public UIInfiniteScroll_v2 ArmedWeaponsScroll => armedWeaponsScroll;

    public UIInfiniteScroll_v2 FullWeaponsScroll => fullWeaponsScroll;

    public UIWeaponDescription ArmedDescription => armedDescription;

    public UIWeaponDescription UnarmedDescription => unarmedDescription;

    static List<HeliWeaponRecord> Loadout => ArmedHeliWeapons.Instance.Records;

    public override IEnumerator PrepareSwitching()
    {
        var armed = ArmedHeliWeapons.Instance;
        if (!armed.CheckChanged)
        {
            // Nothing is sent, so no reply will move the tutorial on or point it back at the way out.
            Tutorial.RepeatIfRunning();
            yield break;
        }

        // Reset before sending, or the result of an earlier attempt would end the wait at once.
        receivedResult = NoAnswer;
        var request = ProtocolPacket.GetCS<CSArmedWeapon>();
        request.armedWeapons = armed.ServerFormatIndices;
        ServerRequest.Send(request, onLost: () => receivedResult = LinkLost);
        while (receivedResult == NoAnswer)
            yield return null;

        // Anything but acceptance keeps the player in the armory, where the loadout can still be
        // changed and sent again.
        UIManager.Instance.cancelTransition = receivedResult != ServerRequest.Accepted;
        if (receivedResult == ServerRequest.Accepted)
        {
            armed.OnWeaponChestClosed();
            Tutorial.AdvanceIfRunning();
        }
        else if (receivedResult != LinkLost)
        {
            // A lost link has already brought up its own box.
            var reason = receivedResult == DatabaseFailure ? "CannotUpdateDB" : Notice.Reason($"ArmedWeaponErr{receivedResult}");
            Notice.Ok("WeaponChest", reason, Tutorial.RepeatIfRunning);
        }
    }

    public void OnArmedWeapon(SCArmedWeapon reply)
    {
        ServerRequest.End();
        receivedResult = reply.success;
        // Me is set only for a player in a multiplayer room, whose game server has to hear of the
        // change as well.
        if (NetworkInfo.Me is not null)
            NetworkManager.GameServer.Send<CSMultiplayArmedWeaponChanged>();
    }

    public void OnWeaponUpgraded(HeliWeaponRecord old, HeliWeaponRecord weapon)
    {
        armedDescription.OnWeaponUpgraded(old, weapon);
        unarmedDescription.OnWeaponUpgraded(old, weapon);
        // The records have already been swapped in both lists by now, so the rows are found by the
        // new weapon. IndexOf gives -1 if it is not armed.
        armedWeaponsScroll.FindAndUpdate(Loadout.IndexOf(weapon));
        RedrawOwnedRow(weapon);
    }

    public void RedrawLoadout() => armedWeaponsScroll.Initialize(Loadout.Count, initPos: false);

    public void RedrawOwnedRow(HeliWeaponRecord weapon) => fullWeaponsScroll.FindAndUpdate(Inventory_v2.Instance.Weapons.IndexOf(weapon));

    protected override void OnCreate()
    {
        UIFullWeaponScrollItem.selectedIndex = -1;
        UIArmedWeaponScrollItem.selectedIndex = 0;
    }

    protected override void OnEnable()
    {
        UITopBar.Instance.Title = "ARMORY";
        // Releasing a weapon leaves the selection at -1, and the loadout may have become shorter.
        // This comes before the redraw because the rows take their colour from the index.
        if (UIArmedWeaponScrollItem.selectedIndex < 0 || UIArmedWeaponScrollItem.selectedIndex >= Loadout.Count)
            UIArmedWeaponScrollItem.selectedIndex = 0;

        RedrawLoadout();
        fullWeaponsScroll.Initialize(Inventory_v2.Instance.Weapons.Count, initPos: false);
        ArmedHeliWeapons.Instance.OnWeaponChestOpened();
        // An empty loadout yields null here, which hides the panel.
        armedDescription.SetItem(Loadout.ElementAtOrDefault(UIArmedWeaponScrollItem.selectedIndex));
        ProtocolTranslater.RegisterAction<SCArmedWeapon>(OnArmedWeapon);
    }

    protected override void OnDisable() => ProtocolTranslater.RemoveAction<SCArmedWeapon>();
}
