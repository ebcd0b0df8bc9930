namespace Torvalline.Game.Lobby;

// A phase may be the first one after a restart, so each brings its own window into the state that it needs.
public sealed partial class Tutorial
{
    /// <summary>Longer than anything that has just been shown waits before it moves into place.</summary>
    const float StillSeconds = 0.25f;

    /// <summary>A control that never rests gets its hole all the same.</summary>
    const float LongestSettling = 1;

    static IEnumerator BringingUpWindow()
    {
        var windows = UIManager.Instance;
        switch (phase)
        {
            case Phase.Shop or Phase.Settings or Phase.LobbyPlay or Phase.HelicopterTune or >= Phase.NextHelicopter:
                yield return windows.GoHome();
                break;
            case >= Phase.WeaponTab and <= Phase.BuyWeapon:
                yield return OpeningFromHome<UIWinLobbyShop>();
                break;
            case >= Phase.ToArmory and <= Phase.ArmoryToHome:
                if (windows.Cached<UIWinLobbyShop>() is null)
                    yield return OpeningFromHome<UIWinLobbyShop>();
                if (phase != Phase.ToArmory && windows.CurrentMain is not UIWinLobbyWeaponChest)
                    yield return windows.Open<UIWinLobbyWeaponChest>();
                break;
            case Phase.SixDof or Phase.BackFromSettings:
                yield return OpeningFromHome<UIWinLobbySettings>();
                break;
            case >= Phase.ChapterSelect and <= Phase.PlaySingle:
                yield return OpeningFromHome<UIWinLobbySelectStage>(() => StageManager.Instance.ChangeChapter(1, 1, loadMap: false));
                break;
            case >= Phase.TuneAttackBuf and <= Phase.BackFromTune:
                yield return OpeningFromHome<UIWinLobbyHelicopterTuning>();
                break;
        }
    }

    static IEnumerator OpeningFromHome<T>(Action? atHome = null) where T : UIWindow
    {
        if (UIManager.Instance.CurrentMain is T)
            yield break;

        yield return UIManager.Instance.GoHome();
        atHome?.Invoke();
        yield return UIManager.Instance.Open<T>();
    }

    /// <summary>
    /// Waits until a control has stopped moving. What the staging has only just shown is still popping in, and a hole cut now
    /// would stay where the control was on its way.
    /// </summary>
    static IEnumerator Settling(RectTransform target)
    {
        var place = target.ScreenRect;
        for (float still = 0, waited = 0; still < StillSeconds && waited < LongestSettling; waited += Clock.UnscaledDeltaTime)
        {
            yield return null;
            still = target.ScreenRect == place ? still + Clock.UnscaledDeltaTime : 0;
            place = target.ScreenRect;
        }
    }

    /// <summary>Does what the taps of the earlier phases stood for.</summary>
    static void PrepareWindow()
    {
        if (phase is >= Phase.NewWeapon and <= Phase.ArmoryToHome)
            Shop.TabContainer.Select((int)UIWinLobbyShop.Tabs.Weapon);

        if (phase is >= Phase.EquipNewWeapon and <= Phase.ArmoryToHome && ArmedHeliWeapons.Instance.Records.Count <= 1)
        {
            NewWeaponRow.OnButton();
            if (phase != Phase.EquipNewWeapon)
                Armory.UnarmedDescription.OnEquipButton();
        }

        if (phase is >= Phase.TuneBuyParts and <= Phase.BackFromTune && Tuning.TabCon.SelectedIndex != (int)HeliPartsType.Propeller)
            Tuning.TabCon.Select((int)HeliPartsType.Propeller);

        // What has only just been shown has no place yet.
        UISystem.LayOut();
    }
}
