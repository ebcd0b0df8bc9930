namespace Torvalline.Game.Frame;

/// <summary>The older recycling list. Its template lays out a ring of lines, one more than are in view.</summary>
public sealed class UIInfiniteScroll : RecyclingList
{
    public List<ItemLine> items = [];

    /// <summary>Cells in view across x and down y.</summary>
    public IntVector2 gridSize;

    /// <summary>A line's length in the direction of scrolling, whichever that is.</summary>
    public int itemHeight;

    public int viewportDataCount;

    int dataLength, viewportHeight, currentLine;
    float contentEnd;

    protected override IEnumerable<UIInfiniteScrollItem> Cells => items.SelectMany(item => item.line);

    int VisibleLines => IsHorizontal ? gridSize.x : gridSize.y;
    int CellsPerLine => IsHorizontal ? gridSize.y : gridSize.x;

    public void Initialize(int dataLength)
    {
        scrollRect ??= Get<ScrollView>()!;
        scrollRect.StopMovement();
        this.dataLength = dataLength;

        float length = dataLength < viewportDataCount ? OwnLength : LinesFor(dataLength, CellsPerLine) * itemHeight;
        var own = this.RectTransform.Size;
        scrollRect.Content.AnchoredPosition = Vector2.Zero;
        scrollRect.Content.Size = IsHorizontal ? own with { X = length } : own with { Y = length };
        viewportHeight = itemHeight * (VisibleLines + 1);
        contentEnd = length - OwnLength;

        currentLine = 0;
        BindLines(0, items.Count);
    }

    public void OnScroll_Vert(Vector2 scrollPos) => Follow(longJump: VisibleLines + 1);

    /// <summary>As <see cref="OnScroll_Vert"/>, but binds the whole ring anew after a shorter jump.</summary>
    public void OnScroll_Vert2(Vector2 scrollPos) => Follow(longJump: VisibleLines);

    public void OnScroll_Horz(Vector2 scrollPos) => Follow(longJump: VisibleLines + 1);

    void Follow(int longJump)
    {
        int lastFirstLine = Math.Max((int)MathF.Ceiling(contentEnd / itemHeight) - 1, 0);
        int firstLine = Math.Clamp((int)(Distance / itemHeight), 0, lastFirstLine);
        int moved = firstLine - currentLine;
        if (Math.Abs(moved) > longJump)
            BindLines(firstLine, items.Count);
        else if (moved > 0)
            BindLines(currentLine + items.Count, moved);
        else
            BindLines(firstLine, -moved);
        currentLine = firstLine;
    }

    /// <summary>A data line always takes the same line of the ring, moved on by one ring's length for each lap.</summary>
    void BindLines(int first, int count)
    {
        for (int line = first; line < first + count; line++)
        {
            var (lap, slot) = Math.DivRem(line, items.Count);
            int index = line * CellsPerLine;
            foreach (var cell in items[slot].line)
            {
                cell.InitializePosition();
                cell.RT.AnchoredPosition += (IsHorizontal ? Vector2.UnitX : -Vector2.UnitY) * (lap * viewportHeight);
                cell.OnChanged(index < dataLength ? index : UIInfiniteScrollItem.NoIndex);
                index++;
            }
        }
    }

    /// <summary>The cells of one line of the ring.</summary>
    public sealed class ItemLine
    {
        public UIInfiniteScrollItem[] line = [];
    }
}
