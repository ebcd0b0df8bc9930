namespace Torvalline.Wire;

/// <summary>A player's rank, and the progress toward the next one.</summary>
public sealed class ProtocolRank : BinaryRecord
{
    public int rank;
    public int current;
    public int target;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref rank).Field(ref current).Field(ref target);
}

/// <summary>One stage of one chapter.</summary>
public sealed class ProtocolStage : BinaryRecord
{
    public int chapter;
    public int stage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref chapter).Field(ref stage);
}

/// <summary>A player's progress through the stages.</summary>
public sealed class ProtocolStages : BinaryRecord
{
    public ProtocolStage current = new();
    public ProtocolStage prev = new();

    public override FieldCursor Walk(FieldCursor at) => at.Record(current).Record(prev);
}

/// <summary>The defense matches a player has won and lost.</summary>
public sealed class DefenseRecord : BinaryRecord
{
    public int win;
    public int lose;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref win).Field(ref lose);
}

/// <summary>The wallet: coins, paid H coins and free H coins, each a 64-bit integer in decimal.</summary>
public sealed class ProtocolMoney
{
    public string gold = "0";
    public string gem = "0";
    public string fgem = "0";
}

/// <summary>What a player owns; the current helicopter is a position in the list, not an id.</summary>
public sealed class ProtocolInventory
{
    public int[] weapons = [];
    public int[] armedWeapons = [];
    public ProtocolHelicopter[] helicopters = [];
    public int currentHelicopter;
}

/// <summary>An owned helicopter, with the owned parts and the fitted part of each kind.</summary>
public sealed class ProtocolHelicopter
{
    public int item;
    public byte[] possession1 = [];
    public byte[] possession2 = [];
    public byte[] possession3 = [];
    public byte[] currents = [0, 0, 0];
}
