namespace Torvalline.Game.Frame;

/// <summary>Shows one window at a time, slides between them and remembers the way back.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    /// <summary>Set by the window being left, from its <see cref="UIWindow.PrepareSwitching"/>, to stay.</summary>
    public bool cancelTransition;

    readonly Dictionary<Type, UIWindow> caches = [];
    readonly UIWindowHistorian historian = new();
    readonly SingleCoroutineManager changing = new();

    /// <summary>The kind of scene, which chooses the folder of window templates.</summary>
    public enum SceneType { Lobby, Game, Editor }

    public UIWindow? CurrentMain { get; private set; }

    /// <summary>The window that is sliding in.</summary>
    public UIWindow? NextMain { get; private set; }

    public UIWindow? Home { get; private set; }
    public SceneType CurrentSceneType { get; private set; }
    public bool IsChanging => changing.IsDoing;
    public int HistoryCount => historian.Count;

    /// <param name="speed">0 for the default.</param>
    public Routine ChangeWindow(Type type, UIPivotMover.Dir dir, float speed = 0) => StartChange(type, dir, speed, back: false);

    /// <summary>Null when there is nowhere to go back to.</summary>
    public Routine? GoBack() => historian.Pop() is { type: { } type } h ? GoBack(h, type) : null;

    public Routine GoBack(UIWindowHistorian.History h, Type type) => StartChange(type, h.dir, h.speed, back: true);

    /// <summary>Null when the home window is already shown.</summary>
    public Routine? GoHome()
    {
        if (Home == null || CurrentMain == Home)
            return null;

        var newest = historian.Pop();
        historian.Clear();
        return StartChange(Home.GetType(), newest?.dir ?? UIPivotMover.Dir.Left, newest?.speed ?? 0, back: true);
    }

    /// <summary>Makes a window current and home at once. None of its appearance calls are made.</summary>
    public void SetHome(Type type)
    {
        historian.Clear();
        Home = GetWindow(type, activate: true);
        SwitchWindow(Home);
        Home.PivotMover.InitializePosition();
    }

    public void ChangeImmediate(Type type, UIPivotMover.Dir dir, float speed = 0)
    {
        var leaving = CurrentMain;
        var next = GetWindow(type, activate: true);
        if (leaving != null)
        {
            leaving.BeforeDisappearing();
            leaving.CanvasGroup.BlocksInput = false;
            leaving.OnDisappeared();
        }

        // A window that once slid out still stands off the screen.
        next.PivotMover.InitializePosition();
        next.BeforeAppearing();
        next.OnAppeared();
        SwitchWindow(next);
        next.CanvasGroup.BlocksInput = true;
        historian.Push(leaving?.GetType(), UIPivotMover.Reverse(dir), speed);
    }

    public UIWindow GetWindow(Type type, bool activate)
    {
        if (caches.TryGetValue(type, out var window))
        {
            if (activate)
                window.SceneObject.Active = true;
            return window;
        }

        window = UIWindow.Create(type, CurrentSceneType) ?? throw new InvalidOperationException($"The template {type.Name} lacks that window.");
        if (!window.mustDestroy)
            caches[type] = window;
        return window;
    }

    /// <summary>Never creates one.</summary>
    public UIWindow? GetCachedWindow(Type type) => CurrentMain?.GetType() == type ? CurrentMain : caches.GetValueOrDefault(type);

    /// <summary>Forgets the windows of a scene that is ending, and with them any change between two of them.</summary>
    public void ClearAllCaches()
    {
        changing.StopCoroutineIfDoing();
        caches.Clear();
        CurrentMain = NextMain = null;
    }

    public void OnSceneLoaded(SceneType sceneType) => CurrentSceneType = sceneType;

    public void SwitchWindow(UIWindow next)
    {
        if (CurrentMain is { } leaving && leaving != next)
        {
            SetCurrentMainBGMActive(false);
            if (leaving.mustDestroy)
                leaving.SceneObject.Destroy();
            else
                leaving.SceneObject.Active = false;
        }

        CurrentMain = next;
        SetCurrentMainBGMActive(true);
        UITopBar.Instance?.OnWindowChanged();
    }

    public void SetCurrentMainBGMActive(bool active) => CurrentMain?.BGM?.IsActive = active;

    /// <summary>Lets the player use the current window and the top bar, or stops them while an overlay is up.</summary>
    public void SetInteractable(bool interactable)
    {
        UITopBar.Instance?.Group.Interactable = interactable;
        CurrentMain?.CanvasGroup.Interactable = interactable;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!MonoSingletonManager.willBeTerminated)
            caches.Clear();
    }

    Routine StartChange(Type type, UIPivotMover.Dir dir, float speed, bool back) =>
        changing.StartCoroutine(this, ChangingWindow(type, dir, speed, back));

    IEnumerator ChangingWindow(Type type, UIPivotMover.Dir dir, float speed, bool back)
    {
        UITopBar.Instance?.BeforeWindowChanging();
        var leaving = CurrentMain;
        if (leaving != null)
        {
            leaving.CanvasGroup.BlocksInput = false;
            yield return leaving.PrepareSwitching();
            if (cancelTransition)
            {
                if (back)
                    historian.Push(type, dir, speed);
                cancelTransition = false;
                leaving.CanvasGroup.BlocksInput = true;
                UITopBar.Instance?.OnWindowChanged();
                changing.ClearCoroutine();
                yield break;
            }
        }

        var next = GetWindow(type, activate: true);
        DropInterruptedWindow(next);
        NextMain = next;
        next.CanvasGroup.BlocksInput = false;
        leaving?.BeforeDisappearing();
        leaving?.PivotMover.Move(dir, appear: false, speed);
        next.BeforeAppearing();
        if (back)
            leaving?.OnBack();
        yield return next.PivotMover.Move(dir, appear: true, speed);

        leaving?.OnDisappeared();
        if (!back)
            historian.Push(leaving?.GetType(), UIPivotMover.Reverse(dir), speed);
        SwitchWindow(next);
        NextMain = null;
        next.CanvasGroup.Interactable = next.CanvasGroup.BlocksInput = true;
        next.OnAppeared();
    }

    /// <summary>The window of a change that was cut short would otherwise stay on the screen for good.</summary>
    void DropInterruptedWindow(UIWindow next)
    {
        if (NextMain is not { } interrupted || interrupted == next || interrupted == CurrentMain)
            return;

        interrupted.SceneObject.Active = false;
        if (interrupted.mustDestroy)
            interrupted.SceneObject.Destroy();
    }
}
