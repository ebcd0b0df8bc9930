/*
 * Carries out the spawns that packets order and rebuilds a match from a snapshot. A mission packet
 * names a spawn point on the current route, while a defense packet goes through SpawnDefenseUnit,
 * which also sets level, hit points and bar colour. Both sync methods empty the field with
 * ClearBeforeSync, then place the existing heroes anew, draw the others from the pools and leave
 * drones to DroneManager. Nothing here creates a character, so loading must have finished first.
 */
namespace Torvalline.Game.Actors;

// Spawns that the game server orders, and rebuilding the population from its snapshot of a match.
public sealed partial class CharManager
{
    // A snapshot numbers characters by their CharType, and drones after them.
    const int DroneType = 3;

    static readonly Colour OwnForceColour = 0x00FFFF;

    /// <summary>A waypoint of the current wave's route, or none when a packet's index is off it.</summary>
    public static MissionWaypoint_v2? FindWaypoint(int index) =>
        MissionManager_v2.Instance?.CurrentWave?.hero.waypoints?.list.ElementAtOrDefault(index);

    public void Spawn(SCMultiplaySpawn data)
    {
        // Each link of this lookup may be missing: the wave, the waypoint, its spawn points or the
        // index among them. The packet is then dropped without a spawn.
        if (FindWaypoint(data.heroWaypointIndex)?.spawnPoints?.ElementAtOrDefault(data.spawnPointIndex) is { } spawnPoint)
            Spawn(spawnPoint, spawnPoint.enemySpawner, start: true, data.id, useRandomPose: false);
    }

    public void Spawn(SCDefenseZombieSpawn data) =>
        SpawnDefenseUnit(data.forceIndex, data.tableId, data.id, data.position, data.level, Character.FullHealth);

    public void SpawnDefenseUnit(byte forceIndex, int tableId, int id, ProtocolVector3 pos, int level, int hp)
    {
        // The force is checked before the pool is touched, since an index of 2 equals the pool's
        // NoForce and would leave the enemy's force unset. The pool gives null when no character
        // of this table id is idle, and then nothing more happens.
        if (forceIndex >= ForceCount || enemyPool.Spawn(forceIndex, tableId, id, ProtocolHelper.ProtocolToVector3(pos),
            hp) is not { } enemy)
            return;

        enemy.Status.SetAll(enemy.Record, level);
        // FullHealth is a marker and not an amount, so it is not written to the status. Other
        // values come from a snapshot and go in after SetAll, so that they have the last word.
        if (hp != Character.FullHealth)
        {
            enemy.Status.HP = hp;
            enemy.SetHealthBar();
        }

        SetDefenseHealthBarColor(enemy, forceIndex);
    }

    /// <summary>
    /// The colour depends on whose screen it is: the same unit is cyan for its own force and red
    /// for the other.
    /// </summary>
    public void SetDefenseHealthBarColor(Character c, int forceIndex) =>
        c.HealthBar.BarColor = Authority.IsMine(forceIndex) ? OwnForceColour : Colour.Red;

    public void OnNetworkMemberLeaved(NetworkInfo.Member member)
    {
        // The loop runs over the live list, so a handler must not return an enemy to the pool. An
        // enemy without a ground unit state is passed over.
        foreach (var enemy in enemyPool.spawned)
        {
            if (enemy.Body.detail.IsGroundUnit)
                enemy.AI.GetStateGroundUnit()?.OnNetworkMemberLeaved(member);
        }
    }

    public void ClearBeforeSync()
    {
        // Returning a character removes only its own id, so the table is emptied as a whole to
        // drop the heroes' ids too. The heroes belong to no pool and stay in Heroes, ready to be
        // placed again.
        SpawnedCharacters.Clear();
        civilianPool.ReturnAll();
        enemyPool.ReturnAll();
        DroneManager.Instance.BeforeSyncMultiplay();
    }

    public void OnSyncMultiplay(SCSyncMultiplay data)
    {
        var mission = MissionManager_v2.Instance;
        ClearBeforeSync();
        // The mission takes in the snapshot first, because the terrain and the hero's actor below
        // are read from its current wave. The terrain in turn is set before the pools place
        // characters on the ground.
        mission.OnSyncMultiplay(data);
        BakedMapInfo.Instance.SetTerrainImmediately(mission.CurrentWave.terrain);
        foreach (var actor in data.characters)
        {
            var position = ProtocolHelper.ProtocolToVector3(actor.position);
            switch (actor.type)
            {
                case (int)Character.CharType.Hero:
                    Respawn(Hero!, actor);
                    Hero!.Actor = mission.CurrentWave.hero;
                    Hero.AI.SetWaypointIndex(data.currentWaypoint);
                    break;
                case (int)Character.CharType.Enemy:
                    enemyPool.Spawn(actor.tableId, actor.id, position, actor.hp);
                    break;
                case (int)Character.CharType.Civilian:
                    civilianPool.Spawn(actor.tableId, actor.id, position, actor.hp);
                    break;
                case DroneType:
                    DroneManager.Instance.OnSyncMultiplay(actor);
                    break;
            }
        }
    }

    public void OnSyncDefense(SCSyncDefense data)
    {
        ClearBeforeSync();
        SyncForces(data);
        foreach (var unit in data.characters)
        {
            var actor = unit.info;
            switch (actor.type)
            {
                // The guard protects the index into Heroes, so a hero with a force of 2 or more
                // matches no case and is skipped. Enemies need no guard, as SpawnDefenseUnit
                // checks the force itself.
                case (int)Character.CharType.Hero when unit.forceIndex < ForceCount:
                    Respawn(Heroes![unit.forceIndex], actor);
                    break;
                case (int)Character.CharType.Enemy:
                    SpawnDefenseUnit(unit.forceIndex, actor.tableId, actor.id, actor.position, unit.level, actor.hp);
                    break;
                case DroneType:
                    DroneManager.Instance.OnSyncDefense(unit);
                    break;
            }
        }
    }

    static void Respawn(CharHero hero, MultiplayCharacter actor) =>
        hero.Spawn(ProtocolHelper.ProtocolToVector3(actor.position), Quaternion.Identity, actor.id, start: true, actor.hp);

    static void SyncForces(SCSyncDefense data)
    {
        // Null when another HUD is showing. The levels are still copied then, and only the display
        // calls drop out.
        var hud = UIWinGameHUDFoundation.Current as UIWinGameHUDDefense;
        for (var force = 0; force < Math.Min(data.forces.Length, ForceCount); force++)
        {
            var reported = data.forces[force];
            var levels = MissionManager_v2.Instance.GetDefenseForce(force).currentLevels;
            // Copies as many levels as both arrays hold. With five current and three reported, the
            // last two keep their values.
            for (var i = 0; i < Math.Min(levels.Length, reported.levels.Length); i++)
                levels[i] = reported.levels[i];

            var panel = hud?.GetForceInfo(force);
            (panel as UIDefenseEnemyForceInfo)?.SetLevels(levels);
            panel?.HelicopterHP.SetHPImmediately(reported.hp);
        }

        hud?.Money = data.money;
    }
}
