/*
 * Holds the heroes in an array and the enemies and civilians in two pools, and passes spawns,
 * starts, stops and deaths on to them. The Spawn overloads for actors meet in one private method
 * that picks the pool. A death takes two calls: OnDead informs the other characters and the
 * mission, and OnEnemyDeadCompletely or OnCivilianDeadCompletely puts the character back for
 * reuse. The pools must have been filled by loading before a spawn can find anyone.
 */
namespace Torvalline.Game.Actors;

/// <summary>Owns every hero, enemy and civilian of a battle, hands them out when they spawn and takes them back when they die.</summary>
public sealed partial class CharManager : SimpleMonoSingleton<CharManager>
{
    /// <summary>The number of sides in a defense match.</summary>
    public const int ForceCount = 2;

    public readonly CharPool<CharEnemy> enemyPool = new();
    public readonly CharPool<CharCivilian> civilianPool = new();

    /// <summary>The one hero, or in defense one for each force; none until loading has made them.</summary>
    public CharHero[]? Heroes { get; private set; }

    /// <summary>The hero who walks the mission's route.</summary>
    public CharHero? Hero => Heroes?[0];

    /// <summary>The spawned characters by unique id, kept in multiplayer only.</summary>
    public Dictionary<int, Character> SpawnedCharacters { get; } = [];

    public int MaxEnemyAtOneTime { get; } = 20;

    public int SpawnedEnemyCount => enemyPool.spawned.Count;

    public int SpawnedCivilianCount => civilianPool.spawned.Count;

    /// <summary>
    /// Each read copies the characters into a new collection, so a loop over it is not upset when
    /// one is spawned or returned meanwhile. Before loading, the heroes simply count as none.
    /// </summary>
    IEnumerable<Character> Everyone => [.. Heroes ?? [], .. enemyPool.spawned, .. civilianPool.spawned];

    /// <summary>
    /// Maps 0 to 1 and every other index to 0, without a range check.
    /// </summary>
    public static int OpposingForce(int forceIndex) => forceIndex == 0 ? 1 : 0;

    public static Quaternion GetYRotation(Vector3 p1, Vector3 p2) => Steering.Yaw(p2 - p1);

    /// <summary>
    /// Sorts the nearest first. The hero is taken from the first enemy alone, so both must have the
    /// same one, as those in a hero's MyEnemies do. Squared distances give the same order as real
    /// ones and spare the root.
    /// </summary>
    public static int SortEnemyComparison(CharEnemy a, CharEnemy b)
    {
        var hero = a.EnemyHero!;
        return hero.SqrDistanceTo(a).CompareTo(hero.SqrDistanceTo(b));
    }

    public Character? Find(int uniqueId) => SpawnedCharacters.GetValueOrDefault(uniqueId);

    public CharEnemy GetSpawnedEnemy(int index) => enemyPool.spawned[index];

    public CharCivilian GetSpawnedCivilian(int index) => civilianPool.spawned[index];

    public void SortEnemiesByDistance(CharHero hero) => hero.MyEnemies.Sort(SortEnemyComparison);

    public void Spawn(MissionSpawnPoint_v2 sp, bool start) => Spawn(sp, sp.enemySpawner, start, sp.uniqueId, useRandomPose: false);

    /// <summary>
    /// Unlike the overload for spawn points, this one tells enemies by the actor's type and puts
    /// the character at a random position on the wave instead of the actor's start.
    /// </summary>
    public void Spawn(MissionActor_v2 actor, int uniqueId) =>
        Spawn(actor, actor is MissionEnemy_v2, start: true, uniqueId, useRandomPose: true);

    public void StartAll()
    {
        // The |= only ever switches an AI on: one already started stays so, and a dead character
        // is not started.
        foreach (var character in Everyone)
            character.AIStarted |= !character.IsDead;
    }

    public void StopAll()
    {
        // A copy, like Everyone, but with the civilians stopped before the enemies.
        foreach (var character in (Character[])[.. Heroes ?? [], .. civilianPool.spawned, .. enemyPool.spawned])
            character.StopCompletely();
    }

    public void ActivateAllIndicators(bool active)
    {
        foreach (var character in Everyone)
            character.Indicator.Active = active;
    }

    public void SetAllEnemyColliderRadiuses(float scale)
    {
        foreach (var enemy in enemyPool.spawned)
            enemy.Body.SetColliderRadius(scale);
    }

    public void OnDead(Character dead)
    {
        var mission = MissionManager_v2.Instance;
        // An enemy's death is told only to the hero it was set against, whereas the death of a
        // hero or civilian is told to every spawned enemy.
        if (dead is CharEnemy deadEnemy)
        {
            deadEnemy.EnemyHero?.OnOtherDead(dead);
            mission.OnEnemyDead(dead);
            return;
        }

        // This runs over the live list, so OnOtherDead must not spawn or return enemies.
        foreach (var enemy in enemyPool.spawned)
            enemy.OnOtherDead(dead);

        if (dead is CharCivilian)
            mission.OnCivilianDead();
    }

    public void OnEnemyDeadCompletely(CharEnemy dead) => enemyPool.Return(dead);

    public void OnCivilianDeadCompletely(CharCivilian dead) => civilianPool.Return(dead);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        enemyPool.Clear();
        civilianPool.Clear();
        SpawnedCharacters.Clear();
    }

    void Spawn(MissionActor_v2 actor, bool enemy, bool start, int uniqueId, bool useRandomPose)
    {
        if (enemy)
        {
            enemyPool.Spawn(actor, start, uniqueId, useRandomPose);
        }
        else
        {
            civilianPool.Spawn(actor, start, uniqueId, useRandomPose);
        }
    }
}
