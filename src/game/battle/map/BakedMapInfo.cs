namespace Torvalline.Game.Battle;

/// <summary>A battle map's four sectors, and the move from one wave's sector to the next: rise, turn, slide to centre, sink.</summary>
public class BakedMapInfo : SimpleMonoSingleton<BakedMapInfo>
{
    const int NoSector = -1;
    const float SunkenHeight = -100;
    const float TurnsPerSecond = 0.5f;
    const float SeatAngle = -25;

    /// <summary>Where the mover stands to bring each sector's centre to the pivot.</summary>
    public static readonly Vector3[] TerrainCenterPositions = [new(-25, 0, -25), new(25, 0, -25), new(-25, 0, 25), new(25, 0, 25)];

    public static readonly Quaternion[] DefenseStartRotations = [Mathx.Euler(0, 90, 0), Mathx.Euler(0, -90, 0)];

    public NavSurface[] navSurfaces = [];
    public Transform? realMap;
    public Transform mover = null!;
    public Transform[] terrains = [];
    public Transform[] colliderRoots = [];
    public Transform bakedMapRoot = null!;
    public Transform light = null!;
    public SceneObject? admix;
    public Action? onWaveTerrainAppeared;
    public Action? onCurrentTerrainChanged;

    /// <summary>The map's yaw in a defense battle, in degrees.</summary>
    public float rotY;

    int currentTerrainIndex = NoSector;
    Routine? rotateMapCoroutine;

    /// <summary>The sector on which the current wave is fought. A defense map is all in its first sector.</summary>
    public static int WaveSector => NetworkInfo.IsDefenseMode ? 0 : MissionManager_v2.Instance.CurrentWave.terrain;

    public int CurrentTerrainIndex => currentTerrainIndex;

    public MapHeight[] MapHeights { get; private set; } = [];

    public bool IsMapRotating => rotateMapCoroutine is not null;

    static Transform Pivot => Playground.Instance.Pivot;

    static float CameraYaw => GameARFoundation.Instance.ARCamera.Transform.EulerAngles.Y;

    public static Vector3 SectorCentre(int sector) => -TerrainCenterPositions[sector];

    /// <summary>Hangs the map from the field's pivot. The navigation surfaces stay behind, unmoved.</summary>
    public void AttachTo(Transform pivot)
    {
        for (var i = 0; i < terrains.Length; i++)
            colliderRoots[i].SetParent(terrains[i], keepWorldPose: false);

        bakedMapRoot.SetParent(pivot, keepWorldPose: false);
        light.SetParent(pivot, keepWorldPose: false);
        admix?.Transform.SetParent(bakedMapRoot, keepWorldPose: false);
    }

    public void Initialize()
    {
        MapHeights = [.. navSurfaces.Select(surface => surface.SceneObject.Get<MapHeight>()!)];
        ShowSectors(NoSector, NoSector);
    }

    public void PrepareWave(int terrainIndex)
    {
        if (currentTerrainIndex == NoSector)
            PlaceFirstSector(terrainIndex);

        ShowSectors(terrainIndex, currentTerrainIndex);
        StartRoutine(Rising(terrainIndex));
    }

    public void SetTerrainImmediately(int terrain)
    {
        currentTerrainIndex = terrain;
        ShowSectors(terrain, NoSector);
        SetCharacterParent(terrains[terrain]);
    }

    public void SetCharacterParent(Transform terrain)
    {
        var characters = Playground.Instance.Characters;
        characters.SetParent(terrain, keepWorldPose: true);
        characters.LocalPosition = Vector3.Zero;
    }

    public void SetHelicopterAltitude() => GameARFoundation.Instance.ChangeScaleForWave(MapHeights[WaveSector].MaxHeight);

    /// <summary>The turn that puts the player behind the hero, looking into the sector. Each co-op seat gets its own angle.</summary>
    public Quaternion GetTargetMapRotation()
    {
        if (NetworkInfo.IsDefenseMode)
            return Quaternion.Identity;

        var wave = MissionManager_v2.Instance.CurrentWave;
        var view = Mathx.LookRotation(SectorCentre(wave.terrain) - wave.hero.StartPosition);
        if (GameARFoundation.Instance.gyroMode)
            view *= Mathx.Euler(0, -CameraYaw, 0);

        if (NetworkInfo.IsMultiplay)
            view *= Mathx.Euler(0, SeatAngle * NetworkInfo.myIndex, 0);

        return Quaternion.Inverse(view);
    }

    void PlaceFirstSector(int sector)
    {
        SetCharacterParent(terrains[sector]);
        if (NetworkInfo.IsDefenseMode)
        {
            mover.LocalPosition = Vector3.Zero;
            rotY = DefenseStartRotations[NetworkInfo.myIndex].ToEuler().Y;
            Pivot.Rotation = Mathx.Euler(0, CameraYaw + rotY, 0);
            GameARFoundation.Instance.SetAnchor(recenter: false);
        }
        else
        {
            mover.LocalPosition = TerrainCenterPositions[sector];
            Pivot.Rotation = GetTargetMapRotation();
        }

        SetHelicopterAltitude();
    }

    void ShowSectors(int walkable, int alsoShown)
    {
        for (var i = 0; i < terrains.Length; i++)
        {
            navSurfaces[i].Enabled = i == walkable;
            ShowSector(i, i == walkable || i == alsoShown);
        }
    }

    void ShowSector(int sector, bool shown) => terrains[sector].SceneObject.Active = colliderRoots[sector].SceneObject.Active = shown;

    void MakeCurrent(int sector)
    {
        currentTerrainIndex = sector;
        onCurrentTerrainChanged?.Invoke();
    }

    IEnumerator Rising(int sector)
    {
        // The helicopter climbs before a taller sector rises into it, and descends only after a lower one has taken over.
        var previous = MissionManager_v2.Instance.PrevWave;
        var climbs = previous is not null && MapHeights[sector].MaxHeight > MapHeights[previous.terrain].MaxHeight;
        if (previous is not null)
            rotateMapCoroutine = StartRoutine(Turning());

        if (climbs)
            SetHelicopterAltitude();

        yield return Tween.Run(1, p => terrains[sector].LocalPosition = Vector3.UnitY * Ease.OutCubic.Between(SunkenHeight, 0, p));
        onWaveTerrainAppeared?.Invoke();
        if (currentTerrainIndex == NoSector)
        {
            CharManager.Instance.ActivateAllIndicators(true);
            MakeCurrent(sector);
            yield break;
        }

        SetCharacterParent(terrains[sector]);
        var from = mover.LocalPosition;
        yield return Tween.Run(1, p => mover.LocalPosition = Vector3.Lerp(from, TerrainCenterPositions[sector], p));

        // Two waves in a row may share a sector, which must not sink from under them.
        if (currentTerrainIndex != sector)
            StartRoutine(Sinking(currentTerrainIndex));

        MakeCurrent(sector);
        if (previous is not null && !climbs)
            SetHelicopterAltitude();
    }

    IEnumerator Sinking(int sector)
    {
        yield return Tween.Run(1, p => terrains[sector].LocalPosition = Vector3.UnitY * Ease.InCubic.Between(0, SunkenHeight, p));
        ShowSector(sector, false);
    }

    IEnumerator Turning()
    {
        var (from, to) = (Pivot.Rotation, GetTargetMapRotation());
        yield return Tween.Run(TurnsPerSecond, p => Pivot.Rotation = Quaternion.Lerp(from, to, Ease.InOutQuad.Between(0, 1, p)));
        rotateMapCoroutine = null;
    }
}
