namespace Torvalline.Game.Actors;

/// <summary>The hero and the followers board the escape car, which takes over from here.</summary>
public sealed class CharStateCarEscape_v2(Character owner) : CharState_v2(owner)
{
    const float BoardingSeconds = 1;

    public static readonly Type type = typeof(CharStateCarEscape_v2);

    public new InitParams_CarEscape Params => (InitParams_CarEscape)base.Params;

    public override bool HasAnimation => false;

    public override bool IsLocked => true;

    public override bool IsChangableOnLocked => false;

    public override void Initialize() => Configure(new InitParams_CarEscape { timeLimit = BoardingSeconds });

    public override bool Do()
    {
        if (base.Do())
        {
            // Hiding a character switches its AI off, so this runs once.
            CharManager.Instance.Hero!.Hide();
            foreach (var follow in CharStateFollow_v2.activeFollows)
                follow.Owner.Hide();

            MissionManager_v2.Instance.Vehicle?.StartEngine(Params.waypointIndex);
        }

        return false;
    }

    /// <summary>Where on the route the car stands.</summary>
    public sealed class InitParams_CarEscape : InitParams
    {
        public int waypointIndex;
    }
}
