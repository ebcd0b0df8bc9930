namespace Torvalline.Game.Frame;

/// <summary>What both recycling lists share: a scroll view, and a fixed set of cells that are bound to changing data.</summary>
public abstract class RecyclingList : Component
{
    /// <summary>Found on the same object when not set.</summary>
    public ScrollView scrollRect = null!;

    public UIInfiniteScrollItem itemRepresenter = null!;

    protected abstract IEnumerable<UIInfiniteScrollItem> Cells { get; }

    protected bool IsHorizontal => scrollRect.Horizontal;

    /// <summary>How far the list has been scrolled toward its later items.</summary>
    protected float Distance => IsHorizontal ? -scrollRect.Content.AnchoredPosition.X : scrollRect.Content.AnchoredPosition.Y;

    /// <summary>The list's own length in the direction it scrolls.</summary>
    protected float OwnLength => IsHorizontal ? this.RectTransform.Width : this.RectTransform.Height;

    /// <summary>Binds again the one cell that shows the index, if any does.</summary>
    public void FindAndUpdate(int index) => Cells.FirstOrDefault(cell => cell.SceneObject.Active && cell.Index == index)?.OnChanged(index);

    public void UpdateAll()
    {
        foreach (var cell in Cells.Where(cell => cell.SceneObject.Active))
            cell.OnChanged(cell.Index);
    }

    protected static int LinesFor(int items, int perLine) => (items + perLine - 1) / perLine;
}
