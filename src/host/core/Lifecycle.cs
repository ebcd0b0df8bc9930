/*
 * Decides which components get their per-frame hooks and when. Component enlists itself on
 * becoming active and enabled, and is discharged when that ends. Engine.Step then calls RunFrame,
 * RunLateFrame and DestroyDoomed in that order. Each roster stores a component's index on the
 * component itself, so removal needs no search.
 */
using System.Reflection;

namespace Torvalline.Host.Core;

/// <summary>The calls that the host makes on a component.</summary>
enum Hook { Create, Enable, FirstFrame, Frame, LateFrame, Disable, Destroy, Quit, Pause, Resume }

/// <summary>Keeps track of which components are due a per-frame hook, and of the objects that end with this frame.</summary>
static class Lifecycle
{
    static readonly Dictionary<Type, (bool Frame, bool LateFrame)> Overridden = [];
    static readonly List<Component> Starting = [];
    static readonly List<SceneObject> Doomed = [];
    static readonly Roster Frame = new(Hook.Frame), LateFrame = new(Hook.LateFrame);

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        // Reflection runs once per type; later components of that type use the stored answer.
        if (!Overridden.TryGetValue(type, out var hooks))
            Overridden[type] = hooks = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));

        if (!component.Started)
            Starting.Add(component);
        if (hooks.Frame)
            Frame.Add(component);
        if (hooks.LateFrame)
            LateFrame.Add(component);
    }

    /// <summary>
    /// Starting is left alone, because RunFirstFrames skips whatever is no longer active. Enabling
    /// the component again enlists it anew if it has not started.
    /// </summary>
    public static void Discharge(Component component)
    {
        Frame.Remove(component);
        LateFrame.Remove(component);
    }

    public static void RunFrame()
    {
        RunFirstFrames();
        Frame.CallAll();
    }

    public static void RunLateFrame()
    {
        // Components enabled since RunFrame still need their first-frame hook before a late one.
        RunFirstFrames();
        LateFrame.CallAll();
    }

    public static void Doom(SceneObject sceneObject) => Doomed.Add(sceneObject);

    public static void DestroyDoomed()
    {
        // The count is read on each turn, so objects doomed by a destroy hook are also destroyed
        // in this pass.
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    public static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component is { Created: true, IsAlive: true })
                component.Call(hook);
        }
    }

    static void RunFirstFrames()
    {
        for (int i = 0; i < Starting.Count; i++)
        {
            if (Starting[i] is { Started: false, IsActiveAndEnabled: true } component)
            {
                // Set before the call, so a component listed twice, after being disabled and
                // enabled again, starts only once.
                component.Started = true;
                component.Call(Hook.FirstFrame);
            }
        }
        Starting.Clear();
    }

    /// <summary>
    /// The hooks are protected, hence NonPublic. An override in an intermediate base class counts
    /// too.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    /// <summary>Components in the order they were enabled. Leaving makes a gap, so hooks may change the roster while it is called.</summary>
    sealed class Roster(Hook hook)
    {
        readonly List<Component?> members = [];

        public void Add(Component component)
        {
            SlotOf(component) = members.Count;
            members.Add(component);
        }

        public void Remove(Component component)
        {
            ref int slot = ref SlotOf(component);
            // The list keeps its length, so the indices of other members and a running CallAll
            // stay valid.
            if (slot >= 0)
                members[slot] = null;
            slot = -1;
        }

        public void CallAll()
        {
            CloseGaps();
            // The count is fixed beforehand, so a component added by a hook waits for the next
            // call. One removed before its turn is null and is skipped.
            for (int i = 0, count = members.Count; i < count; i++)
                members[i]?.Call(hook);
        }

        void CloseGaps()
        {
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                if (members[i] is not { } member)
                    continue;
                // Members move down in order and their stored index must follow: in [A, null, C],
                // C goes from 2 to 1.
                SlotOf(member) = kept;
                members[kept++] = member;
            }
            members.RemoveRange(kept, members.Count - kept);
        }

        /// <summary>
        /// Returned by reference so that callers can write the field; each component has a separate
        /// index for each roster.
        /// </summary>
        ref int SlotOf(Component component) => ref hook == Hook.Frame ? ref component.FrameSlot : ref component.LateFrameSlot;
    }
}
