using Torvalline.Content.Theme;

namespace Torvalline.Game.Tests.Frame;

public class ScrollListTests
{
    const int ViewLength = 600, ItemCount = 101;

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

        list.SetPositionByIndex(20);
        list.Initialize(3, initPos: false);
        Assert.Equal([0, 1, 2], Shown().Select(cell => cell.Index).Order());
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void SoDoesTheOlderList(bool horizontal)
    {
        const int CellSize = 150, Columns = 2, Lines = ViewLength / CellSize;
        using var host = new TestHost();
        var view = Ui.List(ViewLength, ViewLength, Ui.Cell<UIInfiniteScrollItem>(1, 1, _ => []), horizontal).scrollRect;
        var list = view.SceneObject.Add(new UIInfiniteScroll
        {
            gridSize = horizontal ? new(Lines, Columns) : new(Columns, Lines),
            itemHeight = CellSize,
            viewportDataCount = Lines * Columns,
            items = [.. Enumerable.Range(0, (Lines + 1) * Columns).Select(Place).Chunk(Columns).Select(line => new UIInfiniteScroll.ItemLine { line = line })],
        });

        list.Initialize(ItemCount);

        Wander(list, horizontal, CellSize, Columns, horizontal ? list.OnScroll_Horz : list.OnScroll_Vert2);

        UIInfiniteScrollItem Place(int index) =>
            Ui.Cell<Cell>(CellSize, CellSize, _ => []).Also(cell => cell.RT.AnchoredPosition = PlaceOf(index, horizontal, CellSize, Columns));
    }

    static void Wander(RecyclingList list, bool horizontal, int cellSize, int columns, Action<Vector2> scrolled)
    {
        float distance = 0, end = ItemCount / columns * cellSize;
        for (int move = 0; move < 500; move++)
        {
            distance = move % 25 == 0 ? Rng.Range(-900, end + 900) : distance + Rng.Range(-200f, 200f);
            list.scrollRect.Content.AnchoredPosition = horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);
            scrolled(default);

            var shown = Shown();
            var inView = Enumerable.Range(0, ItemCount).Where(i => (i / columns + 1) * cellSize > distance && i / columns * cellSize < distance + ViewLength);
            Assert.Empty(inView.Except(shown.Select(cell => cell.Index)));
            Assert.All(shown, cell => Assert.Equal(PlaceOf(cell.Index, horizontal, cellSize, columns), cell.RT.AnchoredPosition));
        }
    }

    static List<Cell> Shown() => Scenes.FindAll<Cell>().FindAll(cell => cell.SceneObject.Active);

    static Vector2 PlaceOf(int index, bool horizontal, int cellSize, int columns) =>
        (horizontal ? new Vector2(index / columns, -(index % columns)) : new Vector2(index % columns, -(index / columns))) * cellSize;

    sealed class Cell : UIInfiniteScrollItem
    {
        public override void OnChanged(int index)
        {
            Assert.InRange(index, NoIndex, ItemCount - 1);
            base.OnChanged(index);
        }
    }
}
