namespace Torvalline.Game.Battle;

/// <summary>Runs a battle as its mission scripts it: the waves, the spawns along the hero's route and the count of the fallen.</summary>
public partial class MissionManager_v2 : SimpleMonoSingleton<MissionManager_v2>
{
    const int NoWaypoint = -1;
    const int Unset = -1;
    const float WaveStartDelay = 0.3f;
    const float ServerSpawnLag = 1;

    /// <summary>Roomy from the start, so that arming a waypoint in battle does not have to grow it.</summary>
    readonly List<MissionSpawnPointHeroWaypoint_v2> activeSpawnPoints = new(64);
    DefenseForce[] defenseForce = [];
    int prevHeroWaypointIndex = NoWaypoint;
    float serverSpawnsDoneAt;

    /// <summary>The file's header hero, which only says who the hero is; each wave has its own record for the route.</summary>
    public MissionHero_v2 Hero { get; private set; } = new();

    public List<MissionWave> Waves { get; } = [];

    public int CurrentWaveIndex { get; private set; }

    /// <summary>The wave in play. A defense battle has no waves.</summary>
    public MissionWave CurrentWave { get; private set; } = null!;

    public MissionWave? PrevWave => CurrentWaveIndex < 1 ? null : Waves[CurrentWaveIndex - 1];

    public bool IsLastWave => CurrentWaveIndex == Waves.Count - 1;

    public bool IsNoActiveSpawnPoints => activeSpawnPoints.Count == 0 && Clock.Time >= serverSpawnsDoneAt;

    public int StageEnemyCount { get; private set; }

    public int TotalCivilianCount { get; private set; }

    public int LeftCivilianCount { get; private set; }

    public int HeroLevel { get; private set; } = 1;

    public int EnemyLevel { get; private set; } = 1;

    public int CivilianLevel { get; private set; } = 1;

    public TextTable? Dialogues { get; private set; }

    public MissionVehicle_v2? Vehicle { get; set; }

    /// <summary>Whether a wave is running. It is not while the action moves to the next sector, nor once the battle is decided.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>The defense file's contents; only a defense battle has them.</summary>
    public DefenseData.Data DefenseInfo { get; private set; } = null!;

    /// <summary>False in a defense battle, also after its session has ended.</summary>
    bool HasWaves => Waves.Count > 0;

    static CharManager Characters => CharManager.Instance;

    static CharHero FirstHero => Characters.Hero!;

    public DefenseForce GetDefenseForce(int forceIndex) => defenseForce[forceIndex];

    public void StartGame()
    {
        StartWave();
        if (!NetworkInfo.IsMultiplay)
            StartRoutine(Spawning());
    }

    public void StartWave()
    {
        if (!NetworkInfo.IsDefenseMode)
            CurrentWave.Prepare();

        if (NetworkInfo.IsMultiplay)
            StartPlay();
    }

    public void StartTutorialGame()
    {
        Playground.Instance.StartTime = Clock.Time;
        StartRoutine(Spawning());
        StartPlay();
    }

    public void SetTutorialPlaying(bool playing) => IsPlaying = playing;

    public void OnWaveTerrainAppeared()
    {
        if (NetworkInfo.IsDefenseMode)
        {
            Array.ForEach(Characters.Heroes!, hero => hero.Show());
            return;
        }

        FirstHero.Show();
        FirstHero.Actor = CurrentWave.hero;
        if (!NetworkInfo.IsMultiplay)
            CurrentWave.hero.waypoints?.list[0].spawnPoints?.ForEach(spawnPoint => Characters.Spawn(spawnPoint, start: false));

        if (CurrentWaveIndex > 0)
            WalkToNewStart(CurrentWave.hero.StartPosition);
    }

    public void OnCurrentTerrainChanged()
    {
        if (NetworkInfo.IsDefenseMode)
        {
            NetworkManager.GameServer.Send<CSWaveReady>();
        }
        else
        {
            StartRoutine(CheckingWaveStart());
        }
    }

    public void OnHeroArrivedToWaypoint(MissionWaypoint_v2 waypoint)
    {
        var route = FirstHero.Actor!.waypoints!.list;

        // By reference: IndexOf would have the runtime make an equality comparer in the middle of a battle.
        var index = NoWaypoint;
        for (int i = 0; i < route.Count && index == NoWaypoint; i++)
        {
            if (ReferenceEquals(route[i], waypoint))
                index = i;
        }

        if (index == prevHeroWaypointIndex)
            return;

        prevHeroWaypointIndex = index;
        if (NetworkInfo.IsMultiplay)
        {
            ReportArrival(index);
            ExpectServerSpawns(waypoint);
        }
        else if (index > 0)
        {
            Arm(waypoint);
        }

        if (index == route.Count - 1)
            ChangeWave();
    }

    /// <summary>In co-op the server holds a waypoint's delayed spawns, and a hero who waits for a clear field must wait for them too.</summary>
    public void ExpectServerSpawns(MissionWaypoint_v2 waypoint)
    {
        if (waypoint.spawnPoints is null && waypoint.drones is null)
            return;

        var lastDelay = waypoint.spawnPoints?.Max(spawnPoint => spawnPoint.delay) ?? 0;
        serverSpawnsDoneAt = Math.Max(serverSpawnsDoneAt, Clock.Time + lastDelay + ServerSpawnLag);
    }

