namespace Torvalline.Game.Frame;

/// <summary>A table whose rows are also found by name, if they have one.</summary>
public abstract class NamedDicTable<T> : DictionaryTable<T> where T : class, ITableRecord, new()
{
    protected readonly Dictionary<string, T> namedRecords = [];

    /// <summary>An unknown name is logged as an error.</summary>
    public T? this[string name]
    {
        get
        {
            if (!namedRecords.TryGetValue(name, out var record))
                Log.Error($"{GetType().Name}에서 {name} 이름을 찾을 수 없습니다.");
            return record;
        }
    }

    public bool ContainsName(string name) => namedRecords.ContainsKey(name);

    public override void OnDestroy()
    {
        base.OnDestroy();
        namedRecords.Clear();
    }

    protected override void AddRecord(T record)
    {
        base.AddRecord(record);
        if (record.Name != "")
            namedRecords.Add(record.Name, record);
    }
}
