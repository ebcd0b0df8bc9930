namespace Torvalline.Wire;

/// <summary>A packet of constant length whose body is its fields, back to back. It is coded without allocating.</summary>
public abstract class BinaryPacket<TSelf>(ProtoMethods method) : Packet<TSelf>(method) where TSelf : BinaryPacket<TSelf>, new()
{
    static readonly int FrameLength = new TSelf().Walk(FieldCursor.Measuring(FrameHeader.Size)).Offset;

    public override int Serialize(byte[] buffer)
    {
        FrameHeader.Write(buffer, FrameLength, BodyEncoding.Binary, Method);
        return Walk(FieldCursor.Writing(buffer, FrameHeader.Size)).Offset;
    }

    public override int Deserialize(byte[] buffer, int length)
    {
        // Receive buffers are reused, so reading on past a short frame would pick up an earlier frame's bytes.
        if (length < FrameLength)
            throw new InvalidDataException($"{typeof(TSelf).Name} needs {FrameLength} bytes, but its frame has {length}.");
        Walk(FieldCursor.Reading(buffer, FrameHeader.Size));
        return 0;
    }

    public override byte[] ToFrame()
    {
        var frame = new byte[FrameLength];
        Serialize(frame);
        return frame;
    }

    /// <summary>Visits the fields in wire order.</summary>
    public virtual FieldCursor Walk(FieldCursor at) => at;
}
