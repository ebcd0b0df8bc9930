namespace Torvalline.Game.Lobby;

/// <summary>Builds the preview map's sectors, and holds the four terrain slots that a battle fills with its own.</summary>
public sealed class MapLoader_v3 : MonoSingleton<MapLoader_v3>
{
    public const int TERRAIN_COUNT = 4;
    const int LoadsPerFrame = 4;
    const string BuildingMark = "Bid";

    public static readonly Vector3 SIZE = new(100, 0, 100);
    public static readonly Vector3 UNIT_SIZE = new(50, 0, 50);

    readonly SingleCoroutineManager loading = new();
    Section[]? sections;

    /// <summary>Counts loads and scene changes, so that elements which arrive for an earlier one can be dropped.</summary>
    int currentLoadVerifier;

    public Transform?[] Terrains { get; set; } = new Transform?[TERRAIN_COUNT];

    public static void ChangeAllMaterials(SceneObject target, Material material)
    {
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>())
            renderer.Material = material;
    }

    /// <summary>The sectors that a file has, each once: those of the waves in wave order, then the others.</summary>
    public static int[] GetSectorOrder(IEnumerable<int> waveIndices, int sectionCount) =>
        [.. waveIndices.Concat(Enumerable.Range(0, sectionCount)).Where(sector => sector >= 0 && sector < sectionCount).Distinct()];

    public void Load(string name, Transform root, bool autoDestroy, bool asyncLoad) =>
        loading.StartCoroutine(this, Loading(name, root, autoDestroy, asyncLoad));

    public void StopLoading() => loading.StopCoroutineIfDoing();

    public void SetTerrains(IReadOnlyList<Transform> transforms)
    {
        for (int i = 0; i < Terrains.Length; i++)
            Terrains[i] = transforms.ElementAtOrDefault(i);
    }

    /// <summary>Empties the slots; with <paramref name="destroy"/> their objects go too.</summary>
    public void Destroy(bool destroy)
    {
        if (MonoSingletonManager.willBeTerminated)
            return;

        if (destroy)
        {
            foreach (var terrain in Terrains)
                terrain?.SceneObject.Destroy();
        }
        Array.Clear(Terrains);
    }

    public void OnSceneChanged()
    {
        StopLoading();
        currentLoadVerifier++;
        Array.Clear(Terrains);
    }

    public void OnElementLoaded(Template? template, MapElement_v2.PathTransform record)
    {
        if (template is null || record.loadVerifier != currentLoadVerifier)
            return;

        var kind = template.Name.Contains(BuildingMark) ? LobbyMapLoader.MapElementType.Building : LobbyMapLoader.MapElementType.Prop;
        int slot = Array.IndexOf(Terrains, record.loadId);
        Paint(record.Place(template), kind, slot < 0 ? TERRAIN_COUNT : slot);
    }

    static void Paint(SceneObject element, LobbyMapLoader.MapElementType kind, int sector)
    {
        if (LobbyMapLoader.Instance is { } preview)
            ChangeAllMaterials(element, preview.GetSectorMaterial((int)kind, sector));
    }

    IEnumerator Loading(string name, Transform root, bool autoDestroy, bool asyncLoad)
    {
        currentLoadVerifier++;
        if (autoDestroy)
            Destroy(true);

        sections ??= [.. Enumerable.Range(0, TERRAIN_COUNT).Select(_ => new Section())];
        int[] order = GetSectorOrder(LobbyMapLoader.Instance?.WaveIndices ?? [], ReadOrNone(name, sections));
        foreach (int sector in order)
            BuildTerrain(sector, sections[sector].terrain, root);

        int started = 0;
        foreach (int sector in order)
        {
            foreach (var prop in sections[sector].props)
            {
                prop.loadId = Terrains[sector];
                prop.loadVerifier = currentLoadVerifier;
                prop.LoadTemplate(asyncLoad, OnElementLoaded);
                if (asyncLoad && ++started % LoadsPerFrame == 0)
                    yield return null;
            }
        }
        loading.ClearCoroutine();
    }

    /// <summary>
    /// The table shows a missing or damaged map as an empty one: it is the battle's loading that tells the player,
    /// as it does for a damaged mission.
    /// </summary>
    static int ReadOrNone(string name, Section[] sections)
    {
        try
        {
            return Read(name, sections);
        }
        catch (Exception e) when (MissionFile.IsDamage(e))
        {
            return 0;
        }
    }

    /// <summary>Fills the first sections from a file and returns how many it has.</summary>
    static int Read(string name, Section[] sections)
    {
        using var reader = MapFile.Open(name, "Map_v3");
        int count = reader.ReadInt32();
        if (count is < 0 or > TERRAIN_COUNT)
            throw new InvalidDataException($"The map \"{name}\" has {count} sections.");

        foreach (var section in sections.Take(count))
            section.terrain.Read(reader);
        foreach (var section in sections.Take(count))
            section.props = MissionFile.ReadList(reader, MapElement_v2.PathTransform.Create);
        return count;
    }

    void BuildTerrain(int sector, MapElement_v2.PathTransform record, Transform root)
    {
        var terrain = MapFile.RequireTerrain(record.LoadTemplate(), record.asset).Instantiate(root);
        terrain.Transform.LocalPosition = record.position;
        Terrains[sector] = terrain.Transform;
        Paint(terrain, LobbyMapLoader.MapElementType.Terrain, sector);
    }

    /// <summary>One sector as its file describes it.</summary>
    public sealed class Section
    {
        public readonly MapElement_v2.PathTransform terrain = new();
        public List<MapElement_v2.PathTransform> props = [];
    }
}
