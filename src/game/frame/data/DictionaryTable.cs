namespace Torvalline.Game.Frame;

/// <summary>A table whose rows are found by identifier, and listed in file order.</summary>
public abstract class DictionaryTable<T> : TableFoundation<T> where T : class, ITableRecord, new()
{
    protected readonly OrderedDictionary<int, T> records = [];

    public IEnumerator<KeyValuePair<int, T>> Enumerator => records.GetEnumerator();

    public IReadOnlyList<T> Records => records.Values;

    /// <summary>An unknown identifier is logged as an error.</summary>
    public T? this[int id]
    {
        get
        {
            if (!records.TryGetValue(id, out var record))
                Log.Error($"{GetType().Name}에서 {id} 식별자를 찾을 수 없습니다.");
            return record;
        }
    }

    public bool Contains(int id) => records.ContainsKey(id);

    public override void OnDestroy() => records.Clear();

    protected override void AddRecord(T record) => records.Add(record.Identifier, record);
}
