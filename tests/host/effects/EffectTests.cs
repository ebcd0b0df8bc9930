/*
 * Checks particles, sprites and trails by the quads they produce. Each test sets up its effects,
 * advances frames of 0.1 s with Pass and calls Draw, which builds a new list for a camera 10 units
 * before the origin that looks along Z. Positions are read from the quads' corners.
 */
using Torvalline.Host.Effects;

namespace Torvalline.Host.Tests.Effects;

public sealed class EffectTests : HostTest
{
    [Fact]
    public void AStoppedEmitterLivesAsLongAsItsLastParticle()
    {
        var emitter = new SceneObject().Add(new ParticleEmitter { Burst = 3, Rate = 20, Duration = 5, Loops = true, Lifetime = 2.45f });
        Pass(10);
        // The burst of 3 and 20 in the first second make 23, or 22 if rounding delays the last
        // one.
        Assert.InRange(Draw().Length, 22, 23);

        emitter.Stop();
        // After 2.4 s the youngest particle is within its lifetime of 2.45 s, and one frame later
        // it is past it.
        Pass(24);
        Assert.True(emitter.HasParticles);
        Pass(1);
        Assert.False(emitter.HasParticles);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 0)]
    public void ParticlesRideWithTheirEmitterOrStayBehind(bool leavesBehind, float x)
    {
        var holder = new SceneObject();
        holder.Transform.LocalScale = new(2);
        holder.Add(new ParticleEmitter { Burst = 1, Speed = 10, LeavesBehind = leavesBehind });
        Pass(1);

        holder.Transform.Position = new(50, 0, 0);
        Pass(1);

        var quad = Assert.Single(Draw());
        // The particle is born in the first frame and rises in the second by 0.1 * 10, doubled by
        // the scale to 2. Its quad is 2 wide, so the corners lie 1 to each side of (x, 2). The
        // scale counts in both modes.
        Assert.InRange(Vector3.Distance(new(x - 1, 3, 0), quad.A), 0, 1e-3f);
        Assert.InRange(Vector3.Distance(new(x + 1, 1, 0), quad.C), 0, 1e-3f);
    }

    [Fact]
    public void AMovingEmitterLaysWhatItLeavesAlongItsWay()
    {
        var holder = new SceneObject();
        holder.Add(new ParticleEmitter { Rate = 40, Loops = true, Lifetime = 10, LeavesBehind = true });
        Pass(1);

        holder.Transform.Position = new(4, 0, 0);
        Pass(1);

        var centres = Draw().Select(quad => MathF.Round((quad.A.X + quad.C.X) / 2, 3)).Order();
        // Four particles are born per frame. The second four are spread over the move from 0 to 4
        // instead of piling up at its end.
        Assert.Equal([0, 0, 0, 0, 1, 2, 3, 4], centres);
    }

    [Fact]
    public void EffectsAreDrawnFromFarToNearWithThoseOnTopLast()
    {
        foreach (var (z, onTop, order) in new[] { (1, false, 0), (8, true, 1), (2, true, 0), (9, false, 0) })
            new SceneObject().Add(new WorldSprite { OnTop = onTop, Order = order }).Transform.Position = new(0, 0, z);

        // The plain sprites come first, 9 before 1. Those on top follow by Order, so 2 comes
        // before 8 although 8 is farther away.
        Assert.Equal([9, 1, 2, 8], Draw().Select(quad => quad.A.Z));
    }

    [Fact]
    public void ATrailFollowsItsObjectAndFadesAway()
    {
        var trail = new SceneObject().Add(new Trail { Lifetime = 0.55f });
        for (int x = 0; x < 4; x++)
        {
            trail.Transform.Position = new(x, 0, 0);
            Pass(1);
        }

        // Four positions give three pieces, each read at its leading end.
        Assert.Equal([1, 2, 3], Draw().Select(quad => MathF.Round(quad.B.X)));
        trail.Emitting = false;
        Pass(6);
        Assert.Empty(Draw());
    }

    static EffectQuad[] Draw()
    {
        var list = new EffectDrawList();
        list.Build(new(0, 0, -10), Quaternion.Identity);
        return list.Quads.ToArray();
    }

    static void Pass(int tenths)
    {
        for (int frame = 0; frame < tenths; frame++)
            Engine.Step(0.1f);
    }
}
