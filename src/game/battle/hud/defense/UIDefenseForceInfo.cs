namespace Torvalline.Game.Battle;

/// <summary>The hit points of one side's helicopter and hero.</summary>
public class UIDefenseForceInfo : Component
{
    public UIHelicopterHP helicopterHP = null!;
    public UIHUDGauge heroHP = null!;

    public UIHelicopterHP HelicopterHP => helicopterHP;

    public UIHUDGauge HeroHP => heroHP;

    public void Initialize(int forceIndex)
    {
        var opponents = forceIndex == NetworkInfo.myIndex ? null : NetworkInfo.DefenseEnemy?.helicopterRecord;
        helicopterHP.Prepare((opponents ?? Helicopter.Instance.Record).hp);
        heroHP.Prepare(CharManager.Instance.Heroes![forceIndex].Status.MaxHP);
    }
}

/// <summary>The opponent's panel, which also shows the levels of their zombies, drones and weapons.</summary>
public sealed class UIDefenseEnemyForceInfo : UIDefenseForceInfo
{
    public Label[] levels = [];

    public void SetLevels(int[] levels)
    {
        for (var type = 0; type < levels.Length; type++)
            SetLevel(type, levels[type]);
    }

    public void SetLevel(int type, int level) => levels[type].Text = level.ToString();
}
