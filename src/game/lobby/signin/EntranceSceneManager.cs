namespace Torvalline.Game.Lobby;

/// <summary>The scene in which a player who is not signed in gets an account.</summary>
public sealed class EntranceSceneManager : SceneManagerFoundation
{
    const float FullGaugeSeconds = 0.3f;

    public override UIManager.SceneType SceneType => UIManager.SceneType.Lobby;

    public override IEnumerator Load()
    {
        UIManager.Instance.SetHome(typeof(UIWinEntranceSignin));
        ControlTower.Instance.Loading.Gauge.FillAmount = 1;
        yield return Wait.Seconds(FullGaugeSeconds);
    }
}
