/*
 * Replaces the map in one call: Load clears the old terrain if asked, reads the whole file, sets
 * up the new ground and then requests its elements. Each element is stamped with the load's id,
 * and OnElementLoaded places it only while that id is still current and the terrain alive.
 * Synchronous and asynchronous loading share that last step.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Builds a first-generation map: one terrain, with elements on a grid of unit cells.</summary>
public sealed class MapLoader : MonoSingleton<MapLoader>
{
    const float HalfCell = 0.5f;

    float currentId;

    public Transform? CurrentTerrain { get; private set; }

    public void Load(string name, Transform root, bool autoDestroy, bool asyncLoad)
    {
        if (autoDestroy)
            Destroy();
        // The start time serves as the load's id; changing it makes callbacks still due from an
        // earlier load fail the comparison in OnElementLoaded.
        currentId = Clock.Time;

        using var reader = MapFile.Open(name, "Map");
        var ground = MapElementPath.Create(reader);
        var elements = MissionFile.ReadList(reader, PositionedMapElement.Create);

        var terrain = MapFile.RequireTerrain(ground.LoadPrefab(), ground.asset).Instantiate(root);
        // The ground must not count as an obstacle, or its own footprint would be marked as closed
        // to walkers.
        terrain.Get<MapElementObstacle>()?.Remove();
        CurrentTerrain = terrain.Transform;

        foreach (var element in elements)
        {
            element.loadId = currentId;
            if (asyncLoad)
                element.path.LoadPrefabAsync((template, _) => OnElementLoaded(template, element), null);
            else
                OnElementLoaded(element.path.LoadPrefab(), element);
        }
    }

    public void Destroy()
    {
        CurrentTerrain?.SceneObject.Destroy();
        CurrentTerrain = null;
    }

    void OnElementLoaded(Template? template, PositionedMapElement record)
    {
        if (template is null || record.loadId != currentId || CurrentTerrain is not { SceneObject.IsAlive: true })
            return;

        var made = template.Instantiate(CurrentTerrain);
        var element = made.Get<MapElement>();
        // A template without a MapElement counts as size zero and gets no shift. A size of 3 by 2
        // gives 3 & 1 = 1 and 2 & 1 = 0, so it moves by 0.5 along x only.
        var size = element?.size ?? IntVector2.zero;

        // Positions are grid corners; an odd number of cells has its middle half a cell further.
        made.Transform.LocalPosition = record.position + new Vector3(size.x & 1, 0, size.y & 1) * HalfCell;
        made.Transform.LocalEulerAngles = new Vector3(0, record.GetRotation(), 0);
        if (element is MapElementMovable)
        {
            made.Get<MapElementObstacle>()?.Remove();
            made.Get<Collider>()?.Remove();
        }
    }
}
