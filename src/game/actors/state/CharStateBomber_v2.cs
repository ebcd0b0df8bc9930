/*
 * Takes a bomber through waiting, charging and the end. Do starts the run once the wait is over
 * and then calls Charge each time, until the hero is dead or in range, when OnBomberHit takes
 * over. Progress survives leaving the state, and only Clear starts it over.
 */
namespace Torvalline.Game.Actors;

/// <summary>A bomb zombie bides its time, then runs at its hero and blows up.</summary>
public sealed class CharStateBomber_v2(Character owner) : CharState_v2(owner)
{
    const float WarningSeconds = 5;

    public static readonly Type type = typeof(CharStateBomber_v2);

    State state;
    float waitDestTime;
    CharHero hero = null!;

    public enum State
    {
        None,
        Wait,
        Charge,
        Finished,
    }

    public override bool HasAnimation => false;

    public override bool IsLocked => state == State.Charge;

    public override bool IsChangableOnLocked => false;

    public override void Clear()
    {
        base.Clear();
        state = State.None;
        waitDestTime = 0;
    }

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        if (state == State.None)
        {
            hero = ((CharEnemy)Owner).EnemyHero!;
            state = State.Wait;
            // In defense the deadline stays 0, so the charge begins with the first Do.
            if (!NetworkInfo.IsDefenseMode)
                waitDestTime = Clock.Time + WarningSeconds;
        }
        else if (state == State.Charge)
        {
            // Coming back in mid-charge, the bomber needs its run ordered again.
            Owner.SetTarget(hero, run: true);
        }
    }

    public override bool Do()
    {
        if (state == State.Wait && Clock.Time >= waitDestTime)
        {
            Owner.SetTarget(hero, run: true);
            state = State.Charge;
        }
        else if (state == State.Charge)
        {
            Charge();
        }

        // Waiting also counts as done, so the bomber is held here only while it charges.
        return state != State.Charge;
    }

    void Charge()
    {
        // The hero died first, so the charge ends without a hit.
        if (hero.IsDead)
        {
            state = State.Finished;
            return;
        }

        Owner.OnMove();
        if (Owner.Status.IsAbleToAttack(Owner.SqrDistanceTo(hero)))
        {
            state = State.Finished;
            CharManager.Instance.OnBomberHit(Owner);
        }
    }
}
