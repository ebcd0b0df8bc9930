/*
 * Derives a character's numbers from its record and level, then keeps its hit points through hits
 * and heals. SetAll must run after the body is loaded and before the numbers are used. In single
 * play a hit is worked out and applied here; in multiplayer it only sends a message, and the
 * server's verdict comes back through the three-argument OnHit. Sight, hearing and attack tests
 * take squared distances, which spares a square root.
 */
namespace Torvalline.Game.Actors;

/// <summary>One character's live numbers, and the rule by which it is hurt.</summary>
public sealed class CharStatus(Character owner)
{
    /// <summary>Passed for hit points that the game server has not decided.</summary>
    public const int Undecided = -1;

    const float GrowthPerLevel = 0.1f;
    const float DefaultSightRange = 15;
    const float PopupHeightShare = 0.9f;
    const float HealPopupHeight = 2;

    // Indexed by Character.CharType.
    static readonly float[] sightAngles = [90, 60, 90];
    static readonly float[] hearingRanges = [15, 5, 15];

    /// <summary>The character these numbers belong to.</summary>
    public readonly Character owner = owner;

    public int HP { get; set; }

    public int MaxHP { get; private set; }

    public int Attack { get; private set; }

    public int Defense { get; private set; }

    public float SightAngle { get; private set; }

    public float SightRange { get; private set; }

    public float HearingRange { get; private set; }

    public float AttackRange { get; private set; }

    public float AttackDelay { get; private set; }

    /// <summary>
    /// The attack delay doubles as the blast radius, so SetAttackDelay changes the reach of a bomb
    /// as well.
    /// </summary>
    public float BombRange => AttackDelay;

    public float CosSightAngle { get; private set; }

    public float SqrSightRange => SightRange * SightRange;

    public float SqrHearingRange => HearingRange * HearingRange;

    public float SqrAttackRange => AttackRange * AttackRange;

    public float SqrBombRange => BombRange * BombRange;

    bool IsEnemy => owner.MyType == Character.CharType.Enemy;

    /// <summary>
    /// Records of this kind give no attack, so attack, range and delay are set to zero.
    /// </summary>
    public void SetAll(CharacterRecord record, int level) => SetAll(record.hp, 0, record.defense, 0, 0, level);

    public void SetAll(FighterRecord record, int level) =>
        SetAll(record.hp, record.attack, record.defense, record.attackRange, record.attackDelay, level);

    // The game server repeats this arithmetic, so its order and its single precision matter.
    public void SetAll(int hp, int attack, int defense, float attackRange, float attackDelay, int level)
    {
        // Level 1 gives 1, level 6 gives 1.5.
        var growth = 1 + ((level - 1) * GrowthPerLevel);
        float playerScale = IsEnemy && NetworkInfo.IsMultiplay ? NetworkInfo.hpScale : 1;
        // Rounds up, while attack and defense below are cut down: at level 2, 101 hit points
        // become 112 but a defense of 5 stays 5.
        MaxHP = (int)MathF.Ceiling(growth * hp * playerScale);
        // Applies to heroes and civilians, after the rounding; DefenseInfo must be loaded by then.
        if (!IsEnemy && NetworkInfo.IsDefenseMode)
            MaxHP *= MissionManager_v2.Instance.DefenseInfo!.restData.heroHPAmplification;

        HP = MaxHP;
        // A ground unit gains hit points with its level, but its attack and defense stay at the
        // record's values.
        var strength = owner.Body.detail.IsGroundUnit ? 1 : growth;
        Attack = (int)(strength * attack);
        Defense = (int)(strength * defense);
        SetSightAngle(sightAngles[(int)owner.MyType]);
        SetSightRange(DefaultSightRange);
        SetHearingRange(hearingRanges[(int)owner.MyType]);
        SetAttackRange(attackRange);
        SetAttackDelay(attackDelay);
    }

