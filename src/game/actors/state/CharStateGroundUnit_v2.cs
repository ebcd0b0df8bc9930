/*
 * Alternates between roaming in Wait and firing a burst in Attack. The side that decides picks the
 * target, the route and the moment of each change, while a mirror only turns and aims in Do and
 * has its changes made from outside. In multiplayer Fire merely asks for a shot, and Attack shows
 * it once it has landed; in single player Fire calls Attack itself. The deadline, shot count and
 * target are shared by both phases.
 */
namespace Torvalline.Game.Actors;

/// <summary>An armed vehicle roams the sector and stops now and then to fire a burst at a helicopter.</summary>
public sealed class CharStateGroundUnit_v2(Character owner) : CharState_v2(owner)
{
    const float AimSeconds = 0.5f;
    const float BodyTurnSpeed = 5;

    public static readonly Type type = typeof(CharStateGroundUnit_v2);

    /// <summary>
    /// The cast fails for a body of another kind, so this state can be made only for a ground unit.
    /// </summary>
    readonly CharBodyDetail_GroundUnit detail = (CharBodyDetail_GroundUnit)owner.Body.detail;
    State state;
    float waitDestTime;
    NetworkHelicopter? target;
    int shotCount;

    public enum State
    {
        None,
        Wait,
        Attack,
    }

    public override bool HasAnimation => false;

    public override bool IsLocked => state == State.Attack;

    public override bool IsChangableOnLocked => false;

    public static void OnMyHelicopterDamaged(int hp, int forceIndex) =>
        UIWinGameHUDFoundation.Current?.GetMyHelicopterHP().OnDamage(hp, forceIndex);

    public override void Clear()
    {
        base.Clear();
        state = State.None;
        target = null;
    }

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        // Only a cleared state begins anew; otherwise the phase goes on where it was.
        if (state == State.None)
            ChangeToWait();
    }

    public override bool Do()
    {
        if (target is not null)
            detail.Aim(target.Transform);

        if (state == State.Wait)
        {
            Roam();
        }
        else if (state == State.Attack)
        {
            Fire();
        }

        return state != State.Attack;
    }

    public void ChangeToWait()
    {
        if (Authority.Decides)
        {
            // The target is chosen at the start of the wait, so the weapon already aims at it
            // while the vehicle roams.
            ChooseTarget();
            DriveOn();
            shotCount = 0;
        }

        state = State.Wait;
        waitDestTime = Clock.Time + Owner.Status.AttackDelay;
    }

    public void ChangeToAttack()
    {
        if (Authority.Decides)
            Owner.Stop(stopAnimation: false, networkSync: true);

        if (Authority.IsHost)
            ActorMessages.GroundUnitAim(Owner.UniqueId);

        state = State.Attack;
        // The first shot waits for this deadline, which leaves half a second to turn.
        waitDestTime = Clock.Time + AimSeconds;
    }

    /// <summary>Shows a shot that has landed on the helicopter of a seat and left it with the given hit points.</summary>
    public void Attack(int index, int damage, int hp)
    {
        detail.OnFire();
        // The readout belongs to the player's own helicopter. Alone, that is the only one hit; in
        // multiplayer the seat must be the player's.
        if (!NetworkInfo.IsMultiplay || Authority.IsMine(index))
            OnMyHelicopterDamaged(hp, 0);

        if (NetworkInfo.IsMultiplay && hp == 0)
        {
            EndBurst();
            NetworkInfo.OnHelicopterDead(index);
        }

        // After a kill, EndBurst has already set the count to the full burst, and one more still
        // counts as finished. The new deadline therefore only delays the return to roaming.
        shotCount++;
        waitDestTime = Clock.Time + detail.ShotWaitTime;
    }

    public void OnNetworkTargetChanged(int index) => target = NetworkInfo.GetNetworkHelicopter(index);

    public void OnNetworkMemberLeaved(NetworkInfo.Member member)
    {
        if (target is not null && target == member.helicopter)
            EndBurst();
    }

    void Roam()
    {
        // Undoes the turn that Fire gave the body, bit by bit.
        detail.Transform.LocalRotation = Steering.Turn(detail.Transform.LocalRotation, Quaternion.Identity, BodyTurnSpeed);
        if (Authority.IsMirror)
            return;

        if (Clock.Time >= waitDestTime)
        {
            ChangeToAttack();
        }
        else if (Owner.OnMove())
        {
            // OnMove has reported the end of the drive, so another random goal is picked until the
            // deadline.
            DriveOn();
        }
    }

    void Fire()
    {
        var body = detail.Transform;
        // Stands ahead of the authority check so that mirrors turn the body as well.
        if (target is not null)
            body.Rotation = Steering.Turn(body.Rotation, Steering.Yaw(target.Transform.Position - body.Position), BodyTurnSpeed);

        if (Authority.IsMirror || Clock.Time < waitDestTime)
            return;

        // With a ShotCount of 3, shots go out at counts 0, 1 and 2, and the next deadline leads
        // back to Wait. A missing target ends the burst the same way.
        if (shotCount >= detail.ShotCount || target is null)
        {
            ChangeToWait();
        }
        else if (!NetworkInfo.IsMultiplay)
        {
            // Hit points stop at zero: 30 left and an attack of 50 give 0.
            Attack(0, 0, Math.Max(Helicopter.Instance.HP - Owner.Attack, 0));
        }
        else if (target.Member is { } member && NetworkInfo.aliveMembers.Contains(member))
        {
            // Repeated every frame until the reply moves the deadline; the game server counts the shot once.
            ActorMessages.GroundUnitShot(Owner.UniqueId, member.info.index);
        }
        else
        {
            // Someone else has shot the target down, and no reply will come for it.
            EndBurst();
        }
    }

    void ChooseTarget()
    {
        if (!NetworkInfo.IsMultiplay)
        {
            target = Helicopter.Instance.Me;
        }
        else if (NetworkInfo.GetAliveRandomMember() is { } member)
        {
            target = NetworkInfo.GetNetworkHelicopter(member);
            ActorMessages.GroundUnitWait(Owner.UniqueId, member.info.index);
        }
        else
        {
            // With nobody alive the vehicle still roams and stops, but its burst ends without a
            // shot.
            target = null;
        }
    }

    void DriveOn() => Owner.SetTarget(Playground.Instance.GetRandomPositionOnWave(false), run: true);

    void EndBurst()
    {
        target = null;
        // A full count makes Fire go back to Wait at its next deadline, so the phase is not
        // changed here.
        shotCount = detail.ShotCount;
    }
}
