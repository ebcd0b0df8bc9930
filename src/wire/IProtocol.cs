namespace Torvalline.Wire;

/// <summary>Anything that can be read from received bytes: a packet or a binary record.</summary>
public interface IProtocol
{
    /// <summary>A packet takes its frame's length and returns 0; a record takes its offset and returns the offset after it.</summary>
    int Deserialize(byte[] buffer, int offset);
}
