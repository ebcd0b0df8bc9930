namespace Torvalline.Wire;

/// <summary>What other players need to draw someone's helicopter.</summary>
public sealed class ProtocolOthersHelicopter
{
    public int item;
    public byte[] currents = [0, 0, 0];
}

/// <summary>One member of a room.</summary>
public sealed class ProtocolMultiplayer
{
    public byte index;
    public string nickname = "";
    public byte ready;
    public int[] weapons = [];
    public ProtocolOthersHelicopter helicopter = new();
    public DefenseRecord defenseRecord = new();
    public int rank;
}
