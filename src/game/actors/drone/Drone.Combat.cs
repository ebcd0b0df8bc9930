/*
 * Runs the drone's cycle of waiting, aiming and firing a burst, and shows the shots that land.
 * Fight, stepped once a frame by the flight loop, turns the drone and, where Authority.Decides
 * holds, acts when Clock.Time reaches waitTime. That one timer serves as the pause between bursts,
 * the aiming time and the gap between shots, so whichever step set it last decides what it means.
 * In multiplayer Shoot sends a request and counts it, and Attack shows the outcome.
 */
namespace Torvalline.Game.Actors;

// Waiting and firing by turns. The room's host decides both; the game server confirms each shot.
public sealed partial class Drone
{
    const float AimSeconds = 0.5f;
    const float AimTurnSpeed = 5;
    const float DriftTurnSpeed = 1;

    NetworkHelicopter? target;
    Phase state;
    float waitTime;
    int shotCount;

    enum Phase
    {
        Wait,
        Attack,
    }

    public void ChangeToAttack()
    {
        // Set before the mission check, so a drone that may not attack yet stays in Wait and asks
        // again half a second later instead of on the next frame.
        waitTime = Clock.Time + AimSeconds;
        if (MissionManager_v2.Instance is not { IsPlaying: true })
            return;

        ChooseTarget();
        shotCount = 0;
        state = Phase.Attack;
        var seat = NetworkInfo.IsDefenseMode ? CharManager.OpposingForce(ForceIndex) : (int?)target?.Member?.info.index;
        if (Authority.IsHost && seat is not null)
            ActorMessages.DroneAim(UniqueId, seat.Value);
    }

    public void ChangeToWait()
    {
        state = Phase.Wait;
        waitTime = Clock.Time + Record.attackDelay;
        if (Authority.IsHost)
            ActorMessages.DroneWait(UniqueId);
    }

    /// <summary>Shows a shot that has landed on the helicopter of a seat and left it with the given hit points.</summary>
    public void Attack(byte index, int damage, int hp)
    {
        vfxFires.Show(fireIndex, guns);
        fireSound.Play();
        if (!NetworkInfo.IsMultiplay || Authority.IsMine(index))
        {
            CharStateGroundUnit_v2.OnMyHelicopterDamaged(hp, index);
        }
        else if (UIWinGameHUDFoundation.Current is UIWinGameHUDDefense hud)
        {
            hud.EnemyInfo.HelicopterHP.OnDamage(hp, index);
        }

        if (NetworkInfo.IsMultiplay && hp == 0)
        {
            EndBurst();
            NetworkInfo.OnHelicopterDead(index);
        }

        // The host counted this shot when it asked for it.
        if (!Authority.IsHost)
            CountShot();
    }

    public void OnNetworkTargetChanged(int index) => target = NetworkInfo.GetNetworkHelicopter(index);

    public void OnNetworkMemberLeaved(NetworkInfo.Member member)
    {
        // Without the null test, a drone with no target would match a member whose helicopter is
        // null.
        if (target is not null && target == member.helicopter)
            EndBurst();
    }

    void Fight()
    {
        var due = Authority.Decides && Clock.Time >= waitTime;
        if (state == Phase.Wait)
        {
            Transform.LocalRotation = Steering.Turn(Transform.LocalRotation, moveLookRotation, DriftTurnSpeed);
            if (due)
                ChangeToAttack();

            return;
        }

        if (target is not null)
        {
            var aim = Mathx.LookRotation(target.Transform.Position - Transform.Position);
            Transform.Rotation = Steering.Turn(Transform.Rotation, aim, AimTurnSpeed);
        }

        if (due)
            Shoot();
    }

    void Shoot()
    {
        if (shotCount >= Record.shotCount)
        {
            ChangeToWait();
        }
        else if (!NetworkInfo.IsMultiplay)
        {
            Attack(0, 0, Math.Max(Helicopter.Instance.HP - Record.attack, 0));
        }
        else if (target?.Member is { } member)
        {
            ActorMessages.DroneShot(UniqueId, member.info.index);
            CountShot();
        }
    }

    void ChooseTarget()
    {
        if (!NetworkInfo.IsMultiplay)
        {
            target = Helicopter.Instance.Me;
        }
        else if (NetworkInfo.IsHost)
        {
            var member = NetworkInfo.IsDefenseMode
                ? NetworkInfo.DicMembers.GetValueOrDefault(CharManager.OpposingForce(ForceIndex))
                : NetworkInfo.GetAliveRandomMember();
            target = member is null ? target : NetworkInfo.GetNetworkHelicopter(member);
        }
    }

    void CountShot()
    {
        // With three shots 0.2 seconds apart, a burst begun at 0 fires at about 0.5, 0.7 and 0.9,
        // and the next due Shoot, at 1.1, finds the count reached and goes to ChangeToWait.
        shotCount++;
        waitTime = Clock.Time + Record.shotWaitTime;
    }

    void EndBurst()
    {
        target = null;
        // Makes the burst look spent, so the next due Shoot goes to ChangeToWait; in multiplayer,
        // with a null target and shots left, it would neither fire nor move waitTime on.
        shotCount = Record.shotCount;
    }
}
