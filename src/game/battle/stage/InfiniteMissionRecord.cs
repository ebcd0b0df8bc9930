namespace Torvalline.Game.Battle;

/// <summary>An endless mission: its time limit, its map size and who takes part.</summary>
public class InfiniteMissionRecord : TableRecordFoundation
{
    public int timeLimit;
    public Vector2 mapSize;
    public List<Character> civilians = [];
    public List<Character> enemies = [];

    /// <summary>Appends the entries of a list written as "3(10)|4(2)".</summary>
    public static void AddCharacter(string content, List<Character> list)
    {
        foreach (var entry in content.Split('|'))
        {
            var open = entry.IndexOf('(');
            var close = entry.LastIndexOf(')');
            if (open < 0 || close < open)
                throw new FormatException($"Expected \"index(count)\" but found \"{entry}\".");

            list.Add(new Character(int.Parse(entry[..open]), int.Parse(entry[(open + 1)..close])));
        }
    }

    public override void Read(BinaryReader reader)
    {
        Identifier = reader.ReadInt32();
        Name = reader.ReadString();
        timeLimit = reader.ReadInt32();
        mapSize = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        civilians = MissionFile.ReadList(reader, ReadCharacter);
        enemies = MissionFile.ReadList(reader, ReadCharacter);
    }

    static Character ReadCharacter(BinaryReader reader) => new(reader.ReadInt32(), reader.ReadInt32());

    /// <summary>How many characters of one table identifier.</summary>
    public readonly record struct Character(int index, int count);
}

/// <summary>All endless missions, by identifier and by name.</summary>
public class InfiniteMissionTable : NamedDicTable<InfiniteMissionRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "InfiniteMission", -1);
}
