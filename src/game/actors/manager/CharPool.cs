namespace Torvalline.Game.Actors;

/// <summary>The enemies or the civilians of a battle.</summary>
public sealed class CharPool<T> : ActorPool<T>
    where T : Character
{
    /// <summary>Passed for the force outside defense matches.</summary>
    public const byte NoForce = 2;

    const float SpawnReach = 200;

    /// <summary>Hands out the character of a table id that has been idle the longest, if any is, turned against a force's hero.</summary>
    public T? Get(int tableId, byte forceIndex)
    {
        var character = Take(tableId);
        if (character is CharEnemy enemy && forceIndex != NoForce)
            enemy.SetForce(forceIndex);

        return character;
    }

    public T? Spawn(MissionActor_v2 actor, bool start, int uniqueId, bool useRandomPose)
    {
        if (Get(actor.character, NoForce) is not { } character)
            return null;

        character.Actor = actor;
        character.AI.SetWaypointIndex(0);
        var (position, rotation) = useRandomPose
            ? (Playground.Instance.GetRandomPositionOnWave(true), Quaternion.Identity)
            : (actor.StartPosition, actor.StartRotation);
        character.Spawn(position, rotation, uniqueId, start);
        OnSpawned(character);
        return character;
    }

    public T? Spawn(int tableId, int id, Vector3 position, int hp) => Spawn(NoForce, tableId, id, position, hp);

    public T? Spawn(byte forceIndex, int tableId, int id, Vector3 position, int hp)
    {
        var character = SpawnInternal(tableId, id, position, hp, forceIndex);
        if (character is not null)
            OnSpawned(character);

        return character;
    }

    public T? SpawnInternal(int tableId, int id, Vector3 position, int hp, byte forceIndex)
    {
        var character = Get(tableId, forceIndex);
        character?.Spawn(Steering.OnGround(position, SpawnReach), Quaternion.Identity, id, start: true, hp);
        return character;
    }

    public void OnSpawned(Character c)
    {
        if (c is CharEnemy enemy)
            enemy.EnemyHero!.MyEnemies.Add(enemy);
    }

    public void Return(T c)
    {
        if (!pool.TryGetValue(c.Id, out var idle))
            return;

        // The tutorial's extra enemy was never handed out, and must not join the mission's.
        if (spawned.Remove(c))
            idle.Add(c);

        if (c is CharEnemy enemy)
            enemy.EnemyHero!.MyEnemies.Remove(enemy);

        CharManager.Instance.SpawnedCharacters.Remove(c.UniqueId);
        c.AI.ClearState();
        c.Hide();
    }

    public void ReturnAll()
    {
        for (var i = spawned.Count - 1; i >= 0; i--)
            Return(spawned[i]);
    }
}
