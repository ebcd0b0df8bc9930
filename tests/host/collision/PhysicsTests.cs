/*
 * Checks ray casts against shapes and the sweep of a fast body. Colliders are placed through their
 * scene objects, so the tests also show that position, turn, scale, layer and activity reach the
 * physics. Ray tests ask at once without a step, while the rock needs Engine.Step to be swept.
 * Contacts notes the colliders a body reports.
 */
using Torvalline.Host.Collision;

namespace Torvalline.Host.Tests.Collision;

public sealed class PhysicsTests : HostTest
{
    [Theory]
    [InlineData("sphere", 0, 8f)]
    [InlineData("sphere", 2.1f, null)]
    [InlineData("capsule", 1.5f, 8f)]
    [InlineData("capsule", 3.2f, 8.4f)]
    [InlineData("capsule", 4.1f, null)]
    [InlineData("lying capsule", 0, 6f)]
    [InlineData("box", 0.9f, 7f)]
    [InlineData("box", 1.1f, null)]
    public void ShapesFollowTheirTransforms(string shape, float height, float? distance)
    {
        // The parent doubles sizes and turns local X onto the ray. The sphere's front is at 10 - 2
        // = 8, the lying capsule's at 10 - 4 = 6 and the box's at 10 - 3 = 7. At height 3.2 the
        // ray meets the upright capsule's cap 1.2 above its centre, giving 10 - sqrt(4 - 1.44) =
        // 8.4.
        var holder = new SceneObject();
        (holder.Transform.Position, holder.Transform.EulerAngles, holder.Transform.LocalScale) = (new(0, 0, 10), new(0, 90, 0), new(2));
        new SceneObject(parent: holder.Transform).Add<Collider>(shape switch
        {
            "sphere" => new SphereCollider { Radius = 1 },
            "capsule" => new CapsuleCollider { Radius = 1, Height = 4 },
            "lying capsule" => new CapsuleCollider { Radius = 1, Height = 4, Axis = Axis.X },
            _ => new BoxCollider { Size = new(3, 1, 1) },
        });

        // The direction has length 5, yet distances are in world units and not in multiples of it.
        Assert.Equal(distance.HasValue, Physics.Raycast(new(0, height, 0), new(0, 0, 5), out var hit));
        Assert.Equal(distance ?? 0, hit.Distance, 1e-3f);
        Assert.True(distance is null || hit.Normal.Z < -0.7f);
    }

    [Fact]
    public void ARayHitsTheNearestColliderThatItMayHit()
    {
        // The ray starts inside this trigger and the box below, and neither may be the answer.
        new SceneObject().Add(new CapsuleCollider { Radius = 1, Height = 6, Axis = Axis.Z, IsTrigger = true });
        new SceneObject().Add(new BoxCollider());
        // The farthest ball is made first, so the order of creation cannot pass for nearness.
        var (far, near, middle) = (Ball(30), Ball(10), Ball(20));
        middle.SceneObject.Layer = Layers.Named("Enemy");
        Collider? Hit(float range = 100, int mask = Physics.AllLayers) =>
            Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, range, mask) ? hit.Collider : null;

        Assert.Same(near, Hit());
        Assert.Null(Hit(range: 9));
        Assert.Same(middle, Hit(mask: Layers.Mask("Enemy")));
        near.SceneObject.Active = false;
        middle.Enabled = false;
        Assert.Same(far, Hit());
    }

    [Fact]
    public void AFastRockTouchesTheFirstThingInItsWayButNotItsThrower()
    {
        // The ball at 0 plays the thrower and overlaps the rock when detection is switched on. The
        // one at 60 is made before the one at 40, so the sweep has to pick by distance.
        var (_, _, first) = (Ball(0), Ball(60), Ball(40));
        var rock = Ball(0).SceneObject;
        var body = rock.Add(new RigidBody { DetectCollisions = false });
        var contacts = rock.Add(new Contacts());

        body.DetectCollisions = true;
        rock.Transform.Position = new(0, 0, 100);
        Engine.Step(0.1f);
        Engine.Step(0.1f);

        Assert.Same(first, Assert.Single(contacts.Touched));
        // Two balls of equal size touch with their centres 1 apart, so the rock stops at 40 - 1.
        Assert.Equal(39, rock.Transform.Position.Z, 1e-3f);
    }

    static SphereCollider Ball(float z)
    {
        var ball = new SceneObject();
        ball.Transform.Position = new(0, 0, z);
        return ball.Add(new SphereCollider());
    }

    sealed class Contacts : Component, ITriggerListener
    {
        public List<Collider> Touched { get; } = [];

        public void OnTrigger(Collider other) => Touched.Add(other);
    }
}
