namespace Torvalline.Game.Lobby;

/// <summary>The miniature of the selected stage: its sectors coloured and labelled by wave, and turned toward the camera.</summary>
public sealed partial class LobbyMapLoader : SimpleMonoSingleton<LobbyMapLoader>
{
    const int NoSector = -1;
    const float LabelSeconds = 0.5f;
    const float TurnStepsPerSecond = 2;

    /// <summary>The bearing, seen from the table, at which the first wave's sector comes to rest.</summary>
    const float FirstSectorBearing = -53;

    public static readonly Colour colorOnPP = new(0.7f, 0.7f, 0.7f);

    public static readonly Colour[] usingSectorColors =
        [new(0.2f, 0.16f, 0.09f, 0.95f), new(0.59f, 0.42f, 0.21f, 0.5f), new(0.1f, 0.53f, 0.68f, 0.5f)];

    public static readonly Colour[] notUsingSectorColors =
        [new(0.1f, 0.1f, 0.1f, 0.95f), new(0.2f, 0.2f, 0.2f, 0.5f), new(0.3f, 0.3f, 0.3f, 0.5f)];

    public static readonly float[] sectorColorPPOnMuls = [1.0f, 1.1f, 1.0f];
    public static readonly float[] sectorColorPPOffMuls = [1.2f, 1.6f, 1.5f];

    /// <summary>One label for each sector. Its parent is the marker that is shown, hidden and turned.</summary>
    public WorldText[] waveTexts = [];

    public Material waveLineMaterial = new();
    public Material[] usingSectorMaterials = [];
    public Material[] notUsingSectorMaterials = [];

    readonly SingleCoroutineManager labelling = new();
    Transform? cameraTransform;
    MapRotateInfo mapRotateInfo;

    public enum MapElementType { Terrain, Building, Prop }

    /// <summary>The sector of each of the first four waves, or -1.</summary>
    public int[] WaveIndices { get; set; } = new int[MapLoader_v3.TERRAIN_COUNT];

    /// <summary>The map of a mission, empty when there is no such mission. The preview learns the waves' sectors on the way.</summary>
    public static string GetMapName(string mission)
    {
        var preview = Instance;
        preview?.ClearWaveIndices();
        preview?.SetWaves(immediate: true);

        using var reader = MissionFile.Open(mission);
        if (reader is null)
            return "";

        // A damaged file counts as a missing one here. It is the battle's loading that tells the player.
        try
        {
            string map = reader.ReadString();
            new MissionHero_v2().Read(reader);
            foreach (var (number, wave) in MissionFile.ReadWaves(reader).Take(MapLoader_v3.TERRAIN_COUNT).Index())
                preview?.WaveIndices[number] = wave.terrain;
            return map;
        }
        catch (Exception e) when (MissionFile.IsDamage(e))
        {
            return "";
        }
    }

    public void LoadMap()
    {
        // Hidden while the camera is away, the preview is loaded when the camera arrives.
        if (!SceneObject.ActiveInScene || StageManager.Instance.StageRecord is not { } stage)
            return;

        string map = GetMapName(stage.mission);
        if (WaveIndices[0] != NoSector)
            TurnToward(WaveIndices[0]);
        if (map.Length > 0)
            MapLoader_v3.Instance.Load(map, Transform, autoDestroy: true, asyncLoad: true);
        SetWaves(immediate: false);
        LobbyCameraMover.Instance?.SetStageOrbitUnit(MapLoader_v3.SIZE);
    }

    public void ClearWaveIndices() => Array.Fill(WaveIndices, NoSector);

    /// <summary>Labels the waves' sectors, at once or one after another.</summary>
    public void SetWaves(bool immediate)
    {
        if (!immediate)
        {
            labelling.StartCoroutine(this, RevealingLabels());
            return;
        }

        labelling.StopCoroutineIfDoing();
        for (int wave = 0; wave < WaveIndices.Length; wave++)
        {
            if (WaveIndices[wave] == NoSector)
                Marker(wave).SceneObject.Active = false;
            else
                ShowLabel(wave);
        }
    }

    /// <summary>Without post-processing nothing glows, and the colours are made brighter to make up for it.</summary>
    public void SetColors()
    {
        bool postProcessed = Settings.EnablePostProcessing;
        waveLineMaterial.Colour = postProcessed ? colorOnPP : Colour.White;
        foreach (var label in waveTexts)
            label.Colour = waveLineMaterial.Colour;

        foreach (var (type, gain) in (postProcessed ? sectorColorPPOnMuls : sectorColorPPOffMuls).Index())
        {
            usingSectorMaterials[type].Colour = usingSectorColors[type] * new Colour(gain, gain, gain);
            notUsingSectorMaterials[type].Colour = notUsingSectorColors[type] * new Colour(gain, gain, gain);
        }
    }

    public Material GetSectorMaterial(int type, int terrainIndex) =>
        (WaveIndices.Contains(terrainIndex) ? usingSectorMaterials : notUsingSectorMaterials)[type];

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearWaveIndices();
        SetWaves(immediate: true);
    }

    protected override void OnFirstFrame()
    {
        cameraTransform = Camera.Main?.Transform;
        SetColors();
    }

    protected override void OnFrame()
    {
        if (!mapRotateInfo.IsRotatable)
            return;

        mapRotateInfo.percent = MathF.Min(mapRotateInfo.percent + TurnStepsPerSecond * Clock.DeltaTime, 1);
        Transform.Rotation = mapRotateInfo.GetCurrentRotation();
    }

    protected override void OnLateFrame()
    {
        if (cameraTransform is null)
            return;

        for (int sector = 0; sector < waveTexts.Length; sector++)
        {
            if (Marker(sector) is { SceneObject.Active: true } marker)
                marker.Rotation = Mathx.Euler(0, Mathx.Yaw(cameraTransform.Position - marker.Position), 0);
        }
    }

    Transform Marker(int sector) => waveTexts[sector].Transform.Parent!;

    void ShowLabel(int wave)
    {
        waveTexts[WaveIndices[wave]].Text = $"WAVE{wave + 1}";
        Marker(WaveIndices[wave]).SceneObject.Active = true;
    }

    IEnumerator RevealingLabels()
    {
        yield return Wait.Seconds(LabelSeconds);
        for (int wave = 0; wave < WaveIndices.Length; wave++)
        {
            if (WaveIndices[wave] == NoSector)
                continue;

            ShowLabel(wave);
            yield return Wait.Seconds(LabelSeconds);
        }
        labelling.ClearCoroutine();
    }

    void TurnToward(int sector)
    {
        bool first = !mapRotateInfo.initialized;
        if (!first)
        {
            mapRotateInfo.percent = 1;
            Transform.Rotation = mapRotateInfo.GetCurrentRotation();
        }

        float facingForward = Mathx.Repeat(-Mathx.Yaw(-BakedMapInfo.TerrainCenterPositions[sector]), 360);
        mapRotateInfo.Initialize(Transform.EulerAngles.Y, facingForward + FirstSectorBearing);
        if (first)
            Transform.Rotation = mapRotateInfo.GetCurrentRotation();
    }
}
