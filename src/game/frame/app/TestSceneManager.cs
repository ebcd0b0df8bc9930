namespace Torvalline.Game.Frame;

/// <summary>The manager of a scene for trying weapons out during development.</summary>
public sealed class TestSceneManager : SceneManagerFoundation
{
    const float SettleSeconds = 0.3f;

    public override UIManager.SceneType SceneType => UIManager.SceneType.Lobby;

    public override IEnumerator Load()
    {
        ControlTower.Instance.Loading.Gauge.FillAmount = 1;
        HeliWeaponSystem.Instance.Load();
        yield return Wait.Seconds(SettleSeconds);
    }
}
