/*
 * Starts the waypoint's animation, sound and effect and hides its item on entry, then stays locked
 * until the time limit runs out.
 */
namespace Torvalline.Game.Actors;

/// <summary>The hero collects a waypoint's item.</summary>
public sealed class CharStatePickUp_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStatePickUp_v2);

    bool over;

    public new InitParams_PickUp Params => (InitParams_PickUp)base.Params;

    /// <summary>
    /// The state being left reads this in its Stop, before this one is entered, so the waypoint
    /// must be set by then.
    /// </summary>
    public override bool HasAnimation => !string.IsNullOrEmpty(Params.waypoint?.animation);

    public override bool IsLocked => !over;

    public override bool IsChangableOnLocked => false;

    public override void Initialize() => Configure(new InitParams_PickUp());

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        // On a return from an interruption the old deadline goes on, but the animation, sound and
        // effect below start again.
        base.OnStateChanged(prevStateType, back);
        over = false;
        var waypoint = Params.waypoint!;
        if (HasAnimation)
            Owner.ChangeAnimation(waypoint.animation, Character.QuickFade);

        if (waypoint.sfx is not null)
            AudioManager.Instance.PlaySFX(waypoint.sfx);

        waypoint.vfx?.Activate();
        waypoint.item?.Active = false;
    }

    public override bool Do()
    {
        over = base.Do();
        // A timed effect ends by itself; a looping one has to be told.
        if (over && Params.waypoint!.vfx is { IsLooping: true } effect)
            effect.Stop();

        return over;
    }

    /// <summary>The waypoint that holds the item.</summary>
    public sealed class InitParams_PickUp : InitParams
    {
        public MissionWaypointPickUp_v2? waypoint;
    }
}
