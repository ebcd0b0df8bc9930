namespace Torvalline.Game.Lobby;

/// <summary>The list of all map elements, sorted by kind. Each generation reads it with its own record.</summary>
public abstract class MapElementCatalogue<T>
{
    const int BlockCount = 3;

    public List<T> Buildings { get; private set; } = [];
    public List<T> Props { get; private set; } = [];
    public List<T> Terrains { get; private set; } = [];

    public void Load()
    {
        Release();
        using var reader = Loader.Load<DataAsset>(PathManager.Type.Data, "MapElementList", -1)?.OpenReader();
        for (int block = 0; reader is not null && block < BlockCount; block++)
        {
            // A record says what it is, whichever block it stands in.
            foreach (var record in MissionFile.ReadList(reader, Read))
                ListOf(record).Add(record);
        }
    }

    /// <summary>The place, in the list of its kind, of the entry with a record's asset and group, or -1.</summary>
    public int Search(T record) => ListOf(record).FindIndex(entry => KeyOf(entry) == KeyOf(record));

    public void Release() => (Buildings, Props, Terrains) = ([], [], []);

    protected abstract T Read(BinaryReader reader);

    protected abstract List<T> ListOf(T record);

    protected abstract (string Asset, int Group) KeyOf(T record);
}
