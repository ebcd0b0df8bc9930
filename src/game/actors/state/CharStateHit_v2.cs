/*
 * Plays the flinch on entry and keeps the owner locked until it has settled back into idle; until
 * then only an attack, a forced change or a change to no state gets through.
 */
namespace Torvalline.Game.Actors;

/// <summary>An enemy flinches from a bullet.</summary>
public sealed class CharStateHit_v2(Character owner) : CharState_v2(owner)
{
    const float FlinchFade = 0.1f;

    public static readonly Type type = typeof(CharStateHit_v2);

    bool over;

    public new InitParam_Hit Params => (InitParam_Hit)base.Params;

    public override bool HasAnimation => true;

    public override bool IsLocked => !over;

    public override bool IsChangableOnLocked => false;

    public override void Initialize() => Configure(new InitParam_Hit());

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        // One instance serves every hit, so the flag left set by the last one would start this one
        // unlocked.
        over = false;
        Flinch(Params.headshot);
    }

    public override bool Do() => over = IsOwnerIdle;

    public void Flinch(bool headshot) => Owner.ChangeAnimation(headshot ? Animations.headshotHit : Animations.hit, FlinchFade);

    /// <summary>Where the bullet struck.</summary>
    public sealed class InitParam_Hit : InitParams
    {
        public bool headshot;
    }
}
