/*
 * Checks path finding on a NavArea directly, which needs no engine and so no HostTest. Two tests
 * compare with corners and points worked out by hand. The last one builds random towns and checks
 * what must hold in all of them: a path exists, ends on its goal and stays clear.
 */
using Torvalline.Host.Navigation;

namespace Torvalline.Host.Tests.Navigation;

public sealed class NavAreaTests
{
    [Fact]
    public void APathGoesRoundTheNearerEndOfAWall()
    {
        // Turned by 90 degrees, the wall reaches from -13 to 5 along the second axis and from -1
        // to 1 along the first. A clearance of 1 puts the corners of the nearer end at (-2, 6) and
        // (2, 6).
        var area = new NavArea(new(default, new(50)) { Clearance = 1, Obstacles = { new(new(0, -4), new(18, 2), Yaw: 90) } });
        List<Vector2> path = [];

        Assert.True(area.FindPath(new(-10, 0), new(10, 0), path));

        Assert.Equal([new(-2, 6), new(2, 6), new(10, 0)], path, (a, b) => Vector2.Distance(a, b) < 0.05f);
    }

    [Theory]
    [InlineData(15, 0, 15, 0)]
    [InlineData(40, 3, 24, 3)]
    [InlineData(6.5f, 0, 7, 0)]
    [InlineData(1, 0, 7, 0)]
    public void TheNearestWalkablePointIsNeverInAClosedYard(float x, float z, float nearestX, float nearestZ)
    {
        // Four walls enclose a yard with room to stand in it. From (1, 0) the answer is still
        // outside, at the wall's outer face 6 plus the clearance 1.
        var area = new NavArea(new(default, new(50))
        {
            Clearance = 1,
            Obstacles = { new(new(5, 0), new(2, 12)), new(new(-5, 0), new(2, 12)), new(new(0, 5), new(12, 2)), new(new(0, -5), new(12, 2)) },
        });

        Assert.InRange(Vector2.Distance(new(nearestX, nearestZ), area.Nearest(new(x, z))), 0, 0.05f);
    }

    [Fact]
    public void AnyTwoWalkablePointsAreJoinedByAPathThatStaysClear()
    {
        // The fixed seed repeats the same towns. Points range to 28, beyond the edge at 25, so
        // Nearest must also bring some of them in.
        var random = new Random(6);
        Vector2 Anywhere() => new(random.NextSingle() * 56 - 28, random.NextSingle() * 56 - 28);
        List<Vector2> path = [];
        for (int town = 0; town < 20; town++)
        {
            var plan = new NavPlan(default, new(50));
            for (int i = 0; i < 60; i++)
                plan.Obstacles.Add(new(Anywhere(), new(random.Next(1, 9), random.Next(1, 4)), random.Next(8) * 22.5f, IsRound: i % 4 == 0));
            var area = new NavArea(plan);

            for (int walk = 0; walk < 20; walk++)
            {
                var (from, to) = (area.Nearest(Anywhere()), area.Nearest(Anywhere()));
                Assert.True(area.FindPath(from, to, path));
                Assert.Equal(to, path[^1]);
                // The path leaves out its start, so it is put in front to check the first leg too.
                foreach (var (a, b) in path.Prepend(from).Zip(path))
                    Assert.All(Enumerable.Range(0, 51), step => Assert.True(area.IsClear(Vector2.Lerp(a, b, step / 50f))));
            }
        }
    }
}
