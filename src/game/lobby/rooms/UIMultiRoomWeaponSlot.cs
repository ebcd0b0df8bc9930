/*
 * Draws a weapon's picture and level, and hides the whole slot when given null, so a reused seat
 * shows no weapon of its previous member.
 */
namespace Torvalline.Game.Lobby;

/// <summary>One of a room member's armed weapons.</summary>
public sealed class UIMultiRoomWeaponSlot : Component
{
    public Image icon = null!;
    public Label level = null!;

    public void Set(HeliWeaponRecord? weapon)
    {
        SceneObject.Active = weapon is not null;
        if (weapon is null)
            return;
        icon.Sprite = Loader.Load<Sprite>(PathManager.Type.WeaponPreview, weapon.asset, weapon.group);
        level.Text = $"Lv{weapon.level}";
    }
}
