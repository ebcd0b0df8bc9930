/*
 * Keeps a civilian near a slot that moves with the hero. Entering the state adds it to the end of
 * the shared activeFollows list, and its index there sets how far back the slot lies; leaving
 * closes the gap. Do measures the distance to the slot, then KeepUp picks the gait of a moving
 * follower, or Stand decides whether a resting one sets off.
 */
namespace Torvalline.Game.Actors;

/// <summary>A civilian keeps its place in the line behind the hero.</summary>
public sealed class CharStateFollow_v2(Character owner) : CharState_v2(owner)
{
    /// <summary>
    /// These are squared, to match SqrDistanceTo: 2, 6 and 9 mean distances of about 1.4, 2.4 and
    /// 3. They must keep rising, and the gap between the last two stops a follower from flipping
    /// between walk and run.
    /// </summary>
    const float sqrRestartDistance = 2;
    const float sqrWalkDistance = 6;
    const float sqrRunDistance = 9;
    const float Spacing = 1.5f;
    const float MaxSideAngle = 20;
    const float SlotRadius = 0.5f;
    const float SlotReach = 100;
    const float IdleDelay = 0.2f;

    public static readonly Type type = typeof(CharStateFollow_v2);

    /// <summary>The line: everyone who follows now, nearest to the hero first.</summary>
    public static readonly List<CharStateFollow_v2> activeFollows = [];

    /// <summary>
    /// Drawn once for each state, so a follower keeps to its own side of the line.
    /// </summary>
    readonly Quaternion followRotation = Mathx.Euler(0, Rng.Range(-MaxSideAngle, MaxSideAngle), 0);
    bool moving;
    bool walking;
    float stopAnimationTime;
    float sqrPrevFollowDistance;

    public static int ActiveFollowerCount => activeFollows.Count;

    public float FollowMeters { get; private set; }

    public override bool HasAnimation => true;

    public override bool IsLocked => Leader is { IsDead: false };

    static CharHero? Leader => CharManager.Instance?.Hero;

    Vector3 Slot
    {
        get
        {
            var leader = Leader!.AgentTransform;
            return leader.Position - (Vector3.Transform(leader.Forward, followRotation) * FollowMeters);
        }
    }

    /// <summary>
    /// The first in line stays 1.5 behind the hero and the third, with index 2, 4.5.
    /// </summary>
    public void CalculateFollowMeters(int index) => FollowMeters = (index + 1) * Spacing;

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        // Leaving first keeps a state that is entered twice from standing in the list twice. The
        // count is then the index it is about to get.
        LeaveLine();
        CalculateFollowMeters(activeFollows.Count);
        activeFollows.Add(this);
        Owner.AI.SetFollowState();
        sqrPrevFollowDistance = 0;
        if (Authority.IsMirror)
            return;

        if (Authority.IsHost)
            ActorMessages.Follow(Owner.UniqueId);

        Move(walk: false);
    }

    public override bool Do()
    {
        if (Leader is { IsDead: true })
            return true;

        var sqrDistance = Owner.SqrDistanceTo(Steering.OnGround(Slot, SlotReach));
        if (moving)
        {
            KeepUp(sqrDistance);
        }
        else
        {
            Stand(sqrDistance);
        }

        // Stored after the choice, because KeepUp compares the new distance with the one from the
        // call before.
        sqrPrevFollowDistance = sqrDistance;
        return base.Do();
    }

    public void Move(bool walk)
    {
        walking = walk;
        Owner.SetTarget(Slot, run: !walk, SlotRadius);
        moving = true;
    }

    /// <summary>
    /// The next Do then goes through Stand, which orders a fresh move if the slot is far enough
    /// away.
    /// </summary>
    public void OnWaveChanged() => moving = false;

    public override void Stop(CharState_v2? nextState)
    {
        base.Stop(nextState);
        LeaveLine();
    }

    /// <summary>Gives up its place, if it has one, and lets those behind move up.</summary>
    public void LeaveLine()
    {
        if (activeFollows.Remove(this))
        {
            for (var i = 0; i < activeFollows.Count; i++)
                activeFollows[i].CalculateFollowMeters(i);
        }
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // The list is static and would outlive the characters, so the first one destroyed empties
        // it for all.
        activeFollows.Clear();
    }

    void Stand(float sqrDistance)
    {
        if (sqrDistance >= sqrRestartDistance)
        {
            // A squared distance of 4 is walked and one of 7 is run.
            Move(walk: sqrDistance < sqrWalkDistance);
        }
        else if (stopAnimationTime > 0 && Clock.Time >= stopAnimationTime)
        {
            // A stop time above 0 means that the legs are still moving after a stop, and 0 that
            // there is nothing left to end.
            Owner.ChangeAnimation(Animations.idle, Character.QuickFade);
            Owner.SendStop();
            stopAnimationTime = 0;
        }
    }

    /// <summary>
    /// SetTarget gets the slot as it is at that moment, so a moving slot needs new orders. A runner
    /// slows to a walk below 6, and is sent again when the distance has grown, say from 6.8 to 7. A
    /// walker breaks into a run from 9.
    /// </summary>
    void KeepUp(float sqrDistance)
    {
        if (Owner.OnMove())
        {
            // The legs keep going for a moment, since a walking hero soon draws the slot away again.
            Owner.Stop(stopAnimation: false, networkSync: false);
            moving = false;
            stopAnimationTime = Clock.Time + IdleDelay;
        }
        else if (!walking && sqrDistance < sqrWalkDistance)
        {
            Move(walk: true);
        }
        else if (walking ? sqrDistance >= sqrRunDistance : sqrDistance > sqrPrevFollowDistance)
        {
            Move(walk: false);
        }
    }
}
