namespace Torvalline.Game.Frame;

/// <summary>A component that holds any number of routines, all on one executer, and stops them when it is disabled.</summary>
public class MultiCoroutineOwner : Component
{
    readonly List<Routine> coroutines = [];
    Component? coroutineExecuter;

    public Routine AddCoroutine(Component executer, IEnumerator func)
    {
        if (coroutineExecuter != null && coroutineExecuter != executer)
            Log.Error("서로 다른 코루틴 실행자를 설정했습니다.");

        coroutineExecuter = executer;
        var routine = executer.StartRoutine(func);
        coroutines.Add(routine);
        return routine;
    }

    /// <summary>Forgets the routine without stopping it.</summary>
    public void RemoveCoroutine(Routine handle) => coroutines.Remove(handle);

    /// <summary>Forgets every routine without stopping any.</summary>
    public void ClearCoroutines()
    {
        coroutines.Clear();
        coroutineExecuter = null;
    }

    public void StopCoroutineIfDoing()
    {
        for (int i = coroutines.Count - 1; i >= 0; i--)
        {
            if (coroutineExecuter is not { IsAlive: true })
                Log.Warning(SingleCoroutineManager.NoExecuterWarning);
            StopRoutine(coroutines[i]);
        }
        coroutines.Clear();
    }

    protected override void OnDisable() => StopCoroutineIfDoing();

    protected override void OnDestroy() => ClearCoroutines();
}
