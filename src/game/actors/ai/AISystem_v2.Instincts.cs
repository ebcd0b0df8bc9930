/*
 * Tests the characters around the owner in a fixed order and stops at the first one that settles
 * the matter. CheckInstinct tries the remembered Target first, then a search that depends on the
 * owner's kind; heroes and enemies go through Engage, civilians through FollowOrFlee. A true
 * answer makes Do skip the plan in CheckAI for that frame, even where a locked state was merely
 * left to run.
 */
namespace Torvalline.Game.Actors;

// What a character does about those it sees, hears or can reach. Each instinct answers whether it has settled the matter.
public abstract partial class AISystem_v2
{
    const float FlightDistance = 10;
    const float FlightSeconds = 5;

    public bool CheckInstinct()
    {
        if (Current is { IsLocked: true, IsChangableOnLocked: false } || (Target is not null && Engage(Target)))
            return true;

        var characters = CharManager.Instance;
        return Owner switch
        {
            CharHero hero => HeroInstinct(characters, hero),
            CharEnemy enemy => EnemyInstinct(characters, enemy),
            _ => CivilianInstinct(characters),
        };
    }

    bool HeroInstinct(CharManager characters, CharHero hero)
    {
        // The loop stops at the first enemy that Engage accepts, so the sorted order decides who
        // is taken on.
        characters.SortEnemiesByDistance(hero);
        foreach (var enemy in hero.MyEnemies)
        {
            if (Engage(enemy))
                return true;
        }

        return false;
    }

    bool EnemyInstinct(CharManager characters, CharEnemy enemy)
    {
        if (enemy.EnemyHero is { } hero && Engage(hero))
            return true;

        for (var i = 0; i < characters.SpawnedCivilianCount; i++)
        {
            if (Engage(characters.GetSpawnedCivilian(i)))
                return true;
        }

        return false;
    }

    bool CivilianInstinct(CharManager characters)
    {
        if (characters.Hero is { } hero && FollowOrFlee(hero))
            return true;

        for (var i = 0; i < characters.SpawnedEnemyCount; i++)
        {
            if (FollowOrFlee(characters.GetSpawnedEnemy(i)))
                return true;
        }

        return false;
    }

    bool Engage(Character target)
    {
        // The lock applies to both types, as the pattern binds tighter than &&: an unlocked attack
        // is judged afresh below.
        if (Current is CharStateAttack_v2 or CharStateThrow_v2 && IsLocked)
            return true;

        if (target.IsDead || !target.AIStarted)
            return false;

        // A thrower skips the tests of range and senses: a living target whose AI has started is
        // enough.
        if (Owner.Body.throwable is not null)
        {
            stateManager.ChangeToThrow();
            return true;
        }

        var status = Owner.Status;
        var sqrDistance = SqrShownDistanceTo(target);
        if (status.IsAbleToAttack(sqrDistance))
        {
            stateManager.ChangeToAttack(target);
            Target = target;
            return true;
        }

        // A defense hero never leaves its post.
        if (Owner.MyType != Character.CharType.Enemy && NetworkInfo.IsDefenseMode)
            return false;

        var noticed = status.IsAbleToHear(sqrDistance) || Sees(target);
        // A locked state is not interrupted; a noticed target is only remembered for later.
        if (IsLocked)
        {
            Target = noticed ? target : Target;
            return true;
        }

        // Being unnoticed rules out a newcomer but not the present Target, so a chase goes on out
        // of sight and hearing.
        if (!noticed && target != Target)
            return false;

        if (Current is not CharStateTrace_v2)
            stateManager.ChangeToTrace(target, status.AttackRange, run: true);

        return true;
    }

    bool FollowOrFlee(Character target)
    {
        if (IsLocked)
            return true;

        if (target.IsDead || !target.AIStarted || !Sees(target))
            return false;

        if (Owner.IsMyEnemy(target))
        {
            // From the agents, because the flight is run in their space and the shown field may be turned.
            var away = Steering.Direction(target.AgentTransform.Position, Owner.AgentTransform.Position);
            stateManager.ChangeToRunAway(away, FlightDistance, FlightSeconds);
        }
        else
        {
            stateManager.ChangeToFollow();
        }

        return true;
    }

    /// <summary>
    /// Left squared, as the status checks take it: 3 units across and 4 along give 25, not 5.
    /// </summary>
    float SqrShownDistanceTo(Character target) => Vector3.DistanceSquared(Owner.Transform.Position, target.Transform.Position);

    bool Sees(Character target) =>
        Owner.Status.IsAbleToSee(SqrShownDistanceTo(target), Steering.Direction(Owner.Transform.Position, target.Transform.Position));
}
