/*
 * Keeps calling civilians to follow, and finishes when the area is clear or the time limit ends.
 * Clear means no active spawn points, no drones, as many active followers as spawned civilians,
 * and no living enemy within the radius.
 */
namespace Torvalline.Game.Actors;

/// <summary>The hero gathers the civilians and holds the spot until nothing threatens it.</summary>
public sealed class CharStateWaitNoEnemy_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStateWaitNoEnemy_v2);

    bool over;
    float sqrRadius;

    public new InitParams_WaitNoEnemy Params => (InitParams_WaitNoEnemy)base.Params;

    public override bool HasAnimation => false;

    public override bool IsLocked => !over;

    public override void Initialize() => Configure(new InitParams_WaitNoEnemy());

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        // After an interruption only the civilians are called again; radius and deadline stand as
        // they were.
        if (!back)
        {
            over = false;
            sqrRadius = Params.radius * Params.radius;
        }

        CallAllCivilians();
    }

    public override bool Do()
    {
        if (Owner.AI.Target is { } target)
            Face(target);

        CallAllCivilians();
        // The time limit ends the wait even with enemies still near.
        return over = IsClear() || base.Do();
    }

    public static void CallAllCivilians()
    {
        var characters = CharManager.Instance;
        // Spares the loop once the followers match the spawned civilians in number.
        if (CharStateFollow_v2.ActiveFollowerCount >= characters.SpawnedCivilianCount)
            return;

        for (var i = 0; i < characters.SpawnedCivilianCount; i++)
        {
            if (characters.GetSpawnedCivilian(i) is { IsDead: false, AI.IsFollower: false } civilian)
                civilian.AI.OnNetworkFollow();
        }
    }

    bool IsClear()
    {
        var characters = CharManager.Instance;
        if (!MissionManager_v2.Instance.IsNoActiveSpawnPoints
            || DroneManager.Instance.SpawnedCount > 0
            || characters.SpawnedCivilianCount != CharStateFollow_v2.ActiveFollowerCount)
        {
            return false;
        }

        for (var i = 0; i < characters.SpawnedEnemyCount; i++)
        {
            var enemy = characters.GetSpawnedEnemy(i);
            // Squares are compared, which needs no root: a radius of 10 gives 100. An enemy
            // exactly on the edge does not count, and with a radius of 0 none can block.
            if (!enemy.IsDead && Owner.SqrDistanceTo(enemy) < sqrRadius)
                return false;
        }

        return true;
    }

    /// <summary>How far off the enemies must be.</summary>
    public sealed class InitParams_WaitNoEnemy : InitParams
    {
        public float radius;
    }
}
