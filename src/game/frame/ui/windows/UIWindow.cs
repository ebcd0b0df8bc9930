namespace Torvalline.Game.Frame;

/// <summary>A full-screen view. One is shown at a time, made from the template that is named after its class.</summary>
public abstract class UIWindow : UIFoundation
{
    public UIPivotMover pivot = null!;
    public CanvasGroup canvasGroup = null!;
    public UIWindowBGM? bgm;

    public UIPivotMover PivotMover => pivot;
    public CanvasGroup CanvasGroup => canvasGroup;
    public UIWindowBGM? BGM => bgm;

    public static UIWindow? Create(Type type, UIManager.SceneType sceneType)
    {
        var folder = sceneType switch
        {
            UIManager.SceneType.Lobby => PathManager.Type.LobbyUI,
            UIManager.SceneType.Game => PathManager.Type.GameUI,
            _ => PathManager.Type.EditorUI,
        };
        return Loader.LoadAndInstantiate(folder, type.Name, null).Components.FirstOrDefault(type.IsInstanceOfType) as UIWindow;
    }

    public virtual void BeforeDisappearing() { }

    public virtual void BeforeAppearing() { }

    public virtual void OnAppeared() { }

    public virtual void OnDisappeared() { }

    /// <summary>The window is being left by a back move.</summary>
    public virtual void OnBack() { }

    /// <summary>Runs before anything moves. It may set <see cref="UIManager.cancelTransition"/> to keep this window.</summary>
    public virtual IEnumerator PrepareSwitching()
    {
        yield return null;
    }
}
