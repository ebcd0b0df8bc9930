/*
 * Holds the player's weapons, helicopters and materials, and turns a helicopter's fitted parts
 * into a scene model. Sign-in refills the weapon and helicopter lists from the server's reply, and
 * the purchase and selection methods then change them in place. A part is kept as a byte index
 * into a name list of the helicopter's record: GetPartsIndex goes from part to index, and FindPart
 * goes from index back to the table row that models and attack bonuses need.
 */
namespace Torvalline.Game.Frame;

/// <summary>What the signed-in player owns.</summary>
public sealed class Inventory_v2 : ManagedSingleton<Inventory_v2>
{
    const int PartTypes = 3;
    /// <summary>
    /// Percentage points: one purchase raises MyInfo.AttackBufPct by 3, so AttackBuf grows by 0.03.
    /// </summary>
    const int AttackBonusPerHelicopter = 3;

    /// <summary>A weapon's level is part of its record, so an upgrade replaces the record.</summary>
    public List<HeliWeaponRecord> Weapons { get; } = [];

    public List<Helicopter> Helicopters { get; } = [];
    public List<MaterialItem> Materials { get; } = [];

    /// <summary>
    /// Searches by name, so the first match counts, and a part missing from this helicopter's list
    /// gives -1.
    /// </summary>
    public static int GetPartsIndex(Helicopter helicopter, HelicopterPartsRecord record) =>
        PartNames(helicopter.record, record.type).IndexOf(record.Name);

    public static void AddHelicopterPossessions(List<byte> list, byte[] possessions) => list.AddRange(possessions);

    /// <summary>Builds a helicopter's model: its jacket is the body, with the propeller in each slot. An engine does not show.</summary>
    public static NetworkHelicopter LoadHelicopter(bool lobby, Transform parent, HelicopterRecord record, byte[] currents)
    {
        // The jacket comes first because the propellers hang from slots of its model.
        var model = LoadPart(HeliPartsType.Jacket, parent).Get<NetworkHelicopter>()!;
        foreach (var slot in model.ChangableSlots)
            LoadPart(HeliPartsType.Propeller, slot);
        return model;

        SceneObject LoadPart(HeliPartsType type, Transform under)
        {
            // The type's numeric value is its position in currents, as it is in a helicopter's
            // possessions.
            var part = FindPart(record, type, currents[(int)type]);
            return Loader.LoadAndInstantiate(PathManager.Type.Helicopter, lobby ? $"{part.asset}_Lobby" : part.asset, under, part.group);
        }
    }

    /// <summary>Replaces everything. What the tables do not know is logged and left out.</summary>
    public void OnSignin(SCSignin signin)
    {
        ReadWeapons(Weapons, signin.inventory.weapons);

        Helicopters.Clear();
        foreach (var received in signin.inventory.helicopters)
        {
            if (Tables.Instance.Helicopter[received.item] is { } record)
                Helicopters.Add(new Helicopter(record, received.currents, received.possession1, received.possession2, received.possession3));
        }

        ReadWeapons(ArmedHeliWeapons.Instance.Records, signin.inventory.armedWeapons);
        Tables.Instance.ItemStore.SetWeapons();
        Tables.Instance.ItemStore.SetHelicopters();
    }

    public bool HasWeapon(int id) => Weapons.Exists(weapon => weapon.Identifier == id);

    public Helicopter? FindHelicopter(int id) => Helicopters.Find(helicopter => helicopter.record.Identifier == id);

    /// <summary>
    /// The new record takes the old one's position; when the old one is not in the list, nothing
    /// changes.
    /// </summary>
    public void UpdateWeapon(HeliWeaponRecord old, HeliWeaponRecord weapon)
    {
        if (Weapons.IndexOf(old) is var index and >= 0)
            Weapons[index] = weapon;
    }

    public void OnBuyWeapon(HeliWeaponRecord record) => Weapons.Add(record);

    /// <summary>A new helicopter comes selected, with the first part of each type owned and fitted.</summary>
    public void OnBuyHelicopter(HelicopterRecord record)
    {
        Helicopters.Add(new Helicopter(record, [0, 0, 0], [0], [0], [0]));
        MyInfo.Instance.helicopter = record.Identifier;
        MyInfo.Instance.AddAttackBuf(AttackBonusPerHelicopter);
        (UIManager.Instance.GetCachedWindow(typeof(UIWinLobbyMain)) as UIWinLobbyMain)?.Helicopter.SetHelicopterList(reset: false);
    }

    public void OnBuyParts(Helicopter helicopter, HelicopterPartsRecord record)
    {
        // Selecting comes first because it writes the index that the next line reads: buying the
        // third propeller sets the current propeller to 2, then adds 2 to the owned ones.
        OnSelectParts(helicopter, record);
        helicopter.possessions[(int)record.type].Add(helicopter.currents[(int)record.type]);
    }

    public void OnSelectParts(Helicopter helicopter, HelicopterPartsRecord record) =>
        helicopter.currents[(int)record.type] = (byte)GetPartsIndex(helicopter, record);

    public override void OnRestart()
    {
        Weapons.Clear();
        Materials.Clear();
        // The base call drops the static instance, so the next use of Instance makes a new
        // inventory.
        base.OnRestart();
    }

    static void ReadWeapons(List<HeliWeaponRecord> list, int[] ids)
    {
        list.Clear();
        // An identifier without a record looks up as null, which OfType filters out; the others
        // keep their order.
        list.AddRange(ids.Select(id => Tables.Instance.HeliWeapon[id]).OfType<HeliWeaponRecord>());
    }

    static List<string> PartNames(HelicopterRecord record, HeliPartsType type) => type switch
    {
        HeliPartsType.Propeller => record.propellers,
        HeliPartsType.Engine => record.engines,
        _ => record.jackets,
    };

    /// <summary>
    /// The index must lie inside the record's list for that type, or the list access throws.
    /// </summary>
    static HelicopterPartsRecord FindPart(HelicopterRecord record, HeliPartsType type, int index) =>
        Tables.Instance.HelicopterParts[PartNames(record, type)[index]]!;

    /// <summary>An owned helicopter. Its parts are indexes into the record's lists, held by <see cref="HeliPartsType"/>.</summary>
    public sealed class Helicopter
    {
        public readonly HelicopterRecord record;
        public readonly List<byte>[] possessions = [[], [], []];
        public readonly byte[] currents;

        public Helicopter(HelicopterRecord record, byte[] currents, params byte[][] owned)
        {
            this.record = record;
            // A copy, so fitting another part later leaves the caller's array untouched.
            this.currents = [.. currents];
            // Expects one array for each part type, in the numeric order of HeliPartsType.
            for (int type = 0; type < PartTypes; type++)
                AddHelicopterPossessions(possessions[type], owned[type]);
        }

        /// <summary>The attack bonus, in percent, of every part owned, whether fitted or not.</summary>
        public int GetAttackBuf() =>
            Enumerable.Range(0, PartTypes).Sum(type => possessions[type].Sum(index => FindPart(record, (HeliPartsType)type, index).increase));

        public NetworkHelicopter Load(bool lobby, Transform parent) => LoadHelicopter(lobby, parent, record, currents);
    }

    /// <summary>A stock of one material.</summary>
    public sealed class MaterialItem(MaterialItemRecord record, int amount)
    {
        public readonly MaterialItemRecord record = record;
        public int amount = amount;
    }
}
