namespace Torvalline.Game.Actors;

/// <summary>How a body moves and attacks. Its class tells which kind of body it is.</summary>
public class CharBodyDetail : Component
{
    public bool rangeAttacker;
    public int attackAniCount;

    /// <summary>For each attack animation, the seconds from its start until the blow lands.</summary>
    public float[] attackTimes = [];

    public SpeedInfo currentSpeed;

    public bool RangeAttacker => rangeAttacker;

    public int AttackAniCount => attackAniCount;

    public float[] AttackTimes => attackTimes;

    public float WalkSpeed => currentSpeed.walk;

    public float RunSpeed => currentSpeed.run;

    public bool IsRunnable => currentSpeed.run > 0;

    public bool IsBomber => Bomb is not null;

    public bool IsGroundUnit => IsAIExtension && !IsBomber;

    /// <summary>Whether the body brings a state of its own that replaces the character's instincts.</summary>
    public virtual bool IsAIExtension => false;

    public virtual SceneObject? Bomb => null;

    /// <summary>Speeds in units per second. A body that cannot run has a run speed of 0.</summary>
    public struct SpeedInfo
    {
        public float walk;
        public float run;
    }
}

/// <summary>A hero's body.</summary>
public sealed class CharBodyDetail_Hero : CharBodyDetail;

/// <summary>A civilian's body.</summary>
public sealed class CharBodyDetail_Civilian : CharBodyDetail;

/// <summary>An officer's body.</summary>
public sealed class CharBodyDetail_Police : CharBodyDetail;

/// <summary>A plain zombie's body.</summary>
public sealed class CharBodyDetail_BaseZombie : CharBodyDetail;

/// <summary>An armed enemy's body.</summary>
public sealed class CharBodyDetail_EnemyAgent : CharBodyDetail;

/// <summary>The body of a zombie that carries a bomb, which a shot can set off.</summary>
public sealed class CharBodyDetail_BombZombie : CharBodyDetail
{
    public const string BOMB_TAG = "Bomb";

    public SceneObject bomb = null!;

    public override bool IsAIExtension => true;

    public override SceneObject Bomb => bomb;
}
