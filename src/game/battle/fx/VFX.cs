namespace Torvalline.Game.Battle;

/// <summary>A pooled effect. A timed one returns to its pool by itself; a looping one once it is stopped and has died down.</summary>
public class VFX : GoPoolUser<VFX>
{
    public const int NoPool = -1;

    public bool autoDeactivate = true;
    public ParticleEmitter[] particles = [];
    public MeshRenderer[] renderers = [];

    /// <summary>Seconds until a timed effect is over; 0 makes the effect loop.</summary>
    public float playtime;
    public float finishCheckTime = 1;
    public float scale = 1;

    /// <summary>When the effect is next due to be put away. A deadline costs nothing, where a routine would allocate on every shot.</summary>
    float? stopTime;

    public Action<VFX>? OnReturnToPool { get; set; }

    public bool IsLooping => playtime <= 0;

    public bool IsStoppingOrStopped => !SceneObject.Active || stopTime is not null;

    /// <summary>Makes sure of a pool of an effect in the scene and returns its index; <see cref="NoPool"/> for an empty name.</summary>
    public static int AddPool(string? asset, int group, int count) => string.IsNullOrEmpty(asset)
        ? NoPool
        : GoPool.Instance.AddPool<VFX>(Loader.Load<Template>(PathManager.Type.VFX, asset, group)!, count, "");

    /// <summary>Takes an effect from a pool and starts it; nothing happens for <see cref="NoPool"/>.</summary>
    public static VFX? Play(int poolIndex, Transform? parent, Vector3 offset, Quaternion? rotation = null)
    {
        var effect = poolIndex == NoPool ? null : GoPool.Instance.Get<VFX>(poolIndex)!.Get().Comp;
        effect?.Activate(parent, offset, rotation ?? Quaternion.Identity);
        return effect;
    }

    public void Activate(Transform? parent, Vector3 offset, Quaternion rotation)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = offset;
        Transform.LocalRotation = rotation;
        Activate();
    }

    public void Activate()
    {
        SceneObject.Active = true;
        if (IsLooping && stopTime is not null)
            Array.ForEach(particles, emitter => emitter.Play());

        stopTime = IsLooping ? null : Clock.Time + playtime;
    }

    /// <summary>Lets a looping effect die down. A timed one stops emitting and still ends on time.</summary>
    public void Stop()
    {
        Array.ForEach(particles, emitter => emitter.Stop());
        if (IsLooping)
            stopTime = Clock.Time + finishCheckTime;
    }

    public void ReturnToPool()
    {
        stopTime = null;
        MyPool.Return(MyPoolElement);
        OnReturnToPool?.Invoke(this);
    }

    protected override void OnCreate()
    {
        foreach (var emitter in particles)
            emitter.StartSize *= scale;

        if (autoDeactivate)
            SceneObject.Active = false;
    }

    protected override void OnFrame()
    {
        if (stopTime is null || Clock.Time < stopTime)
            return;

        if (IsLooping && Array.Exists(particles, emitter => emitter.HasParticles))
        {
            stopTime = Clock.Time + finishCheckTime;
        }
        else if (MyPool is not null)
        {
            ReturnToPool();
        }
        else
        {
            stopTime = null;
            SceneObject.Active = false;
        }
    }
}
