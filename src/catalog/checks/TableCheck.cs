/*
 * Checks the units, the store, the stages and the new account, and then the first stage's battle.
 * The last two hold the data to what the tutorial takes for granted: certain propellers, enough
 * money for its purchases, and a simple first mission. Units of all four tables share one routine,
 * whose patterns for enemies let other units pass. Missions and texts are consulted only to
 * confirm that names lead somewhere.
 */
namespace Torvalline.Catalog.Checks;

/// <summary>The tables refer only to what exists, and give the tutorial what its steps lean on.</summary>
internal static class TableCheck
{
    /// <summary>
    /// What the tutorial expects of the data. Changing one of these alters only what is checked
    /// here.
    /// </summary>
    const int TutorialEnemy = 1;
    const int TutorialSector = 2;
    const int PropellerInstalledInTutorial = 1;
    const int PropellerBoughtInTutorial = 2;

    public static void Run(GameData data, List<DataProblem> problems)
    {
        var tables = data.Tables;
        CheckUnits(data, tables.Heroes, GameTables.HeroFile, problems);
        CheckUnits(data, tables.Civilians, GameTables.CivilianFile, problems);
        CheckUnits(data, tables.Enemies, GameTables.EnemyFile, problems);
        CheckUnits(data, tables.Drones, GameTables.DroneFile, problems);

        foreach (var product in tables.Products)
        {
            // Asked for both, the game tests both balances and then takes only the coins.
            new Findings(problems, GameTables.StoreFile, $"product {product.Id}")
                .Require(product is { Coins: > 0, HCoins: 0 } or { Coins: 0, HCoins: > 0 }, "needs a price in exactly one currency");
        }

        foreach (var stage in tables.Stages)
        {
            new Findings(problems, GameTables.StageFile, $"stage {stage.Name}")
                .Require(data.Missions.ContainsKey(stage.Plan.Mission), $"there is no mission '{stage.Plan.Mission}'");
        }

        foreach (var chapter in tables.Stages.GroupBy(stage => stage.Chapter))
        {
            new Findings(problems, GameTables.StageFile, $"chapter {chapter.Key}")
                .Require(chapter.Count() == Season.StagesPerChapter, $"needs {Season.StagesPerChapter} stages");
        }

        CheckStarterKit(tables, new(problems, GameTables.EconomyFile, "newAccount"));
        CheckTutorialBattle(data, problems);
    }

    static void CheckUnits(GameData data, IEnumerable<Unit> units, string file, List<DataProblem> problems)
    {
        foreach (var unit in units)
        {
            var findings = new Findings(problems, file, unit.Name);
            findings.Require(unit.Hp > 0, "needs hit points");
            findings.Require(unit.Speed > 0, "needs a speed");
            // Type patterns keep this rule and the next to enemies; for any other unit the inner
            // pattern fails and the requirement holds.
            findings.Require(unit is not Enemy { Rank: > Grade.S }, "has a rank above S, which has no badge");
            findings.Require(unit is not Enemy { Kind: EnemyKind.GroundUnit, Shots: <= 0 }, "needs the shots of its burst");
            TextCheck.RequireKey(data, TextSheet.CharacterNames, unit.Name, findings);
        }
    }

    static void CheckStarterKit(GameTables tables, Findings findings)
    {
        var kit = tables.Economy.NewAccount;
        findings.RequireKnown(tables.WeaponFamilies, kit.Weapon, "weapon");
        // The pattern wants exactly one spare, number 1. A kit that holds 1 and 2 fails.
        findings.Require(kit.SparePropellers is [PropellerInstalledInTutorial], "the tutorial installs propeller 1 and buys propeller 2");
        // The kit's helicopter is indexed below to find its propeller, so an unknown name has to
        // stop here.
        if (!findings.RequireKnown(tables.Helicopters, kit.Helicopter, "helicopter"))
            return;

        // The first weapon with condition 0, the second propeller of the kit's own helicopter, and
        // the first helicopter on sale. Any of them may be null.
        Product?[] bought =
        [
            tables.Products.FirstOrDefault(product => product is { Kind: ProductKind.Weapon, Condition: 0 }),
            tables.Products.Find(tables.Helicopters[kit.Helicopter].Part(PartKind.Propeller, PropellerBoughtInTutorial).Id),
            tables.Products.FirstOrDefault(product => product.Kind == ProductKind.Helicopter),
        ];
        // The null test comes first because the sums read every item. Each currency must cover its
        // own total: prices of 300 coins, 200 coins and 5 HCoins need a kit with at least 500
        // coins and 5 HCoins.
        findings.Require(
            !bought.Contains(null) && bought.Sum(item => item!.Coins) <= kit.Coins && bought.Sum(item => item!.HCoins) <= kit.HCoins,
            "cannot pay for the weapon, the propeller and the helicopter that the tutorial buys");
    }

    static void CheckTutorialBattle(GameData data, List<DataProblem> problems)
    {
        new Findings(problems, GameTables.EnemyFile, $"id {TutorialEnemy}")
            .Require(data.Tables.Enemies.Find(TutorialEnemy) is not null, "is missing, and the tutorial spawns it");
        // Run has already reported stages whose mission is missing, so nothing is added here.
        if (data.Tables.FindStage(1, 1)?.Plan.Mission is not { } name || !data.Missions.TryGetValue(name, out var mission))
            return;

        var findings = new Findings(problems, DataFiles.PathOf(Mission.Folder, name), "the tutorial's stage");
        findings.Require(mission.Waves is [{ Sector: TutorialSector }], $"must be a single wave on sector {TutorialSector}");
        findings.Require(mission.Conditions.All(condition => condition.Kind != ConditionKind.TimeAttack), "must have no time limit");
        // Only a single wave with a nonempty route is tested; several waves already fail the
        // sector rule above, and MissionCheck refuses an empty route.
        findings.Require(mission.Waves is not [{ Route: [var start, ..] }] || !start.Spawns.Any(), "must spawn nobody on waypoint 0");
    }
}
