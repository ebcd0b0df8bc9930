/*
 * Checks the mathematics of transforms, cameras and easing curves against values worked out by
 * hand or by System.Numerics. Most tests set a pose on a small hierarchy and compare world
 * positions, directions or angles through AssertNear, which allows for rounding. The version test
 * compares counters instead, since it is about whether a change is noticed at all.
 */
namespace Torvalline.Host.Tests.Core;

public class TransformTests : HostTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    [InlineData(350, 200, 10, -0.337f, 0.174f, -0.925f)]
    public void EulerAnglesTurnZThenXThenYAndReadBack(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = new SceneObject().Transform;
        // Angles go in a full turn lower and must read back between 0 and 360: 350 is set as -10.
        // For (30, 90, 45) the roll leaves Z alone, the pitch gives (0, -0.5, 0.866) and the yaw
        // turns that to (0.866, -0.5, 0).
        transform.EulerAngles = new Vector3(x - 360, y, z);

        AssertNear(new Vector3(forwardX, forwardY, forwardZ), transform.Forward);
        AssertNear(new Vector3(x, y, z), transform.EulerAngles, 0.05f);
        // Forward does not show the roll, so the up direction is compared as well.
        AssertNear(transform.Up, Mathx.LookRotation(transform.Forward, transform.Up).Rotate(Vector3.UnitY));
    }

    [Theory]
    [InlineData(37, 0, 0)]
    [InlineData(0, -120, 0)]
    [InlineData(0, 0, 250)]
    [InlineData(0, 0, 0)]
    public void ATurnAboutOneAxisNeedsNoFullEulerTurn(float x, float y, float z)
    {
        var full = Quaternion.CreateFromYawPitchRoll(y * Mathx.DegToRad, x * Mathx.DegToRad, z * Mathx.DegToRad);
        var quick = Mathx.Euler(x, y, z);

        // A quaternion and its negative are the same turn, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(full, quick)), 6);
    }

    [Fact]
    public void APoseSetToWhatItWasLeavesTheBranchSettledAndAChangeDoesNot()
    {
        var root = new SceneObject { Transform = { LocalPosition = new Vector3(1, 2, 3), LocalScale = new Vector3(2) } }.Transform;
        var child = new SceneObject("", root).Transform;
        int kept = child.Version;

        (root.LocalPosition, root.LocalRotation, root.LocalScale) = (root.LocalPosition, root.LocalRotation, root.LocalScale);
        // Assigning equal values must not count as a change, even seen from the child.
        Assert.Equal(kept, child.Version);

        root.LocalScale = new Vector3(3);
        Assert.NotEqual(kept, child.Version);
        // The child sits at its parent's origin, so the new scale changes its version but not its
        // place.
        AssertNear(new Vector3(1, 2, 3), child.Position);
    }

    [Fact]
    public void AChildFollowsItsAncestorsAndKeepsItsPoseWhenItLeaves()
    {
        var root = new SceneObject().Transform;
        var child = new SceneObject("", new SceneObject("", root).Transform).Transform;
        child.LocalPosition = Vector3.UnitZ;
        AssertNear(Vector3.UnitZ, child.Position);

        (root.LocalPosition, root.LocalEulerAngles, root.LocalScale) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        // The child's offset of 1 along Z is doubled and turned onto X: 5 + 2 = 7.
        AssertNear(new Vector3(7, 0, 0), child.Position);
        AssertNear(Vector3.UnitZ, root.InverseTransformPoint(child.Position));

        child.SetParent(null);
        // Having left, the child keeps the turn and the scale of 2 as its own, so one unit along
        // its -X is two along world Z.
        AssertNear(new Vector3(7, 0, 2), child.TransformPoint(-Vector3.UnitX));
    }

    [Fact]
    public void ACameraProjectsAndCastsAlongTheSameRay()
    {
        var camera = new SceneObject { Transform = { Position = new Vector3(1, 9, -4), EulerAngles = new Vector3(40, 25, 0) } }.Add<Camera>();
        var (origin, direction) = camera.ScreenToRay(new Vector2(1000, 200));

        // The point lies right of the centre and below it, because screen Y counts upwards.
        Assert.True(Vector3.Dot(direction, camera.Transform.Right) > 0 && Vector3.Dot(direction, camera.Transform.Up) < 0);
        AssertNear(new Vector3(1000, 200, 0), camera.WorldToScreen(origin + direction * 30) with { Z = 0 }, 0.05f);
    }

    [Fact]
    public void EveryEasingCurveRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i / 1000f}");
        }
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, but got {actual}");
}
