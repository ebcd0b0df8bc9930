namespace Torvalline.Game.Battle;

/// <summary>A condition with a whole number, which its text shows.</summary>
public abstract class VCIntValue_v2 : VictoryCondition_v2
{
    public int value;

    public override void Read(BinaryReader reader) => value = reader.ReadInt32();

    public override string GetText(TextTable vcTexts) => string.Format(base.GetText(vcTexts), value);
}

/// <summary>A condition with a real number, which its text shows.</summary>
public abstract class VCFloatValue_v2 : VictoryCondition_v2
{
    public float value;

    public override void Read(BinaryReader reader) => value = reader.ReadSingle();

    public override string GetText(TextTable vcTexts) => string.Format(base.GetText(vcTexts), value);
}

/// <summary>Lost when the hero falls.</summary>
public class VCHeroSurvive_v2 : VictoryCondition_v2
{
    public override int Check() => FailedIf(CharManager.Instance.Hero!.Status.HP == 0);
}

/// <summary>Lost when too few civilians are left.</summary>
public class VCCivilianSurvive_v2 : VCIntValue_v2
{
    public override int Check() => FailedIf(MissionManager_v2.Instance.LeftCivilianCount < value);
}

/// <summary>Lost when any civilian falls.</summary>
public class VCAllCivilianSurvive_v2 : VictoryCondition_v2
{
    public override int Check() => FailedIf(MissionManager_v2.Instance.LeftCivilianCount < MissionManager_v2.Instance.TotalCivilianCount);
}

/// <summary>Won when the hero reaches the end of the last route, on foot or by car.</summary>
public class VCHeroArrive_v2 : VictoryCondition_v2
{
    public override int Check()
    {
        var mission = MissionManager_v2.Instance;
        return FulfilledIf(mission.IsLastWave && (mission.Vehicle?.IsOver ?? CharManager.Instance.Hero!.AI.reachedDestination));
    }
}

/// <summary>Won when the last wave has no enemy left.</summary>
public class VCExterminate_v2 : VictoryCondition_v2
{
    public override int Check() => FulfilledIf(MissionManager_v2.Instance is { IsLastWave: true, CurrentWave.LeftEnemyCount: 0 });
}

/// <summary>Fulfilled by the death of one enemy of a given kind.</summary>
public class VCKillBoss_v2 : VCIntValue_v2
{
    public bool enemyDead;

    public override bool OnEnemyDead(int id)
    {
        if (enemyDead || id != value)
            return false;

        enemyDead = true;
        return true;
    }

    public override int Check() => FulfilledIf(enemyDead);

    /// <summary>The text is formatted twice, so its placeholder for the boss's name is written with doubled braces.</summary>
    public override string GetText(TextTable vcTexts)
    {
        var boss = Tables.Instance.Enemy[value]!;
        var name = TextTable.CreateFromAssetBundle($"CharacterName{boss.group}")?.GetIfExists(boss.nameKey) ?? boss.nameKey;
        return string.Format(base.GetText(vcTexts), name);
    }
}

/// <summary>Lost when the battle has gone on for too long.</summary>
public class VCTimeAttack_v2 : VCFloatValue_v2
{
    public override int Check() => FailedIf(Clock.Time - Playground.Instance.StartTime > value);
}

/// <summary>Only announces a number of waves to hold out against; it never decides.</summary>
public class VCDefendWave_v2 : VCIntValue_v2
{
    public override int Check() => Undecided;
}
