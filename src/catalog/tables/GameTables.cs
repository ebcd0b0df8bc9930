/*
 * Loads the table files and expands their compact form into the rows that the rest of the catalog
 * looks up by name or walks in order. The constructor does all the reading. Weapon families become
 * one row per level, seasons become numbered stages, and store offers become products that point
 * at rows by id. Data that cannot be expanded raises a DataException naming the file and the
 * entry.
 */
namespace Torvalline.Catalog.Tables;

/// <summary>The files of data/tables, with their short forms spelled out into rows.</summary>
public sealed class GameTables
{
    public const string HeroFile = "tables/heroes.yaml";
    public const string CivilianFile = "tables/civilians.yaml";
    public const string EnemyFile = "tables/enemies.yaml";
    public const string DroneFile = "tables/drones.yaml";
    public const string WeaponFile = "tables/weapons.yaml";
    public const string HelicopterFile = "tables/helicopters.yaml";
    public const string StoreFile = "tables/store.yaml";
    public const string StageFile = "tables/stages.yaml";
    public const string EconomyFile = "tables/economy.yaml";

    /// <summary>The resource group of every template, picture and name that the tables refer to.</summary>
    public const int AssetGroup = 1;

    /// <summary>
    /// The order matters: Weapons is built from WeaponFamilies, and Stock looks names up in
    /// WeaponFamilies and Helicopters, so both must be set before Products.
    /// </summary>
    internal GameTables(DataFiles files)
    {
        Heroes = ReadUnits<Fighter>(files, HeroFile);
        Civilians = ReadUnits<Civilian>(files, CivilianFile);
        Enemies = ReadUnits<Enemy>(files, EnemyFile);
        Drones = ReadUnits<Drone>(files, DroneFile);
        WeaponFamilies = new(WeaponFile, files.Read<WeaponFamily[]>(WeaponFile), family => (family.Id, family.Name));
        Weapons = new(WeaponFile, WeaponFamilies.SelectMany(RowsOf), weapon => (weapon.Id, weapon.Name));
        Helicopters = new(HelicopterFile, files.Read<Helicopter[]>(HelicopterFile), helicopter => (helicopter.Id, helicopter.Name));
        Products = new(StoreFile, Stock(files.Read<Store>(StoreFile)), product => (product.Id, product.Key));
        Stages = new(StageFile, Number(files.Read<Season[]>(StageFile)), stage => (stage.Id, stage.Name));
        Economy = files.Read<Economy>(EconomyFile);
    }

    public Roster<Fighter> Heroes { get; }

    public Roster<Civilian> Civilians { get; }

    public Roster<Enemy> Enemies { get; }

    public Roster<Drone> Drones { get; }

    public Roster<WeaponFamily> WeaponFamilies { get; }

    public Roster<Weapon> Weapons { get; }

    public Roster<Helicopter> Helicopters { get; }

    public Roster<Product> Products { get; }

    public Roster<Stage> Stages { get; }

    public Economy Economy { get; }

    /// <summary>
    /// Takes the chapter number that runs on across seasons, not one within a season, and gives
    /// null when no stage matches.
    /// </summary>
    public Stage? FindStage(int chapter, int number) => Stages.FirstOrDefault(stage => stage.Chapter == chapter && stage.Number == number);

    static Roster<T> ReadUnits<T>(DataFiles files, string file) where T : Unit =>
        new(file, files.Read<T[]>(file), unit => (unit.Id, unit.Name));

    /// <summary>
    /// Gives one row for each level from 1 to TopLevel and then the defense row, so a family yields
    /// TopLevel + 1 weapons.
    /// </summary>
    static IEnumerable<Weapon> RowsOf(WeaponFamily family)
    {
        // An upgrade leads from one level to the next, so there is one fewer than there are
        // levels. The check stops a short or long list before any row is made.
        const int Upgrades = WeaponFamily.TopLevel - 1;
        if (family.UpgradeCosts.Length != Upgrades || family.UpgradeChances.Length != Upgrades)
            throw new DataException(new(WeaponFile, family.Name, $"needs {Upgrades} upgrade costs and {Upgrades} chances"));

        return Enumerable.Range(1, WeaponFamily.TopLevel).Select(family.Level).Append(family.ForDefense());
    }

    /// <summary>
    /// The first step flattens seasons into chapters, so the second step's index counts chapters
    /// through the whole game. With two chapters in season 1, the first chapter of season 2 is
    /// chapter 3, while its stages start again at 1.
    /// </summary>
    static IEnumerable<Stage> Number(Season[] seasons) => seasons
        .SelectMany((season, index) => season.Chapters.Select(plans => (Season: index + 1, Plans: plans)))
        .SelectMany((chapter, index) => chapter.Plans.Select((plan, stage) => new Stage(chapter.Season, index + 1, stage + 1, plan)));

    /// <summary>
    /// Turns a name missing from the roster into an error that names the product, so a typing
    /// mistake in the store file can be found.
    /// </summary>
    static T Known<T>(Roster<T> roster, string name, Offer offer) where T : class =>
        roster.Find(name) ?? throw new DataException(new(StoreFile, $"product {offer.Id}", $"names '{name}', which does not exist"));

    /// <summary>
    /// Yields coin packs, weapons, helicopters and parts in that order. The fourth argument is the
    /// id of the row being sold, 0 for coins, and the last is the id of the row the buyer needs
    /// first, 0 for none.
    /// </summary>
    IEnumerable<Product> Stock(Store store)
    {
        // The key is made from the amount, so a pack of 500 becomes Coins_500.
        foreach (var offer in store.CoinPacks)
            yield return new(offer.Id, ProductKind.CoinPack, $"Coins_{offer.Amount}", 0, offer.Amount, offer.Coins, offer.HCoins, 0);

        foreach (var offer in store.Weapons)
        {
            // The game asks for one exact row, and any row but the top one is lost again by upgrading.
            var condition = offer.Needs is null ? 0 : Known(WeaponFamilies, offer.Needs, offer).Level(WeaponFamily.TopLevel).Id;
            // A sale hands over the family's level 1 row, though the need above is for a top-level
            // one.
            var weapon = Known(WeaponFamilies, offer.Sells, offer).Level(1);
            yield return new(offer.Id, ProductKind.Weapon, weapon.Name, weapon.Id, 1, offer.Coins, offer.HCoins, condition);
        }

        foreach (var offer in store.Helicopters)
        {
            var condition = offer.Needs is null ? 0 : Known(Helicopters, offer.Needs, offer).Id;
            var helicopter = Known(Helicopters, offer.Sells, offer);
            yield return new(offer.Id, ProductKind.Helicopter, helicopter.Name, helicopter.Id, 1, offer.Coins, offer.HCoins, condition);
        }

        // Parts have no offers in the store file: each is its own product, reuses its id and is
        // priced in HCoins by its tuning.
        foreach (var part in Helicopters.SelectMany(PartsForSale))
            yield return new(part.Id, ProductKind.Part, part.Name, part.Id, 1, 0, part.Tuning.HCoins, 0);
    }

    /// <summary>
    /// A kind without tunings gives null, which never equals the expected length, so it fails like
    /// a list of the wrong size. Parts with index 0 are not put on sale.
    /// </summary>
    static IEnumerable<Part> PartsForSale(Helicopter helicopter) =>
        Enum.GetValues<PartKind>().All(kind => helicopter.Tunings.GetValueOrDefault(kind)?.Length == Helicopter.PartLevels - 1)
            ? helicopter.Parts.Where(part => part.Index > 0)
            : throw new DataException(new(HelicopterFile, helicopter.Name, "needs two tunings of each kind of part"));
}
