/*
 * Reads the store's products and sorts them into one list per kind for the shop. Each Set method
 * empties its list and fills it again from the rows, and those for weapons and helicopters also
 * look up the product's key in its own table and check what the player owns. They therefore need
 * the other tables and the inventory to be ready, and must run again once the inventory changes.
 */
namespace Torvalline.Game.Frame;

/// <summary>The store's products, and the lists of those that the shop can offer this player.</summary>
public sealed class ItemStoreTable : DictionaryTable<ItemStoreRecord>
{
    public List<ItemStoreRecord> SoftCashes { get; } = [];
    public List<ItemStoreRecord> Weapons { get; } = [];
    public List<ItemStoreRecord> Helicopters { get; } = [];

    public void SetAll()
    {
        SetSoftCashes();
        SetWeapons();
        SetHelicopters();
    }

    public void SetSoftCashes()
    {
        SoftCashes.Clear();
        SoftCashes.AddRange(Products(StoreItemType.SoftCash));
    }

    /// <summary>Lists the weapons of families that the player lacks, the locked ones last.</summary>
    public void SetWeapons()
    {
        var inventory = Inventory_v2.Instance;
        List<ItemStoreRecord> locked = [];
        Weapons.Clear();
        foreach (var product in Products(StoreItemType.Weapon))
        {
            // Owning one weapon hides its whole family: with "Gun_1" owned, a product for "Gun_2"
            // is skipped too.
            if (Tables.Instance.HeliWeapon[product.key] is not { } weapon || inventory.Weapons.Exists(owned => Family(owned) == Family(weapon)))
                continue;

            product.heliWeaponRecord = weapon;
            (product.condition == 0 || inventory.HasWeapon(product.condition) ? Weapons : locked).Add(product);
        }
        Weapons.AddRange(locked);
    }

    public void SetHelicopters()
    {
        Helicopters.Clear();
        foreach (var product in Products(StoreItemType.Helicopter))
        {
            if (Tables.Instance.Helicopter[product.key] is not { } helicopter || Inventory_v2.Instance.FindHelicopter(helicopter.Identifier) != null)
                continue;

            product.helicopterRecord = helicopter;
            Helicopters.Add(product);
        }
    }

    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "ItemStore");

    /// <summary>
    /// The part before the first underscore; a name without one is a family of its own.
    /// </summary>
    static string Family(HeliWeaponRecord weapon) => weapon.Name.Split('_')[0];

    IEnumerable<ItemStoreRecord> Products(StoreItemType type) => Records.Where(product => product.type == type);
}
