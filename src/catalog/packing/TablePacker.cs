/*
 * Lays the loaded game tables out as binary files under Tables/. Pack pairs each table's rows with
 * the method that writes one row, and Table runs that method over the rows in their given order.
 * No row count, column names or versions are written, so the order and width of the calls in each
 * row method are the format itself. Changing one shifts whatever is read after it.
 */
namespace Torvalline.Catalog.Packing;

/// <summary>Packs the twelve tables: records back to back, without a header.</summary>
internal static class TablePacker
{
    public static IEnumerable<PackedFile> Pack(GameTables tables) =>
    [
        Table("HeliWeapon", tables.Weapons, WriteWeapon),
        Table("Scenario", tables.Stages.GroupBy(stage => stage.Season), WriteSeason),
        Table("Stage", tables.Stages, WriteStage),
        Table("Hero", tables.Heroes, WriteFighter),
        Table("Enemy", tables.Enemies, (to, enemy) => WriteFighter(to, enemy).Text(enemy.Rank.ToString()).Float(enemy.Headshot)),
        Table("Civilian", tables.Civilians, WriteCharacter),
        Table("ItemStore", tables.Products, WriteProduct),
        Table("Helicopter", tables.Helicopters, WriteHelicopter),
        Table("HelicopterParts", tables.Helicopters.SelectMany(helicopter => helicopter.Parts), WritePart),
        Table("Drone", tables.Drones, WriteDrone),

        // The game loads these two and never looks at a row.
        new("Tables/MaterialItem", []),
        new("Tables/InfiniteMission", []),
    ];

    /// <summary>
    /// Each rather than List is used here, so an empty table gives an empty file and a reader has
    /// to go on until the bytes end.
    /// </summary>
    static PackedFile Table<T>(string name, IEnumerable<T> rows, Func<PackWriter, T, PackWriter> write) =>
        new($"Tables/{name}", to => to.Each(rows, row => write(to, row)));

    /// <summary>
    /// A family's fields are repeated in every one of its rows. Level, magazine and weight go
    /// through a checked 16-bit cast, so a negative value or one above 65535 stops the packing with
    /// an overflow.
    /// </summary>
    static PackWriter WriteWeapon(PackWriter to, Weapon weapon) => to
        .Int(weapon.Id).Text(weapon.Name).Asset(weapon.Family.Name)
        .UShort(weapon.Level).Byte((byte)weapon.Family.Rank).Text(weapon.Family.Title)
        .Int(weapon.Attack).Float(weapon.Blast).Float(weapon.ShotGap).UShort(weapon.Magazine).Float(weapon.Reload)
        .Text(weapon.Family.FireEffect).Text(weapon.Family.HitEffect).Text(weapon.Family.BlastEffect)
        .Flag(weapon.Family.Automatic).Float(weapon.Accuracy).UShort(weapon.Family.Weight)
        .Int(weapon.UpgradeCost).Float(weapon.UpgradeChance);

    /// <summary>
    /// First and Last give the season's chapter range because stages arrive in chapter order and
    /// chapters are numbered on across seasons: after a season of two chapters, one of three writes
    /// 3 and 5.
    /// </summary>
    static PackWriter WriteSeason(PackWriter to, IGrouping<int, Stage> season) => to
        .Int(season.Key)
        .Int(season.First().Chapter).Int(season.Last().Chapter)
        .Int(1).Int(Season.StagesPerChapter)
        .Int(GameTables.AssetGroup);

    static PackWriter WriteStage(PackWriter to, Stage stage) => to
        .Int(stage.Id).Text(stage.Name).Text(stage.Plan.Mission)
        .Int(stage.Plan.Coins).Int(stage.Plan.HCoins)
        .Int(stage.Plan.HeroLevel).Int(stage.Plan.EnemyLevel).Int(stage.Plan.CivilianLevel);

    static PackWriter WriteCharacter(PackWriter to, Unit unit) =>
        to.Int(unit.Id).Text(unit.Name).Int(unit.Hp).Int(unit.Defense).Asset(unit.Name);

    /// <summary>
    /// The shared fields come first and the fighter's follow, and an enemy row then adds its rank
    /// as text and its headshot factor. A field added here therefore moves those of both heroes and
    /// enemies.
    /// </summary>
    static PackWriter WriteFighter(PackWriter to, Fighter fighter) =>
        WriteCharacter(to, fighter).Int(fighter.Attack).Float(fighter.Range).Float(fighter.Delay);

    static PackWriter WriteProduct(PackWriter to, Product product) => to
        .Int(product.Id).Byte((byte)product.Kind).Text(product.Key)
        .Int(product.Amount).Int(product.Coins).Int(product.HCoins).Int(product.Condition);

    /// <summary>
    /// Each kind of part gets its own counted list of names, but the number of kinds is not
    /// written. The lists follow the order in which the kinds first appear in Parts.
    /// </summary>
    static PackWriter WriteHelicopter(PackWriter to, Helicopter helicopter) => to
        .Int(helicopter.Id).Text(helicopter.Name).Text(helicopter.Name)
        .Int(helicopter.Hp).Int(helicopter.WeightLimit).Float(helicopter.Armour)
        .Each(helicopter.Parts.GroupBy(part => part.Kind), parts => to.List(parts, part => to.Text(part.Name)));

    static PackWriter WritePart(PackWriter to, Part part) => to
        .Int(part.Id).Text(part.Name).Text(part.Kind == PartKind.Engine ? "" : part.Name).Asset(part.Icon)
        .Byte((byte)part.Kind).Int(part.Tuning.Bonus);

    static PackWriter WriteDrone(PackWriter to, Drone drone) => to
        .Int(drone.Id).Text(drone.Name).Int(drone.Hp).Int(drone.Attack).Int(drone.Defense)
        .Int(drone.Shots).Float(drone.ShotGap).Float(drone.BurstGap).Asset(drone.Name);
}
