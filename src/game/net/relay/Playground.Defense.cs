/*
 * Covers the messages that only a defense match uses. Awake_Network calls HandleDefense after the
 * shared handlers, and since registration goes through Handle, OnDestroy_Network removes these ids
 * as well. The handlers pass each message on to the character, drone or mission manager, or to the
 * defense HUD.
 */
namespace Torvalline.Game.Battle;

public partial class Playground
{
    void HandleDefense()
    {
        Handle<SCDefenseZombieSpawn>(OnDefenseZombieSpawn);
        Handle<SCDefenseResult>(OnDefenseResult);
        Handle<SCDefenseMoney>(OnDefenseMoney);
        Handle<SCDefenseUpgrade>(OnDefenseUpgrade);
        Handle<SCDefenseSpawn>(OnDefenseSpawn);
        Handle<SCDefenseDroneSpawn>(OnDefenseDroneSpawn);
        Handle<SCSyncDefense>(OnSyncDefense);
    }

    static void OnDefenseZombieSpawn(SCDefenseZombieSpawn data) => CharManager.Instance.Spawn(data);

    static void OnDefenseDroneSpawn(SCDefenseDroneSpawn data) => DroneManager.Instance.Spawn(data);

    /// <summary>
    /// Without a HUD the message is dropped, here and in the two handlers below.
    /// </summary>
    static void OnDefenseMoney(SCDefenseMoney data) => UIWinGameHUDDefense.Current?.Money = data.money;

    static void OnDefenseUpgrade(SCDefenseUpgrade data) => UIWinGameHUDDefense.Current?.OnDefenseUpgrade(data);

    static void OnDefenseSpawn(SCDefenseSpawn data) => UIWinGameHUDDefense.Current?.OnDefenseSpawn(data);

    static void OnDefenseResult(SCDefenseResult data)
    {
        // The result can arrive when there is no mission to take it; the reward is then added
        // straight to the player's money, so that it is not lost.
        if (MissionManager_v2.Instance is { } mission)
        {
            mission.OnDefenseResult(data);
            NetworkInfo.OnGameOver();
        }
        else
        {
            MyInfo.Instance.SoftCash += data.reward;
        }
    }

    static void OnSyncDefense(SCSyncDefense data)
    {
        MissionManager_v2.Instance.OnDefenseSync();
        CharManager.Instance.OnSyncDefense(data);
    }
}
