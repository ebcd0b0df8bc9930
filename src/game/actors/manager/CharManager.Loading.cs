/*
 * Makes the battle's characters with their bodies ahead of time and files them idle in the pools,
 * from which later spawns draw. Load starts the Loading coroutine, which reads the templates,
 * waits for LoadDefense or LoadMission and ends with the damage and headshot popups. Each step
 * moves the gauge on by its share and gives up a frame. The Register methods need the templates,
 * so they can be called only once Loading has read them.
 */
namespace Torvalline.Game.Actors;

// The whole population is made behind the loading panel, a little each frame, so that nothing is created during the battle.
public sealed partial class CharManager
{
    /// <summary>
    /// The three shares add up to 1, so together they fill the span given to Load. From 0.2 with a
    /// span of 0.5, the templates bring the gauge to 0.25, a full population share to 0.65 and the
    /// popups to 0.7.
    /// </summary>
    const float TemplateShare = 0.1f;
    const float PopulationShare = 0.8f;
    const float PopupShare = 0.1f;

    Template heroPrefab = null!;
    Template enemyPrefab = null!;
    Template civilianPrefab = null!;
    float gauge;
    float gaugeSpan;

    public Template EnemyPrefab => enemyPrefab;

    public string BombZombieAppearText { get; private set; } = "";

    public string DroneAppearText { get; private set; } = "";

    public string GroundUnitAppearText { get; private set; } = "";

    /// <summary>Starts loading, which moves the loading gauge on from one value by at most the other.</summary>
    public Routine Load(float currentPercent, float usablePercent)
    {
        gauge = currentPercent;
        gaugeSpan = usablePercent;
        return StartRoutine(Loading());
    }

    public CharEnemy RegisterEnemy(MissionActor_v2 actor, bool spawn) => Register(enemyPool, enemyPrefab, actor, spawn);

    public CharCivilian RegisterCivilian(MissionActor_v2 actor, bool spawn) => Register(civilianPool, civilianPrefab, actor, spawn);

    /// <summary>
    /// The index is a table id here, under which the pool files the characters. They stay idle, and
    /// a count of zero adds nothing.
    /// </summary>
    public void RegisterEnemy(int index, int count)
    {
        for (var i = 0; i < count; i++)
            enemyPool.Add(index, InstantiateAndLoadBody<CharEnemy>(enemyPrefab, index));
    }

    public T InstantiateAndLoadBody<T>(Template template, int id)
        where T : Character
    {
        var character = template.Instantiate(Playground.Instance.Characters).Get<T>()!;
        // The record has to be set before the body is loaded, because the asset and group names
        // are read from it.
        character.SetTableRecord(id);
        character.LoadBody(character.CharRecord.asset, character.CharRecord.group, null);
        return character;
    }

    T Register<T>(CharPool<T> pool, Template template, MissionActor_v2 actor, bool spawn)
        where T : Character
    {
        var character = InstantiateAndLoadBody<T>(template, actor.character);
        // Filed before the spawn, because Spawn takes its character from the idle ones of this
        // table id.
        pool.Add(actor.character, character);
        if (spawn)
            pool.Spawn(actor, start: false, Character.NextId, useRandomPose: false);

        return character;
    }

    IEnumerator Loading()
    {
        var texts = TextTables.Instance.UI;
        BombZombieAppearText = texts.Get("BombZombieAppear");
        DroneAppearText = texts.Get("DroneAppear");
        GroundUnitAppearText = texts.Get("GroundUnitAppear");
        heroPrefab = Loader.LoadFromResources<Template>("Character/Hero")!;
        enemyPrefab = Loader.LoadFromResources<Template>("Character/Enemy")!;
        civilianPrefab = Loader.LoadFromResources<Template>("Character/Civilian")!;
        AddLoadingPercent(TemplateShare);
        yield return null;

        var mission = MissionManager_v2.Instance;
        // Only one of the two routines runs, and it is waited for, so the popups come after the
        // whole population.
        yield return StartRoutine(NetworkInfo.IsDefenseMode ? LoadDefense(mission.DefenseInfo!) : LoadMission(mission));

        Damage.Load();
        Headshot.Load();
        AddLoadingPercent(PopupShare);
        yield return null;
    }

    IEnumerator LoadDefense(DefenseData.Data defense)
    {
        var posts = defense.heroPositions;
        // The place in the array is the force index, red 0 and blue 1, and snapshots look heroes
        // up by it. Each hero faces the other force's post.
        Heroes = [LoadDefenseHero(0, posts.redTeam, posts.blueTeam), LoadDefenseHero(1, posts.blueTeam, posts.redTeam)];

        int[] kinds = [.. defense.zombies.tableIndices, defense.restData.bombZombieTableId];
        // The extra part is for the two heroes, who are made above. Three zombie kinds and the
        // bomb zombie give 0.8 / 5, or 0.16 a step.
        var share = PopulationShare / (kinds.Length + 1);
        AddLoadingPercent(share);
        foreach (var kind in kinds)
        {
            // Both forces draw from the same idle characters, hence the factor. A spawnableCount
            // of 10 makes 22 of each kind.
            RegisterEnemy(kind, (defense.restData.spawnableCount + 1) * ForceCount);
            AddLoadingPercent(share);
            yield return null;
        }
    }

    CharHero LoadDefenseHero(int force, Vector3 post, Vector3 opposite)
    {
        // A force's hero has the same number in the table and on the wire.
        var id = force + 1;
        var hero = InstantiateAndLoadBody<CharHero>(heroPrefab, id);
        hero.Spawn(post, GetYRotation(post, opposite), id, start: false);
        SetDefenseHealthBarColor(hero, force);
        hero.Hide();
        return hero;
    }

    IEnumerator LoadMission(MissionManager_v2 mission)
    {
        var hero = InstantiateAndLoadBody<CharHero>(heroPrefab, mission.Hero.character);
        Heroes = [hero];
        hero.Actor = mission.CurrentWave.hero;
        hero.Spawn(hero.Actor.StartPosition, hero.Actor.StartRotation, uniqueId: 1, start: false);
        hero.Hide();

        // The 1 stands for the hero and also keeps the divisor above zero in a mission without
        // spawn points. With 39 others, each step is 0.8 / 40, or 0.02.
        var share = PopulationShare / (1 + mission.Waves.Sum(wave => wave.TotalEnemyCount + wave.spCivilians.Count));
        AddLoadingPercent(share);
        yield return null;

        foreach (var wave in mission.Waves)
        {
            foreach (var spawnPoint in wave.spEnemies)
            {
                // Every wave's characters are made now and left idle, one for each spawn point.
                RegisterEnemy(spawnPoint, spawn: false);
                AddLoadingPercent(share);
                yield return null;
            }

            foreach (var spawnPoint in wave.spCivilians)
            {
                RegisterCivilian(spawnPoint, spawn: false);
                AddLoadingPercent(share);
                yield return null;
            }
        }
    }

    void AddLoadingPercent(float share)
    {
        gauge += gaugeSpan * share;
        ControlTower.Instance.Loading.Gauge.FillAmount = gauge;
    }
}
