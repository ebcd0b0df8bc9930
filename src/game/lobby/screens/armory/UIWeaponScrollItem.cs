namespace Torvalline.Game.Lobby;

/// <summary>A row of one of the armory's two lists.</summary>
public abstract class UIWeaponScrollItem : UIInfiniteScrollItem
{
    public static readonly Colour armedColor = new(0.29f, 0.26f, 0.25f);
    public static readonly Colour armedSelectedColor = new(0.57f, 0.6f, 0.32f);
    public static readonly Colour unarmedSelectedColor = new(0.23f, 0.52f, 0.55f);
    public static readonly Colour normalColor = new(0.25f, 0.3f, 0.28f);

    public Image background = null!;
    public Image icon = null!;
    public Label level = null!;

    /// <summary>Marks an owned weapon that is in the loadout.</summary>
    public SceneObject armedMark = null!;

    protected HeliWeaponRecord item = null!;

    protected static List<HeliWeaponRecord> Loadout => ArmedHeliWeapons.Instance.Records;

    protected UIWinLobbyWeaponChest Chest => SceneObject.GetInParent<UIWinLobbyWeaponChest>()!;

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        if (index >= 0)
        {
            icon.Sprite = item.Picture;
            level.Text = item.LevelText;
        }
    }

    /// <summary>Paints the row as one of the loadout (<paramref name="armed"/>) or of the owned weapons.</summary>
    public void SetColor(bool armed, bool selected)
    {
        bool taken = !armed && Loadout.Contains(item);
        armedMark.Active = taken;
        background.Colour = taken ? armedColor : !selected ? normalColor : armed ? armedSelectedColor : unarmedSelectedColor;
    }
}
