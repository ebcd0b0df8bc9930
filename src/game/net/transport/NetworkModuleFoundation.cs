namespace Torvalline.Game.Net;

/// <summary>A piece of the transport that runs at most one routine at a time, on the network manager.</summary>
public abstract class NetworkModuleFoundation
{
    readonly SingleCoroutineManager routine = new();

    public bool IsDoing => routine.IsDoing;

    public virtual void Stop() => routine.StopCoroutineIfDoing();

    protected Routine Run(IEnumerator steps) => routine.StartCoroutine(NetworkManager.Instance, steps);

    /// <summary>A routine's own last step.</summary>
    protected void Finish() => routine.ClearCoroutine();
}
