/*
 * Flings two kinds of recycling list to many distances and compares the cells left active with
 * what the data and the view call for. A test moves the content by hand and calls the list's
 * scroll handler with a default argument, so the content's position is the input. Shown then
 * gathers the active cells, and PlaceOf gives the spot where each must lie. Cell checks its index
 * at each binding and counts bindings in a static field.
 */
using System.Globalization;
using Torvalline.Content.Theme;

namespace Torvalline.Game.Tests.Frame;

public class ScrollListTests
{
    const int ViewLength = 600, ItemCount = 101;

    /// <summary>
    /// A view of 600 can touch five lines of 150 at once, or six of 130, so fewer cached lines than
    /// that would leave gaps.
    /// </summary>
    [GameTheory]
    [InlineData(false, 130, 1, 7)]
    [InlineData(false, 150, 2, 5)]
    [InlineData(true, 130, 3, 7)]
    public void WhereverTheListIsFlungItShowsWhatIsInViewAndNothingOutsideTheData(bool horizontal, int cellSize, int columns, int cachedLines)
    {
        using var host = new TestHost();
        var list = Ui.List(ViewLength, ViewLength, Ui.Cell<Cell>(cellSize, cellSize, _ => []), horizontal, columns);
        list.Initialize(ItemCount, initPos: true);
        Assert.Equal(cachedLines, list.GetCachesList().Count);

        Wander(list, horizontal, cellSize, columns, list.OnValueChanged);

        // The data shrinks to three items while the list stands at item 20 and its position is not
        // reset; the three must show all the same.
        list.SetPositionByIndex(20);
        list.Initialize(3, initPos: false);
        Assert.Equal([0, 1, 2], Shown().Select(cell => cell.Index).Order());
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void SoDoesTheOlderList(bool horizontal)
    {
        using var host = new TestHost();
        var list = OlderList(horizontal, ViewLength, cellSize: 150, columns: 2);

        list.Initialize(ItemCount);

        Wander(list, horizontal, 150, 2, horizontal ? list.OnScroll_Horz : list.OnScroll_Vert2);
    }

    public enum Handler { Vert, Vert2, Horz }

    /// <summary>
    /// A list of four lines in view, 100 long and two cells across, so its ring has five lines. Each move is written as
    /// "distance in lines, the first line the ring then shows, lines bound anew"; a long jump binds only the ring's five.
    /// </summary>
    [GameTheory]
    [InlineData(Handler.Vert, 40, "1.5 1 1, 2.5 2 1, 0.5 0 2")]
    [InlineData(Handler.Vert, 40, "12.5 12 5, 0.5 0 5, 6.5 6 5, 5.5 5 1")]
    [InlineData(Handler.Vert2, 40, "12.5 12 5, 13.5 13 1, 14.5 14 1, 12.5 12 2, 5.5 5 5")]
    [InlineData(Handler.Horz, 40, "1.5 1 1, 12.5 12 5, 11.5 11 1, 0.5 0 5")]
    [InlineData(Handler.Vert, 39, "15.5 15 5, 14.5 14 1, 15.5 15 1, 0.5 0 5")]
    [InlineData(Handler.Vert2, 39, "25 15 15, 16.5 15 0, 14.5 14 1")]
    [InlineData(Handler.Vert, 5, "1.5 0 0, 0.5 0 0")]
    public void TheOlderListMovesOnlyTheLinesThatLeaveTheView(Handler handler, int dataLength, string moves)
    {
        const int Length = 100, Columns = 2, Ring = 5;
        bool horizontal = handler == Handler.Horz;
        using var host = new TestHost();
        var list = OlderList(horizontal, viewLength: 400, Length, Columns);
        Action<Vector2> scrolled = handler switch { Handler.Vert => list.OnScroll_Vert, Handler.Vert2 => list.OnScroll_Vert2, _ => list.OnScroll_Horz };

        list.Initialize(dataLength);
        var content = list.scrollRect.Content;
        // Rounds up to whole lines: 39 items in two columns make (39 + 1) / 2 = 20 lines, or 2000.
        // Five items make 300, less than the view's 400.
        float dataEnd = (dataLength + Columns - 1) / Columns * Length;
        Assert.Equal(Math.Max(400, dataEnd), horizontal ? content.Width : content.Height);

        foreach (var move in moves.Split(", ").Select(move => move.Split(" ").Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()))
        {
            var (distance, firstLine, bound) = (move[0] * Length, (int)move[1], (int)move[2]);
            Cell.Bound = 0;
            content.AnchoredPosition = horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);
            scrolled(default);

            var shown = Shown();
            var expected = Enumerable.Range(firstLine * Columns, Ring * Columns).Where(index => index < dataLength);
            Assert.Equal(expected, shown.Select(cell => cell.Index).Order());
            Assert.All(shown, cell => Assert.Equal(PlaceOf(cell.Index, horizontal, Length, Columns), cell.RT.AnchoredPosition));
            Assert.Equal(bound * Columns, Cell.Bound);
        }
    }

