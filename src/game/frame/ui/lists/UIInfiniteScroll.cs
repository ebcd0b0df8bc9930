namespace Torvalline.Game.Frame;

/// <summary>
/// The older recycling list. Its template lays out a ring of lines, one more than are in view, and the list moves the line that
/// leaves the view to the other end of the ring. It follows the scroll between two thresholds, <see cref="prevPos"/> and
/// <see cref="nextPos"/>, one line apart; they are negative for a horizontal list, whose content moves left as it scrolls on.
/// </summary>
public sealed class UIInfiniteScroll : RecyclingList
{
    public List<ItemLine> items = [];

    /// <summary>Cells in view: x across and y lines down for a vertical list, x lines along and y down for a horizontal one.</summary>
    public IntVector2 gridSize;

    /// <summary>A line's length in the direction of scrolling, whichever that is.</summary>
    public int itemHeight;

    /// <summary>The data items in view at once.</summary>
    public int viewportDataCount;

    int dataLength, viewportHeight;
    float contentEnd;

    /// <summary>The content position at which the ring's first line starts, and the one at which the next line does.</summary>
    int prevPos, nextPos;

    /// <summary>The first data index of the ring's first line, and that line's number counted from the start of the data.</summary>
    int dataIndex, currentLine;

    /// <summary>How many lines the last long jump forward passed over without showing them.</summary>
    int skipLine;

    protected override IEnumerable<UIInfiniteScrollItem> Cells => items.SelectMany(item => item.line);

    public void Initialize(int dataLength)
    {
        scrollRect ??= Get<ScrollView>()!;
        scrollRect.StopMovement();
        this.dataLength = dataLength;
        scrollRect.Content.AnchoredPosition = Vector2.Zero;

        var own = this.RectTransform.Size;
        float length = dataLength < viewportDataCount ? OwnLength : LinesFor(dataLength, CellsPerLine(IsHorizontal)) * itemHeight;
        scrollRect.Content.Size = IsHorizontal ? own with { X = length } : own with { Y = length };
        viewportHeight = itemHeight * (VisibleLines(IsHorizontal) + 1);
        contentEnd = length - OwnLength;

        (prevPos, nextPos) = (0, IsHorizontal ? -itemHeight : itemHeight);
        (dataIndex, currentLine, skipLine) = (0, 0, 0);

        int index = 0;
        foreach (var cell in Cells)
        {
            cell.InitializePosition();
            Bind(cell, index++);
        }
    }

    public void OnScroll_Vert(Vector2 scrollPos) => Follow(horizontal: false, longJumpOver: items.Count);

    /// <summary>As <see cref="OnScroll_Vert"/>, but counts a shorter move toward later items as a long jump.</summary>
    public void OnScroll_Vert2(Vector2 scrollPos) => Follow(horizontal: false, longJumpOver: gridSize.y);

    public void OnScroll_Horz(Vector2 scrollPos) => Follow(horizontal: true, longJumpOver: items.Count);

    int VisibleLines(bool horizontal) => horizontal ? gridSize.x : gridSize.y;
    int CellsPerLine(bool horizontal) => horizontal ? gridSize.y : gridSize.x;

