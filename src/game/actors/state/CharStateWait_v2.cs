/*
 * Plays the look-around animation and stays locked until the time limit set by ChangeToWait runs
 * out; without a limit above 0 it would not finish by itself.
 */
namespace Torvalline.Game.Actors;

/// <summary>The hero stands and looks around for a while.</summary>
public sealed class CharStateWait_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStateWait_v2);

    bool over;

    public override bool HasAnimation => true;

    public override bool IsLocked => !over;

    public override bool IsChangableOnLocked => false;

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        over = false;
        Owner.ChangeAnimation(Animations.lookAround, Character.SlowFade);
    }

    public override bool Do() => over = base.Do();
}
