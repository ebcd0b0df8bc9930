namespace Torvalline.Host.Core;

/// <summary>A component that is in its kind's list, in no set order, for as long as it is active and enabled.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    static readonly List<T> Members = [];
    int slot;

    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Members);

    protected override void OnEnable()
    {
        slot = Members.Count;
        Members.Add((T)this);
    }

    protected override void OnDisable()
    {
        (Members[slot] = Members[^1]).slot = slot;
        Members.RemoveAt(Members.Count - 1);
    }
}
