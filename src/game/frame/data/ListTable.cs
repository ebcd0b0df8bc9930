namespace Torvalline.Game.Frame;

/// <summary>A table whose rows are found by their place in the file.</summary>
public abstract class ListTable<T> : TableFoundation<T> where T : ITableRecord, new()
{
    protected readonly List<T> records = [];

    public int Count => records.Count;

    public T this[int i] => records[i];

    public override void OnDestroy() => records.Clear();

    protected override void AddRecord(T record) => records.Add(record);
}
