/*
 * Turns the living particles into quads or meshes for one camera. Draw only reads the particle
 * list, which MoveParticles has aged and trimmed. Between blends size and colour by the share of
 * life spent, and a mesh takes precedence over the flat picture. GroundAxes gives the plane for
 * particles that lie across the emitter's direction.
 */
using System.Runtime.InteropServices;

namespace Torvalline.Host.Effects;

public sealed partial class ParticleEmitter
{
    internal override void Draw(EffectDrawList list)
    {
        if (particles.Count == 0)
            return;

        // Particles left behind are already stored in world space, so transforming them again
        // would displace them.
        var toWorld = LeavesBehind ? Matrix4x4.Identity : Transform.LocalToWorld;
        float scale = MathF.Abs(Transform.WorldScale.X);
        var (right, up) = Facing == ParticleFacing.Ground ? GroundAxes() : (list.Right, list.Up);
        var quad = new EffectQuad { Kind = Sprite is null ? EffectQuadKind.Dot : EffectQuadKind.Sprite, Sprite = Sprite };
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            var (fromSize, toSize, sizeBlend) = Between(SizeOverLife, life);
            var (fromColour, toColour, colourBlend) = Between(ColourOverLife, life);
            float size = particle.Size * float.Lerp(fromSize, toSize, sizeBlend) * scale;
            var position = Vector3.Transform(particle.Position, toWorld);
            quad.Colour = Colour.Lerp(fromColour, toColour, colourBlend);
            if (Mesh is not null)
            {
                var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
                world.Translation = position;
                list.Add(new EffectMesh(Mesh, world, quad.Colour, Glow));
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (across, down) = ((right * cos + up * sin) * size, (right * sin - up * cos) * size);
            if (Facing == ParticleFacing.Velocity && particle.Velocity != Vector3.Zero)
            {
                // The quad trails back along the flight: at size 0.5, speed 4 and Stretch 0.1 it
                // is 0.9 long. A zero velocity can't be normalized, hence the check above.
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                (across, down) = (list.Across(velocity, position) * size, -Vector3.Normalize(velocity) * size - velocity * Stretch);
            }

            list.Add(quad, position - (across + down) / 2, across, down);
        }
    }

    (Vector3 Right, Vector3 Up) GroundAxes()
    {
        // Frame works in the emitter's own space, so its vectors still need the object's rotation.
        var (_, first, second) = Frame();
        return (Vector3.Transform(first, Transform.Rotation), Vector3.Transform(second, Transform.Rotation));
    }

    /// <summary>The two evenly spaced keys on either side of a progress, and how far it is from one to the other.</summary>
    static (T From, T To, float Blend) Between<T>(T[] keys, float progress)
    {
        // With three keys, a progress of 0.75 gives place 1.5: keys 1 and 2, blended by half. The
        // Min below lets a single key serve as both ends.
        float place = progress * (keys.Length - 1);
        int index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
