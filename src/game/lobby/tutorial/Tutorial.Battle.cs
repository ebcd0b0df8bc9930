/*
 * Teaches turning the map and then shooting a practice target, driven by OnFrame while the phase
 * is BattleRotateMap or BattleChangeFocus. Both scripts share internalTurn: Say and EndTask each
 * raise it by one, and EndScript returns it to 0 before NextPhase. A turn whose guard fails does
 * nothing and is tried again on the next frame, which is how a script waits for a toast to vanish
 * or for the player to finish.
 */
namespace Torvalline.Game.Lobby;

// The two scripted phases of the first battle. Each is a row of turns, of which one is looked at every frame.
public sealed partial class Tutorial
{
    const float StartYaw = 51.218f, TargetYaw = 140;
    /// <summary>
    /// Given as the seconds of a toast that sets a task. EndTask later sets that toast's condition,
    /// and the following turn waits until it is gone.
    /// </summary>
    const float UntilDone = 0;
    const int TargetEnemyId = 1, TargetUniqueId = 999;

    static readonly Vector3 TargetPosition = new(38, 0, -9);

    int internalTurn;
    CharEnemy? enemy;

    static bool IsToastShown => UIToastMessage.Instance.SceneObject.Active;
    static CharHero Hero => CharManager.Instance.Heroes![0];

    static float MapYaw
    {
        get => Playground.Instance.pivot.LocalEulerAngles.Y;
        set => Playground.Instance.pivot.LocalEulerAngles = Playground.Instance.pivot.LocalEulerAngles with { Y = value };
    }

    protected override void OnFrame()
    {
        if (phase == Phase.BattleRotateMap)
            TeachTurning();
        else if (phase == Phase.BattleChangeFocus)
            TeachShooting();
    }

    static void AllowTurning(bool allow) => GameARFoundation.Instance.TouchSystem?.Enabled = allow;

    void TeachTurning()
    {
        switch (internalTurn)
        {
            case 0:
                AllowTurning(false);
                Say(1, ToastSeconds);
                break;
            case 1 when !IsToastShown:
                AllowTurning(true);
                MapYaw = StartYaw;
                Say(2, UntilDone);
                break;
            // Yaw is held between the two limits: at 100 the turn just waits, at 45 it is put back
            // to 51.218, and at 143 it is set to 140 and the task ends.
            case 2 when MapYaw >= TargetYaw:
                MapYaw = TargetYaw;
                AllowTurning(false);
                EndTask();
                break;
            case 2 when MapYaw < StartYaw:
                MapYaw = StartYaw;
                break;
            case 3 when !IsToastShown:
                Say(3, ToastSeconds);
                // Say has just raised the turn to 4; this returns it to 0, so the shooting script
                // begins at its own first turn.
                EndScript();
                break;
        }
    }

    void TeachShooting()
    {
        switch (internalTurn)
        {
            // The turning script ends while its last toast is still up, so this waits for that
            // toast before replacing it.
            case 0 when !IsToastShown:
                Say(1, ToastSeconds);
                break;
            case 1 when !IsToastShown:
                AllowTurning(true);
                SpawnTarget();
                Hero.Hide();
                MissionManager_v2.Instance.SetTutorialPlaying(true);
                Say(2, UntilDone);
                break;
            // The pattern is also false while enemy is null. The hero, hidden since the target
            // appeared, comes back only in turn 4.
            case 2 when enemy is { Status.HP: <= 0 }:
                MissionManager_v2.Instance.SetTutorialPlaying(false);
                EndTask();
                break;
            case 3 when !IsToastShown:
                Say(3, ToastSeconds);
                break;
            case 4 when !IsToastShown:
                Hero.Show();
                MapYaw = StartYaw;
                EndScript();
                break;
        }
    }

    void SpawnTarget()
    {
        var characters = CharManager.Instance;
        enemy = characters.InstantiateAndLoadBody<CharEnemy>(characters.EnemyPrefab, TargetEnemyId);
        var facingHero = CharManager.GetYRotation(TargetPosition, Hero.Transform.LocalPosition);
        enemy.Spawn(TargetPosition, facingHero, TargetUniqueId, start: false, hp: -1);
    }

    /// <summary>Shows a line of the phase's script as a toast and goes on to the next turn.</summary>
    void Say(int line, float seconds)
    {
        UIToastMessage.Instance.ShowByString(Text(line), seconds);
        internalTurn++;
    }

    /// <summary>The player has done what the toast asked for.</summary>
    void EndTask()
    {
        UIToastMessage.Instance.condition = true;
        internalTurn++;
    }

    void EndScript()
    {
        // Reset before NextPhase, because the next scripted phase reads the same counter.
        internalTurn = 0;
        NextPhase();
    }
}
