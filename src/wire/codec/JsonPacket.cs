/*
 * Frames a packet as the fixed header followed by the text from JsonBody; Serialize copies what
 * ToFrame builds, and Deserialize overwrites only the fields whose keys the body holds.
 */
namespace Torvalline.Wire;

/// <summary>A packet whose body is a JSON object of its public fields.</summary>
public abstract class JsonPacket<TSelf>(ProtoMethods method) : Packet<TSelf>(method) where TSelf : JsonPacket<TSelf>, new()
{
    public override int Serialize(byte[] buffer)
    {
        var frame = ToFrame();
        frame.CopyTo(buffer, 0);
        return frame.Length;
    }

    public override int Deserialize(byte[] buffer, int length)
    {
        // Trailing zero bytes would make the JSON parser fail. A body of nothing but zeros becomes
        // empty and leaves the fields unchanged.
        var body = buffer.AsMemory(FrameHeader.Size, length - FrameHeader.Size).TrimEnd((byte)0);
        if (!body.IsEmpty)
            JsonBody.Overwrite(this, body);
        return 0;
    }

    public override byte[] ToFrame()
    {
        // Header space is reserved first and filled in afterwards, because the total length
        // depends on the encoded body.
        byte[] frame = [.. new byte[FrameHeader.Size], .. JsonBody.Write(this)];
        FrameHeader.Write(frame, frame.Length, BodyEncoding.Json, Method);
        return frame;
    }
}
