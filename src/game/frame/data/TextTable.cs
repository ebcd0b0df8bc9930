namespace Torvalline.Game.Frame;

/// <summary>Texts of the current language, found by key or, in a few tables, by index.</summary>
public sealed class TextTable
{
    /// <summary>The tables that are stored by index.</summary>
    public static readonly IReadOnlyList<string> enumTables = ["VictoryCondition"];

    readonly Dictionary<string, string> dictionary = [];
    string[] array = [];

    /// <summary>Parses a text file: by index when T is int, otherwise by key.</summary>
    public static TextTable Create<T>(DataAsset textAsset, string name)
    {
        using var reader = textAsset.OpenReader();
        reader.ReadString();
        int count = reader.ReadInt32();
        if (count < 0 || count > textAsset.Bytes.Length)
            throw new InvalidDataException($"The text table \"{name}\" cannot hold {count} entries.");

        bool indexed = typeof(T) == typeof(int);
        var table = new TextTable { array = indexed ? [.. Enumerable.Repeat("", count)] : [] };
        for (int i = 0; i < count; i++)
        {
            if (indexed)
                table.array[reader.ReadInt32()] = reader.ReadString();
            else
                table.dictionary.Add(reader.ReadString(), reader.ReadString());
        }
        return table;
    }

    /// <summary>Loads a table that must exist.</summary>
    public static TextTable CreateDefault(string name) =>
        CreateFromAssetBundle(name) ?? throw new FileNotFoundException($"There is no text table \"{name}_{Language.SS}\".");

    /// <summary>Null when the table does not exist.</summary>
    public static TextTable? CreateFromAssetBundle(string asset)
    {
        if (Loader.Load<DataAsset>(PathManager.Type.Text, $"{asset}_{Language.SS}") is not { } file)
            return null;
        return enumTables.Contains(asset) ? Create<int>(file, asset) : Create<string>(file, asset);
    }

    public string Get(int index) => array[index];

    /// <summary>Throws for a missing key. A key that came from outside goes through <see cref="GetIfExists"/>.</summary>
    public string Get(string key) => dictionary[key];

    public string? GetIfExists(string key) => dictionary.GetValueOrDefault(key);
}
