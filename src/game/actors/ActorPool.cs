namespace Torvalline.Game.Actors;

/// <summary>Actors made before the battle: each one is either idle under its table id, or spawned. It never grows.</summary>
public abstract class ActorPool<T>
    where T : Component
{
    public readonly Dictionary<int, List<T>> pool = [];
    public readonly List<T> spawned = [];

    public void Add(int id, T actor)
    {
        actor.SceneObject.Active = false;
        pool.TryAdd(id, []);
        pool[id].Add(actor);
    }

    public void Clear()
    {
        pool.Clear();
        spawned.Clear();
    }

    /// <summary>Hands out the actor of a table id that has been idle the longest, if any is.</summary>
    protected T? Take(int tableId)
    {
        if (!pool.TryGetValue(tableId, out var idle) || idle.Count == 0)
            return null;

        var actor = idle[0];
        idle.RemoveAt(0);
        spawned.Add(actor);
        return actor;
    }
}
