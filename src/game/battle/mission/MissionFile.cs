namespace Torvalline.Game.Battle;

/// <summary>The steps that every reader of a mission file shares.</summary>
public static class MissionFile
{
    const string Folder = "Mission";
    const float SnapDistance = 100;

    /// <summary>Opens a mission at its first field, the map name; none when there is no such file.</summary>
    public static BinaryReader? Open(string mission) => Open(mission, Folder);

    public static BinaryReader? Open(string name, string folder) =>
        Loader.Load<DataAsset>(PathManager.Type.Data, name, folder, -1)?.OpenReader();

    /// <summary>Reads all waves, numbering their spawn points from 1.</summary>
    public static List<MissionWave> ReadWaves(BinaryReader reader)
    {
        MissionSpawnPoint_v2.uniqueIdPicker = 1;
        return ReadList(reader, MissionWave.Load);
    }

    /// <summary>Reads the victory conditions, which enter themselves into <see cref="VictoryCondition_v2.list"/>.</summary>
    public static void ReadConditions(BinaryReader reader) => ReadList(reader, VictoryCondition_v2.Load);

    public static List<T> ReadList<T>(BinaryReader reader, Func<BinaryReader, T> read)
    {
        var items = new List<T>();
        for (var left = reader.ReadInt32(); left > 0; left--)
            items.Add(read(reader));

        return items;
    }

    /// <summary>Whether an exception is one of those that reading a damaged file ends in.</summary>
    public static bool IsDamage(Exception exception) => exception is IOException or InvalidDataException or FormatException;

    public static Vector3 SnapToGround(Vector3 point) => NavSurface.TrySample(point, SnapDistance, out var hit) ? hit : point;
}
