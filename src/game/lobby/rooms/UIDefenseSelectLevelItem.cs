/*
 * Shows one map's picture, name and selection mark, all derived from its number. A click only
 * passes that number to the picker, whose Mark stores it and updates the scroll, so the mark moves
 * without this item changing itself.
 */
namespace Torvalline.Game.Lobby;

/// <summary>One map in the defense map picker.</summary>
public sealed class UIDefenseSelectLevelItem : UIInfiniteScrollItem
{
    const int PictureGroup = 1;

    public Image icon = null!;
    public Label title = null!;
    public SceneObject selection = null!;

    public int Number => Index + 1;

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        // A negative index stands for no map, so there is no key to look up.
        if (index < 0)
            return;
        var map = UIDefenseSelectLevel.MapKey(Number);
        icon.Sprite = Loader.Load<Sprite>(PathManager.Type.DefenseMap, map, PictureGroup);
        title.Text = UIDefenseSelectLevel.DefenseTexts.Get(map);
        selection.Active = Number == UIDefenseSelectLevel.Instance.CurrentSelected;
    }

    public void OnClick() => UIDefenseSelectLevel.Instance.Mark(Number);
}
