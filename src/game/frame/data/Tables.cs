/*
 * Creates the game's tables, reads them and gives typed access to each. Initialize appends each
 * table to a list and remembers its position, and the properties use that position to find the
 * table and cast it. OnRestart empties the tables and the list, after which the properties throw
 * until Initialize has run again.
 */
namespace Torvalline.Game.Frame;

/// <summary>Every data table, read once at start-up. Rows are shared by reference and never copied.</summary>
public sealed class Tables : ManagedSingleton<Tables>
{
    readonly List<ITable> list = [];
    /// <summary>
    /// Positions in the list, set by Append. They are all 0 before Initialize, so they mean nothing
    /// until then.
    /// </summary>
    int heliWeapon, scenario, stage, hero, enemy, civilian, itemStore, helicopter, materialItem, helicopterParts, infiniteMission, drone;

    public HeliWeaponTable HeliWeapon => (HeliWeaponTable)list[heliWeapon];
    public ScenarioTable Scenario => (ScenarioTable)list[scenario];
    public StageTable Stage => (StageTable)list[stage];
    public HeroTable Hero => (HeroTable)list[hero];
    public EnemyTable Enemy => (EnemyTable)list[enemy];
    public CivilianTable Civilian => (CivilianTable)list[civilian];
    public ItemStoreTable ItemStore => (ItemStoreTable)list[itemStore];
    public HelicopterTable Helicopter => (HelicopterTable)list[helicopter];
    public MaterialItemTable MaterialItem => (MaterialItemTable)list[materialItem];
    public HelicopterPartsTable HelicopterParts => (HelicopterPartsTable)list[helicopterParts];
    public InfiniteMissionTable InfiniteMission => (InfiniteMissionTable)list[infiniteMission];
    public DroneTable Drone => (DroneTable)list[drone];

    public override void Initialize()
    {
        heliWeapon = Append(new HeliWeaponTable());
        scenario = Append(new ScenarioTable());
        stage = Append(new StageTable());
        hero = Append(new HeroTable());
        enemy = Append(new EnemyTable());
        civilian = Append(new CivilianTable());
        itemStore = Append(new ItemStoreTable());
        helicopter = Append(new HelicopterTable());
        materialItem = Append(new MaterialItemTable());
        helicopterParts = Append(new HelicopterPartsTable());
        infiniteMission = Append(new InfiniteMissionTable());
        drone = Append(new DroneTable());

        // Tables are read in the order they were appended. The result is not checked, so a table
        // whose Read finds no file stays empty and the rest are still read.
        foreach (var table in list)
            table.Read(null);
    }

    public override void OnRestart()
    {
        // Each table drops its rows before the list lets go of it, so a table still referenced
        // elsewhere is left empty.
        list.ForEach(table => table.OnDestroy());
        list.Clear();
        base.OnRestart();
    }

    int Append(ITable table)
    {
        list.Add(table);
        return list.Count - 1;
    }
}
