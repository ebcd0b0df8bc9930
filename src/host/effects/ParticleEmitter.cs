using System.Runtime.InteropServices;

namespace Torvalline.Host.Effects;

/// <summary>Sends out particles and moves them. All its lengths are in its object's own units.</summary>
public sealed partial class ParticleEmitter : Effect
{
    const float Bounce = 0.35f;
    const float FloorFriction = 0.6f;

    // Particles have their own source, so that what is merely shown never changes the course of a seeded game.
    static readonly Random Chance = new(1);

    readonly List<Particle> particles = [];
    float roundTime;
    float owed;
    bool hasBurst;

    // Where a moving emitter stood a frame ago, so that what it leaves behind is laid along its way and not in heaps.
    Vector3 lastOrigin;
    bool hasOrigin;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether there is, or will be, anything to see.</summary>
    public bool HasParticles => IsPlaying || particles.Count > 0;

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        (IsPlaying, roundTime, owed, hasBurst, hasOrigin) = (true, -Delay, 0, false, false);

        // Room for all at once, made here rather than a little at a time while they fly.
        particles.EnsureCapacity(MostAlive);
    }

    /// <summary>Sends out no more. Those that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (particles.Count > 0)
            MoveParticles(Clock.DeltaTime);
        if (IsPlaying)
            EmitFor(Clock.DeltaTime);
    }

    /// <summary>The most particles that can be out at once: what the bursts and the rate send out within one lifetime.</summary>
    int MostAlive
    {
        get
        {
            float longest = MathF.Max(Lifetime.Min, Lifetime.Max);
            float bursts = Loops && Duration > 0 ? MathF.Ceiling(longest / Duration) + 1 : 1;
            return (int)MathF.Ceiling((Burst * bursts) + (Rate * longest)) + 1;
        }
    }

    void EmitFor(float seconds)
    {
        float before = roundTime;
        roundTime += seconds;
        if (roundTime < 0)
            return;

        owed += Rate * (MathF.Min(roundTime, Loops ? roundTime : Duration) - MathF.Max(before, 0)) + (hasBurst ? 0 : Burst);
        hasBurst = true;
        var origin = Transform.Position;
        var from = hasOrigin ? lastOrigin : origin;
        (lastOrigin, hasOrigin) = (origin, true);
        int count = (int)owed;
        for (int i = 0; i < count; i++)
        {
            // Left behind, the first of a frame's particles left when the emitter was furthest back, and has aged since.
            float along = (i + 1f) / count;
            Emit(LeavesBehind ? Vector3.Lerp(from, origin, along) - origin : Vector3.Zero, seconds * (1 - along));
        }

        owed -= count;

        if (!Loops)
            IsPlaying = Rate > 0 && roundTime < Duration;
        else if (roundTime >= Duration)
            (roundTime, hasBurst) = (roundTime - Duration, false);
    }

    /// <summary>Sends out one particle, moved by a world offset and already so many seconds old.</summary>
    void Emit(Vector3 offset, float age)
    {
        var direction = DrawDirection();
        var particle = new Particle
        {
            Position = direction * Radius * MathF.Sqrt(Chance.NextSingle()),
            Velocity = direction * Speed.Draw(Chance),
            Lifetime = Lifetime.Draw(Chance),
            Size = StartSize * new FloatRange(1 - SizeVariation, 1 + SizeVariation).Draw(Chance),
            Angle = RandomRotation ? Chance.NextSingle() * MathF.Tau : 0,
            Spin = float.DegreesToRadians(Spin.Draw(Chance)),
            Axis = Vector3.Normalize(new(Chance.NextSingle() - 0.5f, 0.3f, Chance.NextSingle() - 0.5f)),
        };
        if (LeavesBehind)
        {
            var toWorld = Transform.LocalToWorld;
            particle.Position = Vector3.Transform(particle.Position, toWorld);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            particle.Position += offset;
            particle.Age = MathF.Min(age, 0.5f * particle.Lifetime);
        }

        particles.Add(particle);
    }

    Vector3 DrawDirection()
    {
        var (axis, first, second) = Frame();
        var (sin, cos) = MathF.SinCos(Chance.NextSingle() * MathF.Tau);
        float spread = float.DegreesToRadians(Spread);

        // Drawing the height, not the angle, spreads particles evenly over the cone.
        float height = Flat ? MathF.Sin(spread * Chance.NextSingle()) : float.Lerp(1, MathF.Cos(spread), Chance.NextSingle());
        return axis * height + (first * cos + second * sin) * MathF.Sqrt(MathF.Max(0, 1 - height * height));
    }

    /// <summary>The direction, and two unit vectors at right angles to it and to each other.</summary>
    (Vector3 Axis, Vector3 First, Vector3 Second) Frame()
    {
        var axis = Vector3.Normalize(Direction);
        var first = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY));
        return (axis, first, Vector3.Cross(first, axis));
    }

    void MoveParticles(float seconds)
    {
        var down = LeavesBehind
            ? -Vector3.UnitY * Transform.WorldScale.Y
            : Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Transform.Rotation));
        float floor = Floor is { } height ? (LeavesBehind ? Transform.TransformPoint(new(0, height, 0)).Y : height) : float.MinValue;
        float kept = MathF.Exp(-Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = particle.Velocity * kept + down * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Position.Y < floor && particle.Velocity.Y < 0)
            {
                particle.Position.Y = floor;
                particle.Velocity *= new Vector3(FloorFriction, -Bounce, FloorFriction);
                particle.Spin *= FloorFriction;
            }

            all[living++] = particle;
        }

        particles.RemoveRange(living, particles.Count - living);
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
