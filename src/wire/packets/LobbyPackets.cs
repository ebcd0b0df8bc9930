namespace Torvalline.Wire;

/// <summary>Arms these weapons, in slot order.</summary>
public sealed class CSArmedWeapon() : JsonPacket<CSArmedWeapon>(ProtoMethods.ArmedWeapon)
{
    public int[] armedWeapons = [];
}

/// <summary>Answers a change of armed weapons; as in every reply, success 0 means accepted.</summary>
public sealed class SCArmedWeapon() : BinaryPacket<SCArmedWeapon>(ProtoMethods.ArmedWeapon)
{
    public byte success;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success);
}

/// <summary>Pays for one attempt to upgrade a weapon.</summary>
public sealed class CSUpgradeWeapon() : BinaryPacket<CSUpgradeWeapon>(ProtoMethods.UpgradeWeapon)
{
    public int index;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index);
}

/// <summary>The outcome of an upgrade attempt.</summary>
public sealed class SCUpgradeWeapon() : BinaryPacket<SCUpgradeWeapon>(ProtoMethods.UpgradeWeapon)
{
    public byte success;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success);
}

/// <summary>Buys an item of the store.</summary>
public sealed class CSBuy() : BinaryPacket<CSBuy>(ProtoMethods.Buy)
{
    public int index;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index);
}

/// <summary>The outcome of a purchase.</summary>
public sealed class SCBuy() : BinaryPacket<SCBuy>(ProtoMethods.Buy)
{
    public byte success;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success);
}

/// <summary>Chooses the helicopter to fly.</summary>
public sealed class CSSelectHelicopter() : BinaryPacket<CSSelectHelicopter>(ProtoMethods.SelectHelicopter)
{
    public int index;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index);
}

/// <summary>Answers a choice of helicopter.</summary>
public sealed class SCSelectHelicopter() : BinaryPacket<SCSelectHelicopter>(ProtoMethods.SelectHelicopter)
{
    public byte success;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success);
}

/// <summary>Buys a part: store item, helicopter, part kind and part index.</summary>
public sealed class CSBuyParts() : BinaryPacket<CSBuyParts>(ProtoMethods.BuyParts)
{
    public int sIndex;
    public int hIndex;
    public byte type;
    public byte pIndex;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref sIndex).Field(ref hIndex).Field(ref type).Field(ref pIndex);
}

/// <summary>The outcome of a part's purchase.</summary>
public sealed class SCBuyParts() : BinaryPacket<SCBuyParts>(ProtoMethods.BuyParts)
{
    public byte success;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success);
}

/// <summary>Fits an owned part: helicopter, part kind and part index.</summary>
public sealed class CSSelectParts() : BinaryPacket<CSSelectParts>(ProtoMethods.SelectParts)
{
    public int hIndex;
    public byte type;
    public byte pIndex;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref hIndex).Field(ref type).Field(ref pIndex);
}

/// <summary>Answers the fitting of a part.</summary>
public sealed class SCSelectParts() : BinaryPacket<SCSelectParts>(ProtoMethods.SelectParts)
{
    public byte success;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success);
}

/// <summary>Claims a nickname.</summary>
public sealed class CSRegisterNickname() : JsonPacket<CSRegisterNickname>(ProtoMethods.RegisterNickname)
{
    public string nickname = "";
}

/// <summary>Answers the claim of a nickname; 0 means accepted.</summary>
public sealed class SCRegisterNickname() : JsonPacket<SCRegisterNickname>(ProtoMethods.RegisterNickname)
{
    public byte result;
}

/// <summary>Asks to play a stage alone.</summary>
public sealed class CSStartSingleGame() : BinaryPacket<CSStartSingleGame>(ProtoMethods.StartSingleGame)
{
    public int chapter;
    public int stage;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref chapter).Field(ref stage);
}

/// <summary>Allows or refuses a single-player stage.</summary>
public sealed class SCStartSingleGame() : BinaryPacket<SCStartSingleGame>(ProtoMethods.StartSingleGame)
{
    public byte success;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success);
}

/// <summary>Reports a single-player win.</summary>
public sealed class CSFinishSingleGame() : JsonPacket<CSFinishSingleGame>(ProtoMethods.FinishSingleGame)
{
    public BattleVerification battleData = new();
}

/// <summary>Books a single-player win.</summary>
public sealed class SCFinishSingleGame() : BinaryPacket<SCFinishSingleGame>(ProtoMethods.FinishSingleGame)
{
    public byte success;
    public byte rewardMultiplier;
    public ProtocolRank rank = new();

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success).Field(ref rewardMultiplier).Record(rank);
}

/// <summary>Asks whether an ad of this kind may be watched.</summary>
public sealed class CSOpenAd() : BinaryPacket<CSOpenAd>(ProtoMethods.OpenAd)
{
    public byte type;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref type);
}

/// <summary>Allows or refuses an ad.</summary>
public sealed class SCOpenAd() : BinaryPacket<SCOpenAd>(ProtoMethods.OpenAd)
{
    public byte success;
    public byte type;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success).Field(ref type);
}

/// <summary>Claims the reward of a watched ad.</summary>
public sealed class CSAdRewardEarning() : BinaryPacket<CSAdRewardEarning>(ProtoMethods.AdRewardEarning)
{
    public byte type;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref type);
}

/// <summary>Pays for a watched ad.</summary>
public sealed class SCAdRewardEarning() : BinaryPacket<SCAdRewardEarning>(ProtoMethods.AdRewardEarning)
{
    public byte success;
    public byte type;
    public int reward;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref success).Field(ref type).Field(ref reward);
}
