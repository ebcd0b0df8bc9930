/*
 * Runs each load as a coroutine that clears the old terrain if asked, reads the file, builds the
 * ground and then requests the elements. CurrentTerrain is both the loaded ground and the token by
 * which OnElementLoaded tells whether an arriving element still belongs to the map. Whatever
 * replaces or clears it therefore also turns away elements that are still on their way.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Builds a second-generation map: one terrain, with freely placed elements.</summary>
public sealed class MapLoader_v2 : MonoSingleton<MapLoader_v2>
{
    public const string LOBBY = "Lobby";

    readonly SingleCoroutineManager loading = new();

    public Transform? CurrentTerrain { get; private set; }
    public MapElement_v2? TerrainElement { get; private set; }

    public void Load(string name, Transform root, bool autoDestroy, bool asyncLoad) =>
        loading.StartCoroutine(this, Loading(name, root, autoDestroy, asyncLoad));

    public void SetTerrain(Transform? terrain, MapElement_v2? terrainElement) => (CurrentTerrain, TerrainElement) = (terrain, terrainElement);

    /// <summary>
    /// Only forgets the terrain, whereas Destroy also destroys its object. Clearing the reference
    /// is enough to make late elements fail the check in OnElementLoaded.
    /// </summary>
    public void OnSceneChanged() => SetTerrain(null, null);

    public void Destroy()
    {
        CurrentTerrain?.SceneObject.Destroy();
        SetTerrain(null, null);
    }

    /// <summary>Read in one go, so that a load which is stopped half way holds no open reader.</summary>
    static (MapElement_v2.PathTransform Terrain, List<MapElement_v2.PathTransform> Elements) Read(string name)
    {
        using var reader = MapFile.Open(name, "Map_v2");
        return (MapElement_v2.PathTransform.Create(reader), MissionFile.ReadList(reader, MapElement_v2.PathTransform.Create));
    }

    IEnumerator Loading(string name, Transform root, bool autoDestroy, bool asyncLoad)
    {
        if (autoDestroy)
            Destroy();

        var (ground, elements) = Read(name);
        var terrain = MapFile.RequireTerrain(ground.LoadTemplate(), ground.asset).Instantiate(root);
        SetTerrain(terrain.Transform, terrain.Get<MapElement_v2>());

        foreach (var element in elements)
        {
            // Must be set before the request, because the callback compares it with the terrain
            // that is current when the template arrives.
            element.loadId = CurrentTerrain;
            element.LoadTemplate(asyncLoad, OnElementLoaded);
            // Spreads asynchronous requests over frames, one element in each; a synchronous load
            // requests them all without a pause.
            if (asyncLoad)
                yield return null;
        }
        loading.ClearCoroutine();
    }

    void OnElementLoaded(Template? template, MapElement_v2.PathTransform record)
    {
        if (template is not null && CurrentTerrain is { SceneObject.IsAlive: true } && record.loadId == CurrentTerrain && Scenes.Current == LOBBY)
            record.Place(template);
    }
}
