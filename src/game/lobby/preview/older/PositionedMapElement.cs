namespace Torvalline.Game.Lobby;

/// <summary>A first-generation element with its place on the terrain.</summary>
public sealed class PositionedMapElement(MapElementPath path, bool clone = false)
{
    public static readonly float[] rotations = [0, 90, 180, 270];

    public MapElementPath path = clone ? MapElementPath.Clone(path) : path;
    public Vector3 position;
    public byte rotationIndex;

    /// <summary>The yaw, stored only when it is none of the four <see cref="rotations"/>.</summary>
    public float rotation;

    /// <summary>The load that asked for the element.</summary>
    public float loadId;

    public bool IsFreeRotation => rotationIndex >= rotations.Length;

    public static PositionedMapElement Create(BinaryReader reader)
    {
        var element = new PositionedMapElement(new MapElementPath());
        element.Load(reader);
        return element;
    }

    public float GetRotation() => IsFreeRotation ? rotation : rotations[rotationIndex];

    public void Load(BinaryReader reader)
    {
        path.Load(reader);
        position = Vector3Extensions.Load(reader);
        rotationIndex = reader.ReadByte();
        if (IsFreeRotation)
            rotation = reader.ReadSingle();
    }

    public void Save(BinaryWriter writer)
    {
        path.Save(writer);
        position.Save(writer);
        writer.Write(rotationIndex);
        if (IsFreeRotation)
            writer.Write(rotation);
    }
}
