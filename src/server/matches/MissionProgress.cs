using Torvalline.Catalog.Missions;

namespace Torvalline.Server.Matches;

/// <summary>Where a mission, or one of its conditions, stands.</summary>
public enum Verdict
{
    Lost = -1,
    Open = 0,
    Won = 1,
}

/// <summary>Keeps the counts that a mission's victory conditions ask about, and judges them in the same order as the game.</summary>
public sealed class MissionProgress(Mission mission)
{
    readonly int totalCivilians = mission.Spawns.Count(spawn => !spawn.IsEnemy);

    // Counted once, since the conditions are judged after every frame of a match.
    readonly int enemiesOfLastWave = mission.Waves[^1].EnemyCount;
    readonly HashSet<int> slainBossConditions = [];
    int deadCivilians;
    int deadOfLastWave;
    bool isHeroDead;

    /// <summary>The hero has reached the end of the last wave's route.</summary>
    public bool HasArrived { get; set; }

    public void OnDeath(Actor actor, bool isEnemyOfLastWave)
    {
        isHeroDead |= actor.Kind == ActorKind.Hero;
        deadCivilians += actor.Kind == ActorKind.Civilian ? 1 : 0;
        deadOfLastWave += isEnemyOfLastWave ? 1 : 0;
        if (actor.Kind != ActorKind.Enemy)
            return;

        // One death meets one condition, so two conditions on the same boss need two of it.
        foreach (var (index, condition) in mission.Conditions.Index())
        {
            if (condition.Kind == ConditionKind.KillBoss && condition.Boss == actor.Unit.Name && slainBossConditions.Add(index))
                break;
        }
    }

    /// <summary>A failed condition loses at once. A met one wins unless a boss listed before it lives; bosses alone win together.</summary>
    public Verdict Judge(double secondsPlayed)
    {
        bool? bossesSlain = null;
        for (int index = 0; index < mission.Conditions.Length; index++)
        {
            var condition = mission.Conditions[index];
            if (condition.Kind == ConditionKind.KillBoss)
                bossesSlain = bossesSlain != false && slainBossConditions.Contains(index);
            else if (Check(condition, secondsPlayed) is not Verdict.Open and var verdict)
                return verdict == Verdict.Won && bossesSlain == false ? Verdict.Open : verdict;
        }
        return bossesSlain == true ? Verdict.Won : Verdict.Open;
    }

    Verdict Check(Condition condition, double secondsPlayed) => condition.Kind switch
    {
        ConditionKind.HeroSurvive when isHeroDead => Verdict.Lost,
        ConditionKind.CivilianSurvive when totalCivilians - deadCivilians < condition.Amount => Verdict.Lost,
        ConditionKind.AllCivilianSurvive when deadCivilians > 0 => Verdict.Lost,
        ConditionKind.TimeAttack when secondsPlayed > condition.Amount => Verdict.Lost,
        ConditionKind.HeroArrive when HasArrived => Verdict.Won,
        ConditionKind.Exterminate when deadOfLastWave >= enemiesOfLastWave => Verdict.Won,
        _ => Verdict.Open,
    };
}
