/*
 * Shows one weapon and edits the loadout through its buttons; the armory has one such panel for
 * the loadout and one for the owned weapons. SetItem decides which weapon the buttons act on and
 * hides the panel for null. The edits change the shared list in ArmedHeliWeapons directly, and the
 * static selected indices of the two row classes must be kept in step with it. Each edit therefore
 * ends by asking the armory window to redraw the rows it touched.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The panel of a selected weapon, with the buttons that arm, release, reorder and upgrade it.</summary>
public sealed class UIWeaponDescription : Component
{
    public const string LEVEL_FORMAT = "Lv{0}";
    public const int MaxArmed = 4;
    const string BoxTitle = "WeaponChestMessage";

    /// <summary>Whether this is the loadout's panel rather than the owned weapons'.</summary>
    public bool armed = true;

    public Label weaponName = null!;
    public Image icon = null!;
    public Label level = null!;
    public Label attack = null!;
    public Label attackRange = null!;
    public Label attackDelay = null!;
    public Label coolTime = null!;
    public SceneObject upgradeButton = null!;
    public RectTransform equipButton = null!;

    HeliWeaponRecord? currentItem;

    public RectTransform UpgradeButton => upgradeButton.RectTransform;

    static List<HeliWeaponRecord> Loadout => ArmedHeliWeapons.Instance.Records;

    /// <summary>
    /// A reference to the row class's static field, so assigning to it moves the selection that the
    /// loadout's rows compare themselves with.
    /// </summary>
    static ref int ArmedSelection => ref UIArmedWeaponScrollItem.selectedIndex;

    UIWinLobbyWeaponChest Chest => SceneObject.GetInParent<UIWinLobbyWeaponChest>()!;

    /// <summary>Shows a weapon, or hides the panel for none.</summary>
    public void SetItem(HeliWeaponRecord? record)
    {
        currentItem = record;
        if (record is not null)
        {
            weaponName.Text = record.nameKey;
            icon.Sprite = record.Picture;
            level.Text = record.LevelText;
            record.WriteValues(attack, attackRange, attackDelay, coolTime);
            upgradeButton.Active = record.NextLevel is not null;
        }

        SceneObject.Active = record is not null;
    }

    public void OnWeaponUpgraded(HeliWeaponRecord old, HeliWeaponRecord weapon)
    {
        // Both panels are told of an upgrade, and only one that shows the old record takes the new
        // one.
        if (currentItem == old)
            SetItem(weapon);
    }

    public void OnEquipButton()
    {
        if (currentItem is not { } weapon)
            return;

        var chest = Chest;
        // With room left, the weapon goes to the end and is selected: a loadout of 3 becomes 4,
        // with index 3 selected.
        if (Loadout.Count < MaxArmed)
        {
            Loadout.Add(weapon);
            ArmedSelection = Loadout.Count - 1;
            chest.RedrawLoadout();
        }
        else if (ArmedSelection >= 0)
        {
            // A full loadout swaps out its selected weapon. That weapon's owned row is redrawn
            // too, or it would keep its armed mark.
            var replaced = Loadout[ArmedSelection];
            Loadout[ArmedSelection] = weapon;
            chest.ArmedWeaponsScroll.FindAndUpdate(ArmedSelection);
            chest.RedrawOwnedRow(replaced);
        }
        else
        {
            Notice.Ok(BoxTitle, "WeaponChestNoSpace");
            return;
        }

        UIFullWeaponScrollItem.selectedIndex = -1;
        chest.RedrawOwnedRow(weapon);
        chest.ArmedDescription.SetItem(weapon);
        SetItem(null);
    }

    public void OnReleaseButton()
    {
        // The loadout may not become empty, so its last weapon stays.
        if (Loadout.Count == 1)
        {
            Notice.Ok(BoxTitle, "OneMoreArmedWeaponNeeded");
        }
        else if (currentItem is { } weapon)
        {
            Loadout.Remove(weapon);
            ArmedSelection = -1;
            Chest.RedrawOwnedRow(weapon);
            Chest.RedrawLoadout();
            SetItem(null);
        }
    }

    public void OnUpButton() => MoveSelection(-1);

    public void OnDownButton() => MoveSelection(1);

    public void OnUpgradeButton()
    {
        // Set before opening, because the upgrade window draws itself from this field as it
        // appears.
        UIWinLobbyWeaponUpgrade.item = currentItem;
        UIManager.Instance.Open<UIWinLobbyWeaponUpgrade>();
    }

    protected override void OnCreate() => SceneObject.Active = currentItem is not null;

    void MoveSelection(int step)
    {
        var from = ArmedSelection;
        var to = from + step;
        // Both ends must lie in the list. With 4 weapons, moving down from 3 gives 4 and is
        // ignored, as is a move down from -1, where nothing is selected.
        if (!armed || Math.Min(from, to) < 0 || Math.Max(from, to) >= Loadout.Count)
            return;

        (Loadout[from], Loadout[to]) = (Loadout[to], Loadout[from]);
        ArmedSelection = to;
        Chest.RedrawLoadout();
    }
}
