/*
 * Stores a vector as three 32-bit floats, X, Y, then Z, an order that Load and Save must share.
 */
namespace Torvalline.Game.Frame;

/// <summary>A position as data files store it.</summary>
public static class Vector3Extensions
{
    public static Vector3 Load(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static void Save(this Vector3 value, BinaryWriter writer)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
        writer.Write(value.Z);
    }
}
