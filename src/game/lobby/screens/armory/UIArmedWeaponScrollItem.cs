/*
 * Binds a row to the loadout weapon at its index and, on a tap, moves the shared selection to it
 * and shows it in the loadout's panel.
 */
namespace Torvalline.Game.Lobby;

/// <summary>A row of the loadout.</summary>
public sealed class UIArmedWeaponScrollItem : UIWeaponScrollItem
{
    public static int selectedIndex = -1;

    public override void OnChanged(int index)
    {
        if (index >= 0)
        {
            item = Loadout[index];
            SetColor(armed: true, index == selectedIndex);
        }

        base.OnChanged(index);
    }

    public void OnButton()
    {
        // Kept so that the row losing the selection can be repainted.
        var previous = selectedIndex;
        selectedIndex = Loadout.IndexOf(item);
        SetColor(armed: true, selected: true);
        Chest.ArmedWeaponsScroll.FindAndUpdate(previous);
        Chest.ArmedDescription.SetItem(item);
    }
}
