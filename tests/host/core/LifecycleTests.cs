/*
 * Checks the order and timing of component hooks through creation, frames, scene changes and
 * destruction. Probe writes its Id and the hook's name to the list that a test shares among its
 * probes, then runs an optional action that can hide objects, throw or await. The tests compare
 * the list, or part of it, with the expected order, some before a step and some after it.
 */
namespace Torvalline.Host.Tests.Core;

public class LifecycleTests : HostTest
{
    readonly List<string> calls = [];

    [Fact]
    public void HooksRunInOrderAndOnlyAfterTheTemplateHasSetItsFields()
    {
        // Id is set after Add returns, so a create hook run inside Add would be noted without
        // "set".
        var made = new Template("Thing", root => { root.Add(new Probe(calls)).Id = "set"; }).Instantiate();
        Assert.Equal(["set create", "set enable"], calls);

        // Destruction waits for the end of the frame: the object still gets its first, frame and
        // late hooks in the step below.
        made.Destroy();
        Assert.True(made.IsAlive);
        Engine.Step(0.1f);

        Assert.Equal(["set first", "set frame", "set late", "set disable", "set destroy"], calls[2..]);
        Assert.False(made.IsAlive);
    }

    [Fact]
    public void AnObjectThatHidesItselfOnCreationDefersItsChildren()
    {
        var box = new Template("Box", root =>
        {
            // Hiding the root in its own create hook holds back its enable hook and the child's
            // create hook. Both come as soon as Active is set, without a step, parent before
            // child.
            root.Add(new Probe(calls) { Id = "box", WhenCreated = () => root.Active = false });
            new SceneObject("Child", root.Transform).Add(new Probe(calls) { Id = "child" });
        }).Instantiate();
        Engine.Step(0.1f);
        Assert.Equal(["box create"], calls);

        box.Active = true;
        Assert.Equal(["box create", "box enable", "child create", "child enable"], calls);
    }

    [Fact]
    public void TheOldSceneEndsBeforeTheNewOneBeginsAndKeptObjectsStay()
    {
        Scenes.Register("Next", () => new SceneObject().Add(new Probe(calls) { Id = "new" }));
        new SceneObject().Add(new Probe(calls) { Id = "old" });
        var kept = new SceneObject();
        kept.KeepAcrossScenes();

        Scenes.Load("Next");
        Engine.Step(0.1f);

        // The last four entries are compared because "old" has noted earlier hooks. They also show
        // that "new" gets no frame hook in the step that loads it.
        Assert.Equal(["old disable", "old destroy", "new create", "new enable"], calls[^4..]);
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void AFaultOrAChangeOfActivityInOneHookDoesNotUpsetTheOthers()
    {
        var (first, second) = (new SceneObject(), new SceneObject());
        // The second object is switched off while the frame is under way, so "b" must be skipped,
        // and the exception must not keep "c" from its turn.
        first.Add(new Probe(calls) { Id = "a", EachFrame = () => { second.Active = false; throw new InvalidOperationException("boom"); } });
        second.Add(new Probe(calls) { Id = "b" });
        new SceneObject().Add(new Probe(calls) { Id = "c" });

        Engine.Step(0.1f);

        Assert.Equal(["a frame", "c frame"], calls.Where(call => call.EndsWith("frame")));
        // The error must be logged exactly once, and taking it out keeps HostTest from failing the
        // test.
        Assert.Equal(1, Errors.RemoveAll(error => error.Contains("boom")));
    }

    [Fact]
    public void AnAwaitedTaskResumesInAFrame()
    {
        var reply = new TaskCompletionSource();
        using (MainThread.Enter())
            new SceneObject().Add(new Probe(calls) { Id = "x", WhenCreated = async () => { await reply.Task; calls.Add("x resumed"); } });

        // SetResult may run a continuation on its own thread. Joining that thread before the check
        // shows that the resumption was left for a frame.
        var other = new Thread(reply.SetResult);
        other.Start();
        other.Join();
        Assert.DoesNotContain("x resumed", calls);

        Engine.Step(0.1f);
        Assert.Contains("x resumed", calls);
    }

    sealed class Probe(List<string> calls) : Component
    {
        public string Id = "";
        public Action? WhenCreated, EachFrame;

        protected override void OnCreate() => Note("create", WhenCreated);

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame", EachFrame);

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string hook, Action? then = null)
        {
            // The entry is written before the action, so a hook that throws is noted too.
            calls.Add($"{Id} {hook}");
            then?.Invoke();
        }
    }
}
