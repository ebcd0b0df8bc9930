/*
 * Binds a row to an owned weapon by its index and, on a tap, selects it for the panel from which
 * it can be armed.
 */
namespace Torvalline.Game.Lobby;

/// <summary>A row of the list of every weapon owned.</summary>
public sealed class UIFullWeaponScrollItem : UIWeaponScrollItem
{
    public static int selectedIndex = -1;

    public override void OnChanged(int index)
    {
        if (index >= 0)
        {
            item = Inventory_v2.Instance.Weapons[index];
            SetColor(armed: false, index == selectedIndex);
        }

        base.OnChanged(index);
    }

    public void OnButton()
    {
        // A weapon already in the loadout cannot be selected here, so the equip button never adds
        // it twice.
        if (Loadout.Contains(item))
            return;

        var previous = selectedIndex;
        selectedIndex = Inventory_v2.Instance.Weapons.IndexOf(item);
        SetColor(armed: false, selected: true);
        Chest.FullWeaponsScroll.FindAndUpdate(previous);
        Chest.UnarmedDescription.SetItem(item);
    }
}
