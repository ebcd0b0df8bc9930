/*
 * Shows a long list through a small set of cells, each placed in the content where its data index
 * belongs. The first Initialize measures the representer and makes the cells; every call then sets
 * ItemCount, which sizes the content and binds them. After that OnValueChanged turns the scroll
 * distance into a first line, and either moves one line of cells to the other end of caches or
 * binds them all again. The line in slot s of caches shows data line currentFirstLine + s, and
 * BindLine works out indices and positions from that.
 */
namespace Torvalline.Game.Frame;

/// <summary>
/// A list of any length, shown with only as many cells as fit in view and a line or two more.
/// The cells are copies of the representer, which must come from a template of its own.
/// </summary>
public class UIInfiniteScroll_v2 : RecyclingList
{
    const int NotMeasured = -1;

    /// <summary>Cells in a line, across the direction of scrolling.</summary>
    public int maxColumn = 1;

    readonly List<List<UIInfiniteScrollItem>> caches = [];
    Vector2 prevScrollPosition;
    int maxCacheLines = NotMeasured;
    int itemWidth, itemHeight, itemCount, currentFirstLine, maxFirstLine;

    public UIInfiniteScrollItem FirstItem => caches[0][0];
    public UIInfiniteScrollItem SecondLineFirstItem => caches[1][0];

    public int ItemCount
    {
        get => itemCount;
        set
        {
            itemCount = value;
            int lines = LinesFor(value, maxColumn);
            // The furthest first line that leaves no cached line past the data: 10 lines with 7
            // cached give 3, and 5 lines give 0. BindAll clamps to it, so a list that shrinks is
            // bound from an earlier line.
            maxFirstLine = Math.Max(lines - maxCacheLines, 0);
            scrollRect.Content.Size = IsHorizontal ? new(lines * itemWidth, maxColumn * itemHeight) : new(maxColumn * itemWidth, lines * itemHeight);
            BindAll(currentFirstLine);
        }
    }

    protected override IEnumerable<UIInfiniteScrollItem> Cells => caches.SelectMany(line => line);

    /// <param name="initPos">Whether to go back to the start of the list. The first call always does.</param>
    public void Initialize(int itemCount, bool initPos)
    {
        if (maxCacheLines == NotMeasured)
        {
            Measure();
            MakeCells();
            initPos = true;
        }

        scrollRect.StopMovement();
        Enabled = true;
        if (initPos)
        {
            var position = scrollRect.Content.AnchoredPosition;
            scrollRect.Content.AnchoredPosition = IsHorizontal ? position with { X = 0 } : position with { Y = 0 };
            (prevScrollPosition, currentFirstLine) = (Vector2.Zero, 0);
        }
        ItemCount = itemCount;
    }

    /// <summary>The lines in the order they are on the screen.</summary>
    public List<List<UIInfiniteScrollItem>> GetCachesList() => caches;

    /// <summary>A cell's length in the direction of scrolling.</summary>
    public int GetItemSize() => IsHorizontal ? itemWidth : itemHeight;

    public virtual void OnValueChanged(Vector2 scrollPos)
    {
        if (caches.Count == 0 || !Enabled || scrollRect.Content.AnchoredPosition == prevScrollPosition)
            return;

        prevScrollPosition = scrollRect.Content.AnchoredPosition;
        int firstLine = Math.Clamp((int)(Distance / GetItemSize()), 0, maxFirstLine);
        int moved = firstLine - currentFirstLine;
        if (Math.Abs(moved) > 1)
            BindAll(firstLine);
        else if (moved != 0)
            RecycleLine(forward: moved > 0);
    }

    public void SetPosition(float position)
    {
        // Storing the new position as the previous one makes OnValueChanged ignore a scroll event
        // that reports this same position.
        prevScrollPosition = scrollRect.Content.AnchoredPosition = IsHorizontal ? new(position, 0) : new(0, position);
        BindAll((int)(MathF.Abs(position) / GetItemSize()));
    }

    public void SetPositionByIndex(int index) => SetPosition(index * GetItemSize() * (IsHorizontal ? -1 : 1));

    /// <summary>Hides every cell until the next <see cref="Initialize"/>.</summary>
    public void Disable()
    {
        foreach (var cell in Cells)
            cell.SceneObject.Active = false;
        Enabled = false;
    }

    protected override void OnDestroy() => caches.Clear();

    void Measure()
    {
        scrollRect ??= Get<ScrollView>()!;
        (itemWidth, itemHeight) = ((int)MathF.Ceiling(itemRepresenter.RT.Width), (int)MathF.Ceiling(itemRepresenter.RT.Height));
        float visibleLines = OwnLength / GetItemSize();
        int wholeLines = (int)MathF.Ceiling(visibleLines);
        // A view of exactly 4 lines gets 5, since scrolling can cut a line at both ends; one of
        // 4.5 lines gets 5 + 2 = 7.
        maxCacheLines = wholeLines + (visibleLines < wholeLines ? 2 : 1);
    }

    void MakeCells()
    {
        // The representer serves as the first cell, so one copy fewer is needed: 7 lines of 3 take
        // 20 copies. The query is lazy and must be enumerated only once, or it would make the
        // copies again.
        var copies = Enumerable.Range(1, maxCacheLines * maxColumn - 1)
            .Select(_ => itemRepresenter.SceneObject.Copy(scrollRect.Content).Get<UIInfiniteScrollItem>()!);
        caches.AddRange(copies.Prepend(itemRepresenter).Chunk(maxColumn).Select(line => line.ToList()));
    }

    void RecycleLine(bool forward)
    {
        var (from, to) = forward ? (0, caches.Count - 1) : (caches.Count - 1, 0);
        var line = caches[from];
        caches.RemoveAt(from);
        caches.Insert(to, line);
        // Must change before BindLine, which derives the data line from it.
        currentFirstLine += forward ? 1 : -1;
        BindLine(to);
    }

    void BindAll(int firstLine)
    {
        currentFirstLine = Math.Min(firstLine, maxFirstLine);
        for (int slot = 0; slot < caches.Count; slot++)
            BindLine(slot);
    }

    void BindLine(int slot)
    {
        int line = currentFirstLine + slot;
        for (int column = 0; column < maxColumn; column++)
        {
            var cell = caches[slot][column];
            int index = line * maxColumn + column;
            if (index < itemCount)
            {
                cell.RT.AnchoredPosition = IsHorizontal ? new(line * itemWidth, -column * itemHeight) : new(column * itemWidth, -line * itemHeight);
                cell.OnChanged(index);
            }
            cell.SceneObject.Active = index < itemCount;
        }
    }
}
