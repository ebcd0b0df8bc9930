/*
 * Sets up an enemy from its table record and picks its attacks and the hero it hunts.
 * SetTableRecord must come before LoadBody, which takes rank and status from the record. OnCreate
 * chooses the defense or scenario AI, both with the same states.
 */
namespace Torvalline.Game.Actors;

/// <summary>A zombie, bomb zombie, gunman or ground unit.</summary>
public sealed class CharEnemy : Character
{
    static readonly Type[] states =
        [CharStateMove_v2.type, CharStateTrace_v2.type, CharStateAttack_v2.type, CharStateKnockBack_v2.type, CharStateHit_v2.type];

    int currentAttackIndex;

    public EnemyRecord Record { get; private set; } = null!;

    /// <summary>Which of the heroes it hunts.</summary>
    public int EnemyHeroIndex { get; private set; }

    /// <summary>
    /// Null while there is no manager or hero list; an index past the end of the list still throws.
    /// </summary>
    public CharHero? EnemyHero => CharManager.Instance?.Heroes?[EnemyHeroIndex];

    public override int Id => Record.Identifier;

    public override CharacterRecord CharRecord => Record;

    public override CharType MyType => CharType.Enemy;

    public override PathManager.Type BodyPathType => PathManager.Type.Enemy;

    /// <summary>
    /// Reading this has a side effect: a melee enemy rolls a new attack each time, and AttackTime
    /// then answers for that roll. Read it once per attack, before AttackTime, or the timing will
    /// belong to another animation.
    /// </summary>
    public override int AttackAniStateHash
    {
        get
        {
            var detail = Body.detail;
            currentAttackIndex = detail.RangeAttacker ? 0 : Rng.Range(0, detail.AttackAniCount);
            return detail.RangeAttacker ? aniHashes.attack : aniHashes.meleeAttacks[currentAttackIndex];
        }
    }

    public override float AttackTime => Body.detail.AttackTimes[currentAttackIndex];

    public override void SetTableRecord(int id) => Record = Tables.Instance.Enemy[id]!;

    public override void LoadBody(string asset, int group, string? rank)
    {
        base.LoadBody(asset, group, Record.rank);
        SetLayer("Enemy");
        Status.SetAll(Record, MissionManager_v2.Instance.EnemyLevel);
        // In defense mode the index stays 0 until someone calls SetForce.
        if (!NetworkInfo.IsDefenseMode)
            SetForce(1);
    }

    /// <summary>Turns it against the other force's hero.</summary>
    public void SetForce(int forceIndex) => EnemyHeroIndex = CharManager.OpposingForce(forceIndex);

    public override void OnCompleteDead() => CharManager.Instance.OnEnemyDeadCompletely(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        AI = NetworkInfo.IsDefenseMode ? new AISystemDefense(this, states) : new AISystemScenario_v2(this, states);
    }
}
