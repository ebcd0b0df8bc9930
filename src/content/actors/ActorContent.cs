/*
 * Registers the templates from which characters are put together. Character roots, health bars and
 * popups have fixed paths, while bodies and drones go through Add, which gets a path from
 * PathManager by type, name and group. The roots are kept apart from the bodies, so one enemy root
 * serves many enemy figures. Each recipe is a closure that furnishes the root object it is given.
 */
using Torvalline.Catalog;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Actors;

/// <summary>The characters, their bodies, the drones, and what floats above them.</summary>
public static class ActorContent
{
    /// <summary>
    /// Part of the path of each body and drone, so a lookup has to name the same group to find
    /// them.
    /// </summary>
    const int Group = 1;
    const string AgentPath = "Character/NavAgent";

    public static void Register()
    {
        // Furnish loads this template inside its recipe, when a character is built, so the order
        // of these registrations does not matter to it.
        Resources.RegisterTemplate(AgentPath, root => { root.Add(new NavAgent()); });
        Resources.RegisterTemplate("Character/Hero", root => Furnish(root, new CharHero(), Markers.Friendly, Markers.HeroIndicator));
        Resources.RegisterTemplate("Character/Civilian",
            root => Furnish(root, new CharCivilian(), Markers.Innocent, Markers.CivilianIndicator));
        Resources.RegisterTemplate("Character/Enemy", root => Furnish(root, new CharEnemy(), Markers.Hostile, Markers.EnemyIndicator));
        Resources.RegisterTemplate("Character/HealthBar", Markers.HealthBar);
        Resources.RegisterTemplate("Character/EnemyHealthBar", Markers.EnemyHealthBar);
        Resources.RegisterTemplate("UI/Prefab/Damage", Popups.Damage);
        Resources.RegisterTemplate("UI/Prefab/Heal", Popups.Heal);
        Resources.RegisterTemplate("UI/Prefab/Headshot", Popups.Headshot);

        foreach (var hero in People.Heroes)
            Add(PathManager.Type.Hero, hero, Bodies.Hero);
        foreach (var civilian in People.Civilians)
            Add(PathManager.Type.Civilian, civilian, Bodies.Civilian);
        // A figure added to this list gets its template without a change here, while the enemies
        // below are named singly because they need other furnishers.
        foreach (var zombie in Enemies.Brawlers)
            Add(PathManager.Type.Enemy, zombie, Bodies.Zombie);
        Add(PathManager.Type.Enemy, Enemies.Raider, Bodies.Gunman);
        Add(PathManager.Type.Enemy, Enemies.Warlord, Bodies.Gunman);
        Add(PathManager.Type.Enemy, Enemies.Bomber, Bodies.Bomber);
        Add(PathManager.Type.Enemy, Enemies.Thrower, Bodies.Thrower);

        AddGroundUnit(Vehicle.GunTruck, "EnemyGun");
        AddGroundUnit(Vehicle.Tank, "TankShot");
        Add(PathManager.Type.Drone, Airframe.Wasp.Name, root => Machines.Drone(root, Airframe.Wasp, speed: 4));
        Add(PathManager.Type.Drone, Airframe.Hornet.Name, root => Machines.Drone(root, Airframe.Hornet, speed: 3));
    }

    // The game server holds a vehicle's shots to the same burst, so both read it from the table.
    static void AddGroundUnit(Vehicle vehicle, string shotSound)
    {
        // Looked up while registering and not when the template is loaded, so the tables must be
        // available by then and hold a row under the vehicle's name.
        var row = GameData.Shipped.Tables.Enemies[vehicle.Name];
        Add(PathManager.Type.Enemy, vehicle.Name, root => Machines.GroundUnit(root, vehicle, row.Shots, row.ShotGap, shotSound));
    }

    static void Add(PathManager.Type type, Figure figure, Action<SceneObject, Figure> furnish) =>
        Add(type, figure.Name, root => furnish(root, figure));

    /// <summary>
    /// The path is made from type, name and group alone, so names must differ within a type.
    /// </summary>
    static void Add(PathManager.Type type, string asset, Action<SceneObject> furnish) =>
        Resources.RegisterTemplate(PathManager.GetResourcesPath(type, asset, Group), furnish);

    static void Furnish(SceneObject root, Character character, Colour colour, Action<SceneObject> indicate)
    {
        root.Add(character);
        // The exclamation mark checks nothing at run time; the agent template must be registered
        // before a character is built.
        character.navMeshAgent = root.Add(new ARNavMeshAgent { navMeshAgentPrefab = Resources.Load<Template>(AgentPath)! });
        character.healthBarColor = colour;
        character.indicator = root.Child("Indicator");
        indicate(character.indicator);
    }
}
