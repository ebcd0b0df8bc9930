namespace Torvalline.Game.Lobby;

/// <summary>The manager of a development scene that shows a first-generation map.</summary>
public sealed class LoadMapTestSceneManager : SceneManagerFoundation
{
    const float FullGaugeSeconds = 0.3f;

    public override UIManager.SceneType SceneType => UIManager.SceneType.Lobby;

    public override IEnumerator Load()
    {
        ControlTower.Instance.Loading.Gauge.FillAmount = 1;
        MapLoader.Create().Load("Level1-1", Transform, autoDestroy: true, asyncLoad: true);
        yield return Wait.Seconds(FullGaugeSeconds);
    }
}
