/*
 * Sends the player's commands to the game server and applies the answers. A press locks its
 * button; the matching answer charges the price through Pay, if the command went through, and
 * unlocks it. Prices and levels live in the mission manager's DefenseForce, while the money is
 * kept here, and each change of it rechecks every command.
 */
namespace Torvalline.Game.Battle;

/// <summary>The HUD of a defense match: both sides' gauges, the battle money and the six commands that it buys.</summary>
public sealed class UIWinGameHUDDefense : UIWinGameHUDFoundation
{
    public const string ENEMY_LEVEL_UP_FORMAT = "EnemyLevelUp{0}";

    /// <summary>The upgrades come first among the commands, then as many spawns.</summary>
    const int UpgradeCount = 3;

    public static readonly float[] spawnCoolTimes = [5, 5, 5];

    public UIDefenseForceInfo myInfo = null!;
    public UIDefenseEnemyForceInfo enemyInfo = null!;
    public UIDefenseCommand[] commands = [];
    public Label money = null!;

    /// <summary>This HUD, while it is the main window.</summary>
    public static new UIWinGameHUDDefense? Current => UIManager.Instance.CurrentMain as UIWinGameHUDDefense;

    public UIDefenseForceInfo MyInfo => myInfo;

    public UIDefenseEnemyForceInfo EnemyInfo => enemyInfo;

    public int IntMoney { get; private set; }

    public int Money
    {
        set
        {
            IntMoney = value;
            money.Text = string.Format(UIDefenseCommand.COST_FORMAT, value);
            foreach (var command in commands)
                command.SetInteractable();
        }
    }

    static MissionManager_v2.DefenseForce MyForce => MissionManager_v2.Instance.GetDefenseForce(NetworkInfo.myIndex);

    public override UIHelicopterHP GetMyHelicopterHP() => myInfo.helicopterHP;

    public UIDefenseCommand GetUpgradeCommand(int type) => commands[type];

    public UIDefenseForceInfo GetForceInfo(int forceIndex) => forceIndex == NetworkInfo.myIndex ? myInfo : enemyInfo;

    public override void BeforeAppearing()
    {
        // Sides are numbered 0 and 1, so the opponent is whichever the player is not.
        var opponent = NetworkInfo.myIndex == 0 ? 1 : 0;
        myInfo.Initialize(NetworkInfo.myIndex);
        enemyInfo.Initialize(opponent);
        enemyInfo.SetLevels(MissionManager_v2.Instance.GetDefenseForce(opponent).currentLevels);
        // Prices cover all commands but levels are read only for the upgrades, so spawns get null
        // and leave their level label untouched.
        for (var i = 0; i < commands.Length; i++)
            commands[i].Initialize(MyForce.currentPrices[i], i < UpgradeCount ? MyForce.currentLevels[i] : null);
    }

    // Only now do the commands know what money there is; until then they would all look affordable.
    public override void OnAppeared()
    {
        base.OnAppeared();
        Money = IntMoney;
    }

    public void OnCommandButton(int index)
    {
        // Locked before sending, so a second press cannot order the same command again before the
        // answer.
        commands[index].Lock(true);
        if (index < UpgradeCount)
        {
            var upgrade = ProtocolPacket.GetCS<CSDefenseUpgrade>();
            upgrade.type = (byte)index;
            NetworkManager.GameServer.Send(upgrade);
        }
        else
        {
            var spawn = ProtocolPacket.GetCS<CSDefenseSpawn>();
            // Spawn types count from 0 again: button 4 sends type 4 - 3 = 1.
            spawn.type = (byte)(index - UpgradeCount);
            NetworkManager.GameServer.Send(spawn);
        }
    }

    public void OnDefenseUpgrade(SCDefenseUpgrade data)
    {
        // The type indexes arrays below, so one out of range is dropped before it is used.
        if (data.type >= UpgradeCount || !NetworkInfo.DicMembers.ContainsKey(data.user))
            return;
        if (data.user != NetworkInfo.myIndex)
        {
            UISystemMessage.Instance?.Show(UIText.Get(string.Format(ENEMY_LEVEL_UP_FORMAT, data.type)), Colour.Red);
            enemyInfo.SetLevel(data.type, data.level);
            return;
        }

        // Only a higher level is paid for. An answer that repeats the current level costs nothing,
        // yet still unlocks the button.
        if (MyForce.currentLevels[data.type] < data.level)
        {
            MyForce.currentLevels[data.type] = data.level;
            commands[data.type].Level = data.level;
            Pay(data.type);
        }
        commands[data.type].Lock(false);
    }

    public void OnDefenseSpawn(SCDefenseSpawn data)
    {
        if (data.type >= spawnCoolTimes.Length)
            return;
        var index = data.type + UpgradeCount;
        // Zero is the value on which the spawn is charged and cools down; any other only unlocks
        // the button.
        if (data.success == 0)
        {
            Pay(index);
            commands[index].StartCooling(spawnCoolTimes[data.type]);
        }
        commands[index].Lock(false);
    }

    void Pay(int index)
    {
        // The price has to be read before IncreasePrice raises it, or the player would pay the
        // next price. If 100 rises to 150, the button shows 150 and 100 is deducted.
        var price = MyForce.currentPrices[index];
        MyForce.IncreasePrice(index);
        commands[index].Cost = MyForce.currentPrices[index];
        Money = IntMoney - price;
    }
}
