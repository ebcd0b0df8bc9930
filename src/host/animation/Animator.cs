namespace Torvalline.Host.Animation;

/// <summary>A state and how far it has come: 1 is the end of its clip, and the count goes on from there.</summary>
public readonly record struct AnimatorStateInfo(int Hash, float NormalizedTime, float Length);

/// <summary>Plays a controller's states on the joints below its object, fading from one to the next.</summary>
public sealed class Animator : Listed<Animator>
{
    Skeleton? skeleton;
    Playback current;
    Playback next;
    float fadeSeconds;

    /// <summary>Set when a fade was cut short by another: the new one starts from the pose that was showing.</summary>
    bool fadesFromSnapshot;

    static Animator() => Engine.AddSystem(FramePhase.Simulation, () =>
    {
        foreach (var animator in All)
            animator.Step();
    });

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            skeleton = null;
            Restart();
        }
    }

    public float Speed { get; set; } = 1;

    public bool IsInTransition => next.Clip is not null;

    /// <summary>During a transition, the state that is being left.</summary>
    public AnimatorStateInfo CurrentState => current.Info;

    /// <summary>The state that is being entered, if any.</summary>
    public AnimatorStateInfo NextState => next.Info;

    /// <summary>A number for a state's name that is the same in every process (FNV-1a).</summary>
    public static int Hash(string name)
    {
        const uint Basis = 2166136261;
        const uint Prime = 16777619;
        uint hash = Basis;
        foreach (char letter in name)
            hash = unchecked((hash ^ letter) * Prime);
        return unchecked((int)hash);
    }

    public bool HasState(int hash) => Controller?.Find(hash) is not null;

    public void CrossFade(string name, float seconds) => CrossFade(Hash(name), seconds);

    /// <summary>Starts a state from its beginning and fades it in over a fixed time.</summary>
    public void CrossFade(int hash, float seconds)
    {
        if (FindState(hash) is not { } clip)
            return;

        if (IsInTransition)
        {
            current = next;
            fadesFromSnapshot = skeleton is not null;
            skeleton?.Snapshot.CopyFrom(skeleton.Shown);
        }

        (next, fadeSeconds) = (new Playback(clip, 0), seconds);
    }

    public void Play(string name, float normalizedTime = 0) => Play(Hash(name), normalizedTime);

    /// <summary>Jumps into a state with no fade.</summary>
    public void Play(int hash, float normalizedTime = 0)
    {
        if (FindState(hash) is { } clip)
            Enter(new Playback(clip, normalizedTime * clip.Length));
    }

    /// <summary>Jumps into a state and poses the joints at once, without waiting for the next frame.</summary>
    public void Show(string name, float normalizedTime)
    {
        Play(name, normalizedTime);
        PoseJoints();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Restart();
    }

    void Step()
    {
        Advance(Clock.DeltaTime * Speed);
        PoseJoints();
    }

    void PoseJoints()
    {
        if (Controller is null)
            return;

        skeleton ??= new Skeleton(Transform, Controller.Joints);
        if (fadesFromSnapshot)
            skeleton.Shown.CopyFrom(skeleton.Snapshot);
        else
            current.Clip!.Sample(skeleton.Shown, current.Seconds);

        if (next.Clip is not null)
        {
            next.Clip.Sample(skeleton.Incoming, next.Seconds);
            skeleton.Shown.BlendToward(skeleton.Incoming, fadeSeconds > 0 ? Curve.Smooth(next.Seconds / fadeSeconds) : 1);
        }

        skeleton.Apply();
    }

    void Advance(float seconds)
    {
        current.Seconds += seconds;
        if (IsInTransition)
        {
            next.Seconds += seconds;
            if (next.Seconds >= fadeSeconds)
                Enter(next);
        }
        else if (current.Clip is { Next: { } following } clip && current.Seconds >= clip.Length - clip.ExitFade)
        {
            CrossFade(following, clip.ExitFade);
        }
    }

    AnimationClip? FindState(int hash)
    {
        var clip = Controller?.Find(hash);
        if (clip is null)
            Log.Warning($"{SceneObject.Name} has no animation state {hash}.");
        return clip;
    }

    void Restart() => Enter(new Playback(Controller?.Clips[0], 0));

    void Enter(Playback state) => (current, next, fadesFromSnapshot) = (state, default, false);

    record struct Playback(AnimationClip? Clip, float Seconds)
    {
        public readonly AnimatorStateInfo Info => Clip is null ? default : new(Clip.Hash, Seconds / Clip.Length, Clip.Length);
    }
}
