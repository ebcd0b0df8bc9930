/*
 * Ties the actor records for heroes, enemies and civilians to their tables. Each static Load goes
 * through the shared generic one, which creates the record and lets it read itself; Record then
 * looks the character number up on each access.
 */
namespace Torvalline.Game.Battle;

/// <summary>An actor record that knows which table its character comes from.</summary>
public class MissionCharacter_v2 : MissionActor_v2
{
    protected static T Load<T>(BinaryReader reader, MissionWave? wave) where T : MissionCharacter_v2, new()
    {
        // The wave has to be set before Read, which passes it on to the waypoints it loads.
        var actor = new T { Wave = wave };
        actor.Read(reader);
        return actor;
    }
}

/// <summary>The hero's start and route.</summary>
public class MissionHero_v2 : MissionCharacter_v2
{
    public FighterRecord? Record => Tables.Instance.Hero[character];

    public static MissionHero_v2 Load(BinaryReader reader, MissionWave? wave = null) => Load<MissionHero_v2>(reader, wave);
}

/// <summary>An enemy's placement.</summary>
public class MissionEnemy_v2 : MissionCharacter_v2
{
    public EnemyRecord? Record => Tables.Instance.Enemy[character];

    /// <summary>
    /// No wave is known during this read, so any waypoints are loaded without one.
    /// </summary>
    public static MissionEnemy_v2 Load(BinaryReader reader) => Load<MissionEnemy_v2>(reader, null);
}

/// <summary>A civilian's placement.</summary>
public class MissionCivilian_v2 : MissionCharacter_v2
{
    public CharacterRecord? Record => Tables.Instance.Civilian[character];

    public static MissionCivilian_v2 Load(BinaryReader reader) => Load<MissionCivilian_v2>(reader, null);
}