    /// <summary>The older list on a view of its own, its ring laid out by hand as a template would.</summary>
    static UIInfiniteScroll OlderList(bool horizontal, int viewLength, int cellSize, int columns)
    {
        // The view must be a whole number of cells long: 600 / 150 gives four lines, and a fifth
        // covers the gap when the view stands between lines.
        int lines = viewLength / cellSize;
        var view = Ui.List(viewLength, viewLength, Ui.Cell<UIInfiniteScrollItem>(1, 1, _ => []), horizontal).scrollRect;
        return view.SceneObject.Add(new UIInfiniteScroll
        {
            gridSize = horizontal ? new(lines, columns) : new(columns, lines),
            itemHeight = cellSize,
            viewportDataCount = lines * columns,
            items = [.. Enumerable.Range(0, (lines + 1) * columns).Select(Place).Chunk(columns).Select(line => new UIInfiniteScroll.ItemLine { line = line })],
        });

        UIInfiniteScrollItem Place(int index) =>
            Ui.Cell<Cell>(cellSize, cellSize, _ => []).Also(cell => cell.RT.AnchoredPosition = PlaceOf(index, horizontal, cellSize, columns));
    }

    static void Wander(RecyclingList list, bool horizontal, int cellSize, int columns, Action<Vector2> scrolled)
    {
        // The division drops the remainder: in two columns this is 50 * 150 = 7500, where the
        // last, half-full line begins.
        float distance = 0, end = ItemCount / columns * cellSize;
        for (int move = 0; move < 500; move++)
        {
            // Every 25th move, the first included, leaps to anywhere up to 900 beyond either end;
            // the others drift by at most 200.
            distance = move % 25 == 0 ? Rng.Range(-900, end + 900) : distance + Rng.Range(-200f, 200f);
            list.scrollRect.Content.AnchoredPosition = horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);
            scrolled(default);

            var shown = Shown();
            var inView = Enumerable.Range(0, ItemCount).Where(i => (i / columns + 1) * cellSize > distance && i / columns * cellSize < distance + ViewLength);
            // Checked one way, since the ring may keep a line active just outside the view.
            Assert.Empty(inView.Except(shown.Select(cell => cell.Index)));
            Assert.All(shown, cell => Assert.Equal(PlaceOf(cell.Index, horizontal, cellSize, columns), cell.RT.AnchoredPosition));
        }
    }

    static List<Cell> Shown() => Scenes.FindAll<Cell>().FindAll(cell => cell.SceneObject.Active);

    /// <summary>
    /// Item 5 in two columns of 150 lies at (150, -300) in a vertical list and at (300, -150) in a
    /// horizontal one.
    /// </summary>
    static Vector2 PlaceOf(int index, bool horizontal, int cellSize, int columns) =>
        (horizontal ? new Vector2(index / columns, -(index % columns)) : new Vector2(index % columns, -(index / columns))) * cellSize;

    sealed class Cell : UIInfiniteScrollItem
    {
        /// <summary>Bindings since it was last cleared.</summary>
        public static int Bound;

        public override void OnChanged(int index)
        {
            // NoIndex is let through for a cell with no item to show.
            Assert.InRange(index, NoIndex, ItemCount - 1);
            Bound++;
            base.OnChanged(index);
        }
    }
}
