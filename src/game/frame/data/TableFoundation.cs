namespace Torvalline.Game.Frame;

/// <summary>A data table, whatever its rows.</summary>
public interface ITable
{
    void OnDestroy();

    /// <summary>Fills the table from its file. False when there is none.</summary>
    bool Read(object? param);
}

/// <summary>The base of every table. Its file is rows back to back, with no header.</summary>
public abstract class TableFoundation<T> : ITable where T : ITableRecord, new()
{
    public abstract void OnDestroy();

    public virtual bool Read(object? param)
    {
        using var reader = Load(param)?.OpenReader();
        if (reader == null)
            return false;

        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var record = new T();
            record.Read(reader);
            AddRecord(record);
        }
        return true;
    }

    protected abstract DataAsset? Load(object? param);

    protected abstract void AddRecord(T record);
}
