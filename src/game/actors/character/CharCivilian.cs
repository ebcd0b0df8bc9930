/*
 * Sets up a character that can move, flee, follow and be knocked back, but has no attack state.
 * SetTableRecord must run before LoadBody, which fills the status from the record. OnCreate gives
 * it the scenario AI in defense mode too.
 */
namespace Torvalline.Game.Actors;

/// <summary>A bystander, who follows the hero or runs from enemies.</summary>
public sealed class CharCivilian : Character
{
    static readonly Type[] states =
        [CharStateMove_v2.type, CharStateRunAway_v2.type, CharStateFollow_v2.type, CharStateKnockBack_v2.type];

    public CharacterRecord Record { get; private set; } = null!;

    public override int Id => Record.Identifier;

    public override CharacterRecord CharRecord => Record;

    public override CharType MyType => CharType.Civilian;

    public override PathManager.Type BodyPathType => PathManager.Type.Civilian;

    public override int AttackAniStateHash => -1;

    public override float AttackTime => 0;

    public override void SetTableRecord(int id) => Record = Tables.Instance.Civilian[id]!;

    public override void LoadBody(string asset, int group, string? rank)
    {
        // The caller's rank is dropped. The base call comes first because Status reads the loaded
        // body's detail.
        base.LoadBody(asset, group, null);
        SetLayer("Civilian");
        Status.SetAll(Record, MissionManager_v2.Instance.CivilianLevel);
    }

    public override void OnCompleteDead() => CharManager.Instance.OnCivilianDeadCompletely(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        AI = new AISystemScenario_v2(this, states);
    }
}