    /// <param name="longJumpOver">Moves toward later items of more lines than this bind only the ring's own lines, not each line passed.</param>
    void Follow(bool horizontal, int longJumpOver)
    {
        if (items.Count == 0 || itemHeight <= 0)
            return;

        // Everything below is measured toward the later items, so that one path serves both directions of a list.
        int sign = horizontal ? -1 : 1;
        var position = scrollRect.Content.AnchoredPosition;
        float at = sign * (horizontal ? position.X : position.Y);
        int ring = items.Count;

        if (at > sign * nextPos)
        {
            int lines = (int)((at - sign * prevPos) / itemHeight);
            // A jump of fewer lines than the ring has cannot be made of whole turns.
            if (lines > Math.Max(longJumpOver, ring - 1) && contentEnd > sign * nextPos + itemHeight * (lines - 1))
            {
                // Turning the ring by the remainder first leaves its first line where a whole number of turns ends; the rest are
                // passed over at once and only the ring's own lines are bound, each where its new data line lies.
                int turn = lines % ring;
                for (int i = 0; i < turn; i++)
                    Advance(horizontal, bind: false, skip: 0);
                skipLine = lines - turn - ring;
                Pass(horizontal, skipLine);
                for (int i = 0; i < ring; i++)
                    Advance(horizontal, bind: true, skipLine);
            }
            else
            {
                // Each line that comes into view lies a ring's length past the one that leaves it, whatever an earlier jump
                // passed over, so no earlier skip is added here.
                for (int i = 0; i < lines && Advance(horizontal, bind: true, skip: 0); i++) { }
            }
        }
        else if (at < sign * prevPos)
        {
            skipLine = 0;
            int lines = (int)((sign * nextPos - at) / itemHeight);
            if (lines > ring && sign * prevPos - itemHeight * (lines - 1) > 0)
            {
                int turn = lines % ring, skip = lines - turn - ring;
                for (int i = 0; i < turn; i++)
                    GoBack(horizontal, bind: false, skip: 0);
                Pass(horizontal, -skip);
                for (int i = 0; i < ring; i++)
                    GoBack(horizontal, bind: true, skip);
            }
            else
            {
                for (int i = 0; i < lines && GoBack(horizontal, bind: true, skip: 0); i++) { }
            }
        }
    }

    /// <summary>Counts lines as passed without moving any cell.</summary>
    void Pass(bool horizontal, int lines)
    {
        int sign = horizontal ? -1 : 1;
        prevPos += sign * lines * itemHeight;
        nextPos = prevPos + sign * itemHeight;
        dataIndex += lines * CellsPerLine(horizontal);
        currentLine += lines;
    }

    /// <summary>Moves the first line of the ring to its end, <paramref name="skip"/> lines further still.</summary>
    bool Advance(bool horizontal, bool bind, int skip)
    {
        int sign = horizontal ? -1 : 1;
        if (contentEnd <= sign * nextPos)
            return false;

        prevPos = nextPos;
        nextPos += sign * itemHeight;
        dataIndex += CellsPerLine(horizontal);
        // The cells past the data go along, hidden, so that a whole line comes back when the list scrolls back to it.
        Move(items[currentLine % items.Count].line, horizontal, -sign * (viewportHeight + skip * itemHeight),
            bind ? dataIndex + viewportDataCount : null);
        currentLine++;
        return true;
    }

    /// <summary>Moves the last line of the ring to its start, <paramref name="skip"/> lines further back still.</summary>
    bool GoBack(bool horizontal, bool bind, int skip)
    {
        int sign = horizontal ? -1 : 1;
        if (sign * prevPos <= 0)
            return false;

        nextPos = prevPos;
        prevPos -= sign * itemHeight;
        dataIndex -= CellsPerLine(horizontal);
        currentLine--;
        Move(items[currentLine % items.Count].line, horizontal, sign * (viewportHeight + skip * itemHeight), bind ? dataIndex : null);
        return true;
    }

    /// <summary>Puts every cell of a line at the line's own place plus the shift, and shows the data from <paramref name="first"/> on.</summary>
    void Move(UIInfiniteScrollItem[] line, bool horizontal, float shift, int? first)
    {
        if (line.Length == 0)
            return;
        var start = line[0].RT.AnchoredPosition;
        float along = (horizontal ? start.X : start.Y) + shift;
        for (int column = 0; column < line.Length; column++)
        {
            var cell = line[column];
            var position = cell.RT.AnchoredPosition;
            cell.RT.AnchoredPosition = horizontal ? position with { X = along } : position with { Y = along };
            if (first is { } index)
                Bind(cell, index + column);
        }
    }

    void Bind(UIInfiniteScrollItem cell, int index) => cell.OnChanged(index < dataLength ? index : UIInfiniteScrollItem.NoIndex);

    /// <summary>The cells of one line of the ring.</summary>
    public sealed class ItemLine
    {
        public UIInfiniteScrollItem[] line = [];
    }
}
