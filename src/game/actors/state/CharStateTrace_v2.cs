namespace Torvalline.Game.Actors;

/// <summary>Closes in on another character until it is within a given distance.</summary>
public sealed class CharStateTrace_v2(Character owner) : CharStateMove_v2(owner)
{
    public static new readonly Type type = typeof(CharStateTrace_v2);

    float sqrDistance;

    public new InitParams_Trace Params => (InitParams_Trace)base.Params;

    public override void Initialize() => Configure(new InitParams_Trace());

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        sqrDistance = Params.distance * Params.distance;
    }

    // A dead target counts as gone: it may lie where no path leads, on the sector that has just sunk.
    public override bool Do() =>
        base.Do() || Owner.TargetCharacter is not { IsDead: false } target || Owner.SqrDistanceTo(target) <= sqrDistance;

    /// <summary>A move, and how close is close enough.</summary>
    public sealed class InitParams_Trace : InitParams_Move
    {
        public float distance;
    }
}
