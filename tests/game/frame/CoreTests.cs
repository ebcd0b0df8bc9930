/*
 * Checks the building blocks under the game: singletons, coroutines, repeating waits, pools and
 * asynchronous loads. They run in a bare TestHost, where time passes only through Run and Step.
 * The nested Manager counts its life cycle calls and also serves as the runner of routines, and
 * Spark is the least that a pool can hold.
 */
namespace Torvalline.Game.Tests.Frame;

public class CoreTests
{
    [GameFact]
    public void TheFirstSingletonWinsUntilTheRestart()
    {
        using var host = new TestHost();
        var first = Manager.Create();
        var second = new SceneObject().Add<Manager>();
        // Destroying the surplus one must not clear the registration of the first, which Create
        // has to return again.
        second.SceneObject.DestroyNow();
        Assert.Same(first, Manager.Create());
        Assert.Equal((1, 0), (first.Initialized, second.Initialized));

        MonoSingletonManager.OnRestart();

        Assert.Equal((1, false), (first.Restarted, first.IsAlive));
        Assert.Null(Manager.Instance);
        Assert.Empty(MonoSingletonManager.singletons);
    }

    [GameFact]
    public void ARoutineThatEndsAtOnceLeavesItsHolderIdleAndANewOneStopsTheOld()
    {
        using var host = new TestHost();
        var (executer, holder) = (Manager.Create(), new SingleCoroutineManager());
        // The single null suspends this routine after its first step, so it is still running when
        // the next one starts.
        var old = holder.StartCoroutine(executer, new object?[] { null }.GetEnumerator());
        Assert.True(holder.IsDoing);

        // An empty sequence is over before StartCoroutine returns, and the holder must not go on
        // treating it as running.
        holder.StartCoroutine(executer, Array.Empty<object>().GetEnumerator());

        Assert.Equal((false, false), (holder.IsDoing, old.IsRunning));
    }

    /// <summary>
    /// In 45 seconds a period of 10 passes four times. A time scale of 0 stops the scaled wait but
    /// not the real-time one.
    /// </summary>
    [GameTheory]
    [InlineData(false, 1, 4)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 4)]
    public void ARepeatingWaitPassesOnceAPeriodOfItsOwnClock(bool realTime, float timeScale, int passes)
    {
        using var host = new TestHost();
        Clock.TimeScale = timeScale;
        var wait = realTime ? new WaitForSecondsRealtimeRepeat(10) : new WaitForSecondsRepeat(10);
        int passed = 0;
        Manager.Create().StartRoutine(Loop());

        host.Run(45);

        Assert.Equal(passes, passed);

        IEnumerator Loop()
        {
            // The count rises only after a wait has finished. The same wait object is yielded each
            // time, so it has to rearm itself.
            for (; ; passed++)
                yield return wait;
        }
    }

    [GameFact]
    public void APoolIsToppedUpReusesTheLastReturnedAndGrowsWithAWarning()
    {
        using var host = new TestHost();
        var pools = new SceneObject().Add<GoPool>();
        var template = new Template("Spark", root => { root.Add<Spark>(); });
        int index = pools.AddPool<Spark>(template, 1, "sparks");
        // Asking again with the same template and type tops the pool up to 2, so two Gets pass
        // quietly and the third logs a warning.
        Assert.Equal(index, pools.AddPool<Spark>(template, 2));
        Assert.NotEqual(index, pools.AddPool<Component>(template, 1));

        var pool = pools.Get<Spark>("sparks")!;
        var (first, second) = (pool.Get(), pool.Get());
        Assert.False(host.Logged("(Spark)"));
        Assert.Same(pool, pool.Get().Comp.MyPool);
        Assert.True(host.Logged("(Spark)"));

        pool.Return(second);
        pool.Return(first);
        // The repeated return must be ignored, or the count would be 3. The tuple reads Count
        // before Get takes an element out.
        pool.Return(first);
        Assert.Equal((2, first), (pool.Count, pool.Get()));
    }

    [GameFact]
    public void AnAsynchronousLoadCallsBackLaterWithTheAssetOrNothing()
    {
        using var host = new TestHost();
        Loader.Host = Manager.Create();
        // The path holds both the folder and the number 2, so only the first request matches it;
        // the second gets null.
        Resources.Register("Data/2/Mission/Intro", () => "asset");
        List<(string?, object?)> answers = [];

        Loader.LoadAsync<string>(PathManager.Type.Data, "Intro", "Mission", (asset, param) => answers.Add((asset, param)), 2, "found");
        Loader.LoadAsync<string>(PathManager.Type.Data, "Intro", (asset, param) => answers.Add((asset, param)));
        // Nothing is answered within the call itself, so progress is still 0 until the host steps.
        Assert.Equal(0, Loader.AsyncProgress);
        host.Step();

        Assert.Equal([("asset", "found"), (null, null)], answers);
        Assert.Equal(1, Loader.AsyncProgress);
    }

    sealed class Manager : MonoSingleton<Manager>
    {
        public int Initialized, Restarted;

        public override void Initialize() => Initialized++;

        public override void OnRestart() => Restarted++;
    }

    sealed class Spark : GoPoolUser<Spark>;
}
