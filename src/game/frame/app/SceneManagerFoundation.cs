namespace Torvalline.Game.Frame;

/// <summary>The base of every scene's manager. Reach it through <see cref="ControlTower.CurrentSceneManager"/>.</summary>
public abstract class SceneManagerFoundation : SimpleMonoSingleton<SceneManagerFoundation>, ISceneManager
{
    public abstract UIManager.SceneType SceneType { get; }

    public abstract IEnumerator Load();

    public virtual void OnLoaded() { }

    protected override void OnCreate()
    {
        base.OnCreate();

        // A scene that is opened directly still gets the whole app.
        ControlTower.Create().RegisterCurrentSceneManager(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // After a log-out the old scene ends before the new controller exists.
        if (!MonoSingletonManager.willBeTerminated)
            ControlTower.Instance.OnCurrentSceneManagerDestroyed();
    }
}
