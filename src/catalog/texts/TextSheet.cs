namespace Torvalline.Catalog.Texts;

/// <summary>One text table: all the files of a folder under data/texts.</summary>
public sealed class TextSheet
{
    public const string Folder = "texts";

    /// <summary>The one table that the game reads by index. Its keys are the names of <see cref="ConditionKind"/>.</summary>
    public const string VictoryConditions = "VictoryCondition";

    public static readonly string CharacterNames = $"CharacterName{GameTables.AssetGroup}";

    readonly Dictionary<string, (Phrase Phrase, string File)> entries = [];

    public IReadOnlyDictionary<string, (Phrase Phrase, string File)> Entries => entries;

    internal static Dictionary<string, TextSheet> ReadAll(DataFiles files) =>
        files.PathsIn(Folder).GroupBy(path => path.Split('/')[1]).ToDictionary(paths => paths.Key, paths => Read(files, paths));

    static TextSheet Read(DataFiles files, IEnumerable<string> paths)
    {
        var sheet = new TextSheet();
        foreach (var path in paths)
        {
            foreach (var (key, phrase) in files.Read<Dictionary<string, Phrase?>>(path))
            {
                if (!sheet.entries.TryAdd(key, (phrase ?? new(), path)))
                    throw new DataException(new(path, key, $"already stands in {sheet.entries[key].File}"));
            }
        }

        return sheet;
    }
}
