namespace Torvalline.Wire;

/// <summary>One message between the game and a server, which travels as one frame.</summary>
public abstract class Packet(ProtoMethods method) : IProtocol
{
    public ProtoMethods Method => method;

    /// <summary>Writes the whole frame from offset 0 and returns its length.</summary>
    public abstract int Serialize(byte[] buffer);

    /// <summary>Overwrites this object with the body of a frame.</summary>
    /// <exception cref="InvalidDataException">The body does not decode; the object is left as it was.</exception>
    public abstract int Deserialize(byte[] buffer, int length);

    /// <summary>The whole frame in an array of its own.</summary>
    public abstract byte[] ToFrame();
}

/// <summary>Gives every packet class its own factory.</summary>
public abstract class Packet<TSelf>(ProtoMethods method) : Packet(method) where TSelf : Packet<TSelf>, new()
{
    /// <summary>Decodes a frame that fills its array.</summary>
    public static TSelf Create(byte[] frame) => Create(frame, frame.Length);

    public static TSelf Create(byte[] buffer, int length)
    {
        var packet = new TSelf();
        packet.Deserialize(buffer, length);
        return packet;
    }
}
