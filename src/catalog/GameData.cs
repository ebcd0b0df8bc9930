namespace Torvalline.Catalog;

/// <summary>Everything under data/ as a plain model. Each part is read when it is first asked for, from any thread.</summary>
public sealed class GameData(DataFiles files)
{
    readonly Lazy<GameTables> tables = new(() => new GameTables(files));
    readonly Lazy<IReadOnlyDictionary<string, Mission>> missions = new(() => files.ReadAll<Mission>(Mission.Folder));
    readonly Lazy<IReadOnlyDictionary<string, Map>> maps = new(() => files.ReadAll<Map>(Map.Folder));
    readonly Lazy<IReadOnlyDictionary<string, DefenseMap>> defense = new(() => files.ReadAll<DefenseMap>(DefenseMap.Folder));
    readonly Lazy<IReadOnlyDictionary<string, TextSheet>> texts = new(() => TextSheet.ReadAll(files));

    /// <summary>The data that this build was made with.</summary>
    public static GameData Shipped { get; } = new(DataFiles.Shipped);

    public DataFiles Files => files;

    public GameTables Tables => tables.Value;

    public IReadOnlyDictionary<string, Mission> Missions => missions.Value;

    /// <summary>By scene name.</summary>
    public IReadOnlyDictionary<string, Map> Maps => maps.Value;

    /// <summary>The defense files by scene name: Defense1, Defense2 and so on.</summary>
    public IReadOnlyDictionary<string, DefenseMap> Defense => defense.Value;

    public IReadOnlyDictionary<string, TextSheet> Texts => texts.Value;
}
