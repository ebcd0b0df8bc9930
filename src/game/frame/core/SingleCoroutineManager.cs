namespace Torvalline.Game.Frame;

/// <summary>A slot for one routine: starting another stops the one that is running.</summary>
public sealed class SingleCoroutineManager
{
    internal const string NoExecuterWarning = "코루틴 실행자가 설정되지 않았습니다.";

    Component? coroutineExecuter;

    public Routine? CurrentCoroutine { get; private set; }

    public bool IsDoing => CurrentCoroutine is { IsRunning: true };

    public Routine StartCoroutine(Component executer, IEnumerator func)
    {
        StopCoroutineIfDoing();
        var routine = executer.StartRoutine(func);

        // A routine that has already ended must not take the slot, least of all from one that it started there itself.
        if (routine.IsRunning)
            (coroutineExecuter, CurrentCoroutine) = (executer, routine);
        return routine;
    }

    public void StopCoroutineIfDoing()
    {
        if (CurrentCoroutine == null)
            return;

        if (coroutineExecuter is { IsAlive: true })
            coroutineExecuter.StopRoutine(CurrentCoroutine);
        else
            Log.Warning(NoExecuterWarning);
        ClearCoroutine();
    }

    /// <summary>Frees the slot without stopping anything; a routine's own last step.</summary>
    public void ClearCoroutine() => (coroutineExecuter, CurrentCoroutine) = (null, null);
}
