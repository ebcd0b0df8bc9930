namespace Torvalline.Game.Actors;

/// <summary>The hero holds the spot until enough enemies have died.</summary>
public sealed class CharStateHunt_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStateHunt_v2);

    public new InitParams_Hunt Params => (InitParams_Hunt)base.Params;

    public override bool HasAnimation => false;

    public override bool IsLocked => Params.count > 0;

    public override void Initialize() => Configure(new InitParams_Hunt());

    public override bool Do()
    {
        // A hunt that has run out of time must unlock as well, or the move to the next waypoint would be refused.
        if (base.Do())
            Params.count = 0;

        return Params.count <= 0;
    }

    public override void OnOtherDead(Character dead)
    {
        if (Params.count > 0 && Owner.IsMyEnemy(dead))
            Params.count--;
    }

    /// <summary>How many deaths are still wanted.</summary>
    public sealed class InitParams_Hunt : InitParams
    {
        public int count;
    }
}
