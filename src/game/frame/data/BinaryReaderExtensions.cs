namespace Torvalline.Game.Frame;

/// <summary>The one value form of the data files that <see cref="BinaryReader"/> reads differently.</summary>
public static class BinaryReaderExtensions
{
    /// <summary>True only for the byte 1.</summary>
    public static bool ReadFlag(this BinaryReader reader) => reader.ReadByte() == 1;
}
