namespace Torvalline.Game.Frame;

/// <summary>A row of a data table.</summary>
public interface ITableRecord
{
    int Identifier { get; }
    string Name { get; }

    void Read(BinaryReader reader);
}

/// <summary>The base of every row. A row reads all its fields itself, its identifier and name among them.</summary>
public abstract class TableRecordFoundation : ITableRecord
{
    public virtual int Identifier { get; set; }
    public virtual string Name { get; set; } = "";

    public abstract void Read(BinaryReader reader);
}
