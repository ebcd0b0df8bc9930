namespace Torvalline.Game.Frame;

/// <summary>A component with a slot for one routine, which stops when the component is disabled.</summary>
public abstract class SingleCoroutineOwner : Component
{
    readonly SingleCoroutineManager slot = new();

    public Routine? CurrentCoroutine => slot.IsDoing ? slot.CurrentCoroutine : null;

    public Routine RegisterCoroutine(Component executer, IEnumerator func) => slot.StartCoroutine(executer, func);

    public void StopCoroutineIfDoing()
    {
        // With its executer gone the slot only warns; the owner still ends the routine it was given.
        var held = CurrentCoroutine;
        slot.StopCoroutineIfDoing();
        StopRoutine(held);
    }

    public void ClearCoroutine() => slot.ClearCoroutine();

    protected override void OnDisable()
    {
        // Being destroyed is an ordinary end for its own routine, and no cause for the slot's warning.
        StopRoutine(CurrentCoroutine);
        ClearCoroutine();
    }
}