    public void SetSightAngle(float angle)
    {
        SightAngle = angle;
        // The angle spans both sides of the view direction, so half of it is compared: 90 degrees
        // gives the cosine of 45, about 0.71.
        CosSightAngle = MathF.Cos(float.DegreesToRadians(angle / 2));
    }

    public void SetSightRange(float range) => SightRange = range;

    public void SetHearingRange(float range) => HearingRange = range;

    public void SetAttackRange(float range) => AttackRange = range;

    public void SetAttackDelay(float delay) => AttackDelay = delay;

    public int GetDamage(IAttackable attacker, bool headshot)
    {
        var attack = attacker.Attack;
        // The player's attack bonus goes to attackers that are not characters; a bonus of 0.5
        // turns 50 into 75.
        if (!attacker.IsCharacter)
            attack = (int)(attack * (1 + MyInfo.Instance.AttackBuf));

        if (headshot && owner is CharEnemy enemy)
            attack = (int)(attack * enemy.Record.headshotWeight);

        // Defense comes off after the bonuses, and a hit costs at least 1: attack 10 against
        // defense 12 still does 1.
        return Math.Max(attack - Defense, 1);
    }

    /// <summary>
    /// Takes a hit and tells whether it was fatal. In multiplayer it only asks the game server, whose reply does the rest.
    /// </summary>
    public bool OnHit(IAttackable attacker, bool headshot)
    {
        // Capped at what is left, so 50 damage on 30 hit points is applied and shown as 30.
        if (!NetworkInfo.IsMultiplay)
            return OnHit(Math.Min(GetDamage(attacker, headshot), HP), headshot, Undecided);

        // A bomber's hit is reported by whichever player sees it, a blow by the host alone. Other
        // attackers send nothing from here.
        if (attacker is Character { Body.detail.IsBomber: true } bomber)
        {
            ActorMessages.BombHit(bomber.UniqueId, owner.UniqueId);
        }
        else if (attacker is Character striker && NetworkInfo.IsHost)
        {
            ActorMessages.Blow(striker.UniqueId, owner.UniqueId);
        }

        return false;
    }

    /// <summary>Applies a decided hit and tells whether no hit points are left.</summary>
    public bool OnHit(int damage, bool headshot, int hp)
    {
        // A negative value means work it out here, stopping at 0. Zero is a real verdict and
        // kills, whatever the damage says.
        HP = hp < 0 ? Math.Max(HP - damage, 0) : hp;
        owner.SetHealthBar();

        var field = Playground.Instance;
        var popupPosition = Above(PopupHeightShare * owner.Body.healthBarHeight);
        Damage.Create(damage, popupPosition);
        if (headshot)
        {
            Headshot.Create(popupPosition);
            AudioManager.Instance.PlaySFX(field.SFXHeadshot);
        }

        if (IsEnemy && field.SFXZombieHits is { Length: > 0 } sounds)
            AudioManager.Instance.PlaySFX(sounds[Rng.Range(0, sounds.Length)]);

        return HP == 0;
    }

    /// <summary>
    /// Healing stops at MaxHP; the network path trusts the hit points it is given.
    /// </summary>
    public void OnHeal(int heal) => OnNetworkHeal(heal, Math.Min(HP + heal, MaxHP));

    public void OnNetworkHeal(int heal, int hp)
    {
        HP = hp;
        owner.SetHealthBar();
        Heal.Create(heal, Above(HealPopupHeight));
    }

    /// <summary>
    /// The direction must have unit length, or its dot product cannot be compared with the cosine.
    /// </summary>
    public bool IsAbleToSee(float sqrDistance, Vector3 direction) =>
        sqrDistance <= SqrSightRange && Vector3.Dot(owner.Transform.Forward, direction) >= CosSightAngle;

    public bool IsAbleToHear(float sqrDistance) => sqrDistance <= SqrHearingRange;

    public bool IsAbleToAttack(float sqrDistance) => sqrDistance <= SqrAttackRange;

    Vector3 Above(float height) => owner.Transform.Position + (Vector3.UnitY * height);
}
