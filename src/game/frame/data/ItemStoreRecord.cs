namespace Torvalline.Game.Frame;

/// <summary>What a product of the store is.</summary>
public enum StoreItemType { Helicopter, Weapon, SoftCash, HelicopterParts }

/// <summary>A product of the store.</summary>
public sealed class ItemStoreRecord : TableRecordFoundation
{
    public StoreItemType type;

    /// <summary>The name of what is sold, in its own table.</summary>
    public string key = "";

    public int amount;

    /// <summary>The price in coins and in H coins.</summary>
    public int gold, cash;

    /// <summary>The weapon that must be owned first, or 0.</summary>
    public int condition;

    /// <summary>Linked when the store's lists are built.</summary>
    public HeliWeaponRecord? heliWeaponRecord;

    /// <inheritdoc cref="heliWeaponRecord"/>
    public HelicopterRecord? helicopterRecord;

    public override void Read(BinaryReader reader)
    {
        Identifier = reader.ReadInt32();
        type = (StoreItemType)reader.ReadByte();
        key = reader.ReadString();
        amount = reader.ReadInt32();
        gold = reader.ReadInt32();
        cash = reader.ReadInt32();
        condition = reader.ReadInt32();
    }
}
