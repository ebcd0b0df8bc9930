namespace Torvalline.Host.Effects;

/// <summary>Which way a flat particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, with its top pointing the way it flies.</summary>
    Velocity,

    /// <summary>At right angles to the emitter's direction.</summary>
    Ground,
}

public sealed partial class ParticleEmitter
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>How many particles appear at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>How many more appear each second of a round.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds of one round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; }

    /// <summary>In degrees a second.</summary>
    public FloatRange Spin { get; set; }

    public bool RandomRotation { get; set; }

    /// <summary>A flat particle's width, or the scale of a mesh.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>By how much of <see cref="StartSize"/> a particle may be smaller or larger.</summary>
    public float SizeVariation { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from its direction.</summary>
    public float Spread { get; set; }

    /// <summary>Sends particles out in the ring round <see cref="Direction"/>; the spread then lifts them out of it.</summary>
    public bool Flat { get; set; }

    /// <summary>How far along its way a particle may start.</summary>
    public float Radius { get; set; }

    /// <summary>Pulls down the world's y axis. A negative one lifts.</summary>
    public float Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>The height, in the emitter's own space, on which particles bounce.</summary>
    public float? Floor { get; set; }

    /// <summary>Particles stay in the world when the emitter moves on, in place of riding with it.</summary>
    public bool LeavesBehind { get; set; }

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Evenly spaced from birth to death.</summary>
    public Colour[] ColourOverLife { get; set; } = [Colour.White];

    /// <summary>With neither a sprite nor a mesh, particles are soft dots.</summary>
    public Sprite? Sprite { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Lengthens a particle that faces its velocity by this many seconds of its flight.</summary>
    public float Stretch { get; set; }

    public Mesh? Mesh { get; set; }

    /// <summary>How far mesh particles ignore the lights, from 0 to 1.</summary>
    public float Glow { get; set; }
}
