/*
 * Sets up the hero from a fighter record, whose attack, range and delay reach the status along
 * with the hit points. SetTableRecord must run before LoadBody, which reads the record. OnCreate
 * picks the AI and the state list together, by game mode.
 */
namespace Torvalline.Game.Actors;

/// <summary>The fighter whom the player escorts.</summary>
public sealed class CharHero : Character
{
    static readonly Type[] routeStates =
    [
        CharStateMove_v2.type, CharStateTrace_v2.type, CharStateAttack_v2.type, CharStateHunt_v2.type, CharStateWaitNoEnemy_v2.type,
        CharStateKnockBack_v2.type, CharStateEscape_v2.type, CharStateWait_v2.type, CharStatePickUp_v2.type, CharStateCarEscape_v2.type,
    ];

    /// <summary>
    /// Has no move, trace or hunt state, unlike the route list.
    /// </summary>
    static readonly Type[] defenseStates = [CharStateAttack_v2.type, CharStateHeroDefense_v2.type, CharStateKnockBack_v2.type];

    public FighterRecord Record { get; private set; } = null!;

    /// <summary>The spawned enemies that hunt this hero.</summary>
    public List<CharEnemy> MyEnemies { get; } = [];

    public override int Id => Record.Identifier;

    public override CharacterRecord CharRecord => Record;

    public override CharType MyType => CharType.Hero;

    public override PathManager.Type BodyPathType => PathManager.Type.Hero;

    public override int AttackAniStateHash => aniHashes.rifleShot;

    /// <summary>
    /// One shot animation serves each attack, so the first time is enough; the body's list must not
    /// be empty.
    /// </summary>
    public override float AttackTime => Body.detail.AttackTimes[0];

    public override void SetTableRecord(int id) => Record = Tables.Instance.Hero[id]!;

    public override void LoadBody(string asset, int group, string? rank)
    {
        base.LoadBody(asset, group, null);
        SetLayer("Hero");
        // Must follow the base call, since SetAll reads the loaded body's detail to scale attack
        // and defense.
        Status.SetAll(Record, MissionManager_v2.Instance.HeroLevel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AI = NetworkInfo.IsDefenseMode ? new AISystemDefense(this, defenseStates) : new AISystemScenario_v2(this, routeStates);
    }
}
