namespace Torvalline.Wire;

/// <summary>A fixed-size record that packets embed; it is filled in place.</summary>
public abstract class BinaryRecord : IProtocol
{
    public int Serialize(byte[] buffer, int offset) => Walk(FieldCursor.Writing(buffer, offset)).Offset;

    public int Deserialize(byte[] buffer, int offset) => Walk(FieldCursor.Reading(buffer, offset)).Offset;

    /// <summary>Visits the fields in wire order.</summary>
    public abstract FieldCursor Walk(FieldCursor at);
}
