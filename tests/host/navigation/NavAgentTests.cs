/*
 * Checks how agents move over surfaces: round walls, in crowds, when pushed and when surfaces are
 * switched. The constructor lays out a town of 50 by 50 with a thin wall of length 20 across the
 * middle, after HostTest has reset the engine. Agent warps a new agent onto the ground, so an
 * enabled surface has to exist before it is called.
 */
using Torvalline.Host.Navigation;

namespace Torvalline.Host.Tests.Navigation;

public sealed class NavAgentTests : HostTest
{
    readonly NavSurface town;

    public NavAgentTests() => town = Surface(new(default, new(50)) { Obstacles = { new(default, new(0.2f, 20)) } });

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void AnAgentWalksRoundAWallAndStopsOnItsDestination(int framesPerSecond)
    {
        var agent = Agent(-10, 0);
        // SetDestination has to set a stopped agent going again, or it would never arrive.
        agent.IsStopped = true;
        Assert.True(agent.SetDestination(new(10, 0, 0)));

        // The way round the wall is about 29 units, just under 6 s at speed 5, so 7 s leave time
        // to settle.
        for (int frame = 0; frame < 7 * framesPerSecond; frame++)
        {
            var (position, rotation) = (agent.Transform.Position, agent.Transform.Rotation);
            Engine.Step(1f / framesPerSecond);
            // The limits hold per frame, so cutting a corner or snapping round fails even if the
            // agent arrives. The lower frame rate tries steps of half a unit.
            Assert.InRange(Vector3.Distance(position, agent.Transform.Position), 0, 5.001f / framesPerSecond);
            Assert.InRange(Mathx.Angle(rotation, agent.Transform.Rotation), 0, agent.TurnSpeed / framesPerSecond + 0.1f);
            Assert.False(MathF.Abs(position.X) < 0.6f && MathF.Abs(position.Z) < 10.5f);
        }

        Assert.Equal(new(10, 0, 0), agent.Transform.Position);
        Assert.False(agent.HasPath);
        Assert.True(agent.Transform.Forward.X > 0.5f);
    }

    [Fact]
    public void ACrowdAllReachesItsPreyWithoutShovingItAndThenSpreadsOut()
    {
        const float Reach = 2.5f;
        var prey = Agent(10, 0);
        // All twelve start on the same spot, so they have to push apart as well as travel.
        NavAgent[] crowd = [.. Enumerable.Range(0, 12).Select(_ => Agent(-10, 0))];
        Array.ForEach(crowd, agent => agent.SetDestination(prey.Transform.Position));

        for (int frame = 0; frame < 20 * 30; frame++)
        {
            Engine.Step(1f / 30);
            // An agent gives up its path once within reach, since the whole crowd cannot stand on
            // the prey's spot.
            foreach (var agent in crowd.Where(agent => Vector3.Distance(agent.Transform.Position, prey.Transform.Position) < Reach))
                agent.ResetPath();
        }

        Assert.DoesNotContain(crowd, agent => agent.HasPath);
        Assert.Equal(new(10, 0, 0), prey.Transform.Position);
        Assert.DoesNotContain(crowd, a => crowd.Any(b => a != b && Vector3.Distance(a.Transform.Position, b.Transform.Position) < 0.9f));
    }

    [Fact]
    public void APushSlidesAlongAWallAndNeverThroughIt()
    {
        var agent = Agent(-2, 0);

        agent.Move(new(30, 0, 3));

        // The wall stops the push along X at the agent's clearance, while the 3 along Z are kept
        // in full.
        Assert.InRange(Vector3.Distance(new(-0.72f, 0, 3), agent.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void OnlyEnabledSurfacesCarryAgents()
    {
        var nextDoor = Surface(new(new(50, 0), new(50)));
        nextDoor.Enabled = false;
        var agent = Agent(10, 0);
        agent.SetDestination(new(20, 0, 0));
        // The town's edge at 25 is 25 away from the point, beyond the search range of 20, and the
        // surface around the point is disabled.
        Assert.False(NavSurface.TrySample(new(50, 0, 0), 20, out _));

        (town.Enabled, nextDoor.Enabled) = (false, true);
        Engine.Step(0.1f);

        // The agent had a destination, but its surface is disabled, so it stays where it is.
        Assert.Equal(new(10, 0, 0), agent.Transform.Position);
        Assert.False(agent.SetDestination(new(50, 0, 0)));
        Assert.True(agent.Warp(new(40, 1, 0)));
        // Warping drops the agent from height 1 to the ground.
        Assert.Equal(new(40, 0, 0), agent.Transform.Position);
        Assert.True(agent.SetDestination(new(50, 0, 0)));
    }

    static NavSurface Surface(NavPlan plan) => new SceneObject().Add(new NavSurface { Plan = plan });

    static NavAgent Agent(float x, float z)
    {
        var agent = new SceneObject().Add(new NavAgent { Speed = 5 });
        agent.Warp(new(x, 0, z));
        return agent;
    }
}