    /// <summary>
    /// Moves on to the next wave. A co-op arrival can come twice, from this player's hero and from the host's message,
    /// and only the first may count, or a wave would be skipped.
    /// </summary>
    public void ChangeWave()
    {
        if (IsPlaying && !IsLastWave)
            StartRoutine(ChangingWave());
    }

    public void OnEnemyDead(Character dead)
    {
        if (HasWaves && Tutorial.IsDeadCounting)
        {
            CountDeath(dead.Actor?.Wave);
            VictoryCondition_v2.OnEnemyDead(dead);
        }
    }

    public void OnDroneDead(MissionDrone? drone)
    {
        if (HasWaves)
            CountDeath(drone?.Wave);
    }

    public void OnCivilianDead() => LeftCivilianCount--;

    public void OnSyncMultiplay(SCSyncMultiplay data) => SetWave(data.currentWave);

    public void OnDefenseSync() => IsPlaying = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        ProtocolTranslater.RegisterAction<SCFinishSingleGame>(OnFinishSingleGame);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        VictoryCondition_v2.Destroy();
        ProtocolTranslater.RemoveAction<SCFinishSingleGame>();
    }

    static void ReportArrival(int index)
    {
        if (NetworkInfo.IsHost)
        {
            var arrival = ProtocolPacket.GetCS<CSHeroWaypoint>();
            arrival.index = index;
            NetworkManager.GameServer.Send(arrival);
        }
    }

    static void WalkToNewStart(Vector3 start)
    {
        var heading = (start - FirstHero.AgentTransform.Position).Normalized();
        FirstHero.MoveOnWaveChanging(start);
        for (var i = 0; i < Characters.SpawnedCivilianCount; i++)
        {
            if (Characters.GetSpawnedCivilian(i) is { Status.HP: > 0, AI.IsFollower: true } follower)
                follower.MoveOnWaveChanging(follower.AI.GetFollowPosition(start, heading));
        }
    }

    static bool IsEveryoneInPlace()
    {
        for (var i = 0; i < Characters.SpawnedCivilianCount; i++)
        {
            if (!Characters.GetSpawnedCivilian(i).IsWaveChangeMoveDone)
                return false;
        }

        return FirstHero.IsWaveChangeMoveDone;
    }

    void StartPlay()
    {
        Characters.StartAll();
        IsPlaying = true;
    }

    void SetWave(int index)
    {
        CurrentWave = Waves[index];
        CurrentWaveIndex = index;
    }

    void Arm(MissionWaypoint_v2 waypoint)
    {
        // Loops rather than ForEach with lambdas, which would allocate at each arrival.
        if (waypoint.spawnPoints is { } spawnPoints)
        {
            foreach (var spawnPoint in spawnPoints)
            {
                spawnPoint.destTime = Clock.Time + spawnPoint.delay;
                activeSpawnPoints.Add(spawnPoint);
            }
        }
        if (waypoint.drones is { } drones)
        {
            foreach (var drone in drones)
                DroneManager.Instance.Spawn(drone, id: Unset, forceIndex: Unset, hp: Unset, level: Unset);
        }
    }

    /// <summary>A survivor of an earlier wave counts against its own wave, or the current one would seem cleared too soon.</summary>
    void CountDeath(MissionWave? spawnedBy)
    {
        (spawnedBy ?? CurrentWave).LeftEnemyCount--;
        ShowEnemyCount();
    }

    void ShowEnemyCount() => UIWinGameHUD.Current?.EnemyCountValue = CurrentWave.LeftEnemyCount;

    IEnumerator CheckingWaveStart()
    {
        while (!IsEveryoneInPlace())
            yield return null;

        yield return Wait.Seconds(WaveStartDelay);
        ShowEnemyCount();
        if (NetworkInfo.IsMultiplay)
        {
            NetworkManager.GameServer.Send<CSWaveReady>();
        }
        else if (Tutorial.Instance is null)
        {
            StartPlay();
        }
    }

    /// <summary>Looks at one armed spawn point a frame, so that a crowd never arrives all in the same frame.</summary>
    IEnumerator Spawning()
    {
        var next = -1;
        while (true)
        {
            if (next < 0)
                next = activeSpawnPoints.Count - 1;

            if (next >= 0 && (!NetworkInfo.IsMultiplay || NetworkInfo.IsHost))
                SpawnIfDue(next--);

            yield return null;
        }
    }

    void SpawnIfDue(int index)
    {
        var spawnPoint = activeSpawnPoints[index];
        if (Clock.Time >= spawnPoint.destTime)
        {
            Characters.Spawn(spawnPoint, start: true);
            activeSpawnPoints.RemoveAt(index);
        }
    }

    IEnumerator ChangingWave()
    {
        IsPlaying = false;
        yield return null;

        Characters.StopAll();
        FirstHero.AI.OnWaveChanged();
        prevHeroWaypointIndex = NoWaypoint;
        yield return null;

        SetWave(CurrentWaveIndex + 1);
        BakedMapInfo.Instance.PrepareWave(CurrentWave.terrain);
    }
}
