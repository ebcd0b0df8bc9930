/*
 * Drives UIManager through changes of window, the way back and the way home, with three small
 * windows registered as templates. Home and Shop write their callbacks to Calls, Shop can also
 * refuse to leave, and Passing is destroyed once left. A change runs over several frames, so tests
 * call Settle before they look at the result.
 */
using Torvalline.Content.Theme;
using static Torvalline.Game.Frame.UIPivotMover.Dir;

namespace Torvalline.Game.Tests.Frame;

public sealed class WindowTests : IDisposable
{
    static readonly List<string> Calls = [];

    readonly TestHost host = new();
    readonly UIManager windows = UIManager.Create();

    public WindowTests()
    {
        Register<Home>();
        Register<Shop>();
        Register<Passing>();
        windows.SetHome(typeof(Home));
    }

    public void Dispose() => host.Dispose();

    [GameFact]
    public void AChangeTellsBothWindowsInOrderAndTheWayBackSlidesTheOtherWay()
    {
        windows.ChangeWindow(typeof(Shop), Left);
        host.Run(0.05f);
        // Moving left, the new window comes in from the right, so it is still at a positive X
        // early in the slide.
        Assert.True(windows.NextMain!.pivot.RectTransform.AnchoredPosition.X > 0);
        Assert.InRange(Settle(), 0.33f, 0.42f);

        windows.GoBack();
        host.Run(0.05f);
        Assert.True(windows.NextMain!.pivot.RectTransform.AnchoredPosition.X < 0);
        Settle();

        Assert.Equal(
            ["Home leaving", "Shop coming", "Home left", "Shop came", "Shop leaving", "Home coming", "Shop back", "Shop left", "Home came"], Calls);
        Assert.Null(windows.GoBack());
    }

    [GameFact]
    public void TheHistoryKeepsTheThirtyNewestSteps()
    {
        // The 31 changes start from Home and end on Shop. The oldest step, back to the first Home,
        // is dropped, so 30 steps back end on the Shop of the first change.
        for (int i = 0; i < 31; i++)
            Change(i % 2 == 0 ? typeof(Shop) : typeof(Home));

        int steps = 0;
        for (; windows.GoBack() != null; steps++)
            Settle();

        Assert.Equal(30, steps);
        Assert.IsType<Shop>(windows.CurrentMain);
    }

    [GameFact]
    public void ACancelledWayHomeLeavesOneStepThatLeadsThere()
    {
        Change(typeof(Passing));
        var passing = windows.CurrentMain!;
        Change(typeof(Shop));
        var shop = (Shop)windows.CurrentMain!;
        shop.Refuses = true;

        windows.GoHome();
        Settle();
        // The history held Home and Passing. The refused way home has cut it to one step although
        // Shop stays, and Shop must take input again.
        Assert.Equal((shop, 1, true), (windows.CurrentMain, windows.HistoryCount, shop.canvasGroup.BlocksInput));

        shop.Refuses = false;
        windows.GoBack();
        Settle();
        Assert.Same(windows.Home, windows.CurrentMain);
        Assert.Equal((true, false), (shop.IsAlive, passing.IsAlive));
    }

    [GameFact]
    public void AChangeThatIsCutShortLeavesNoSecondWindowOnTheScreen()
    {
        windows.ChangeWindow(typeof(Shop), Left);
        // Stops about halfway through the slide, when both windows are on the screen.
        host.Run(0.2f);

        Change(typeof(Passing));

        Assert.IsType<Passing>(Assert.Single(Scenes.FindAll<UIWindow>(), window => window.SceneObject.Active));
    }

    static void Register<T>() where T : UIWindow, new() => Resources.RegisterTemplate($"Prefabs/LobbyUI/{typeof(T).Name}", () => Ui.Window<T>(_ => []));

    void Change(Type window)
    {
        windows.ChangeWindow(window, Left);
        Settle();
        host.Step();
    }

    float Settle() => host.RunUntil(() => !windows.IsChanging);

    class Home : UIWindow
    {
        public override void BeforeDisappearing() => Calls.Add($"{Name} leaving");

        public override void BeforeAppearing() => Calls.Add($"{Name} coming");

        public override void OnAppeared() => Calls.Add($"{Name} came");

        public override void OnDisappeared() => Calls.Add($"{Name} left");

        public override void OnBack() => Calls.Add($"{Name} back");
    }

    sealed class Shop : Home
    {
        public bool Refuses;

        public override IEnumerator PrepareSwitching()
        {
            yield return null;
            // Set after a frame's wait, and also to false, so that a later change is not held back
            // by an earlier refusal.
            UIManager.Instance.cancelTransition = Refuses;
        }
    }

    sealed class Passing : UIWindow
    {
        public Passing() => mustDestroy = true;
    }
}
