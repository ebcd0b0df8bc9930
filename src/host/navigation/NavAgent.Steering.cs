/*
 * Moves the agents once per frame. The static constructor registers a simulation system that steps
 * them in turn, so a later agent already reacts to where an earlier one has just gone. Step needs
 * footing first; then Walk follows the path, or Shuffle eases a standing agent out of a crowd.
 * Both move the shared position field, and StandAt copies it to the transform afterwards.
 */
namespace Torvalline.Host.Navigation;

public sealed partial class NavAgent
{
    /// <summary>The squared distance below which two points are the same.</summary>
    const float Touching = 1e-6f;

    // A crowd can slow a walker but never hold it up, so that it always gets to where it is going.
    const float MostGivenWay = 0.7f;

    const float WalkerMargin = 1.3f;
    const float Firmness = 10;
    const float ShuffleSpeed = 1.2f;
    const float TurnEagerness = 12;

    static NavAgent() => Engine.AddSystem(FramePhase.Simulation, () =>
    {
        foreach (var agent in All)
            agent.Step(Clock.DeltaTime);
    });

    void Step(float seconds)
    {
        Velocity = Vector3.Zero;
        if (seconds <= 0 || !FindFooting())
            return;

        // Taken after FindFooting, so that being snapped onto a surface does not count as
        // velocity.
        var start = position;
        if (IsWalking)
            Walk(area, seconds);
        else
            Shuffle(area, seconds);

        if (position == start)
            return;

        StandAt(position);
        Velocity = NavSurface.Lift(position - start) / seconds;
    }

    void Walk(NavArea ground, float seconds)
    {
        pace = MathF.Min(Speed, pace + Acceleration * seconds);
        float stride = pace * seconds;
        var ahead = path[0] - position;
        var heading = ahead.LengthSquared() > Touching ? Vector2.Normalize(ahead) : Vector2.Zero;
        var push = Limit(Crowding(heading) * Firmness * seconds, stride * MostGivenWay);
        position = ground.Slide(position, push);

        // The push may have opened a view past the next bend, or hidden it. The end of the path is
        // not dropped here, and a failed search leaves the path empty, so that the agent stands
        // from the next frame.
        while (path.Count > 1 && ground.IsClear(position, path[1]))
            path.RemoveAt(0);
        if (!ground.IsClear(position, path[0]) && !FindPath(ground))
            return;

        Advance(stride);
        if (heading != Vector2.Zero)
            Face(heading, seconds);
    }

    /// <summary>Follows the path exactly, so that no stride is long enough to cut a corner or overshoot the end.</summary>
    void Advance(float stride)
    {
        while (HasPath)
        {
            float distance = Vector2.Distance(position, path[0]);
            if (distance > stride)
            {
                position = Vector2.Lerp(position, path[0], stride / distance);
                return;
            }

            // The rest of the stride carries on round the bend in the same frame.
            stride -= distance;
            position = path[0];
            path.RemoveAt(0);
        }
    }

    void Shuffle(NavArea ground, float seconds)
    {
        // The pace does not move a standing agent, but one that soon sets off again starts from
        // what is left of it.
        pace = MathF.Max(0, pace - Acceleration * seconds);
        position = ground.Slide(position, Limit(Crowding(Vector2.Zero), ShuffleSpeed * seconds));
    }

    /// <summary>The way out of the neighbours' room. Walkers give way to everyone, standing agents only to each other.</summary>
    Vector2 Crowding(Vector2 heading)
    {
        var push = Vector2.Zero;
        bool isWalking = IsWalking;
        bool isEarlier = false;
        foreach (var other in All)
        {
            isEarlier |= other == this;
            var away = position - other.position;
            float room = (Radius + other.Radius) * (isWalking ? WalkerMargin : 1);
            float distanceSquared = away.LengthSquared();
            if (distanceSquared >= room * room || other == this || other.area != area || (!isWalking && other.IsWalking))
                continue;

            float distance = MathF.Sqrt(distanceSquared);
            // Agents on one spot have no direction apart, so their order in All decides: the
            // earlier goes towards +X, the later towards -X.
            away = distanceSquared > Touching ? away / distance : (isEarlier ? Vector2.UnitX : -Vector2.UnitX);

            // Someone straight ahead is stepped round, not pushed against.
            var aside = new Vector2(heading.Y, -heading.X);
            // This is 1 for a neighbour dead ahead and 0 for one beside or behind. Walkers that
            // meet head on have opposite headings, so their asides differ too and they pass each
            // other.
            float headOn = MathF.Max(0, -Vector2.Dot(away, heading));
            push += (away + aside * (Vector2.Dot(away, aside) < 0 ? -2 : 2) * headOn) * (room - distance);
        }

        return push;
    }

    void Face(Vector2 heading, float seconds)
    {
        float yaw = Mathx.Yaw(Transform.Forward);
        float left = Mathx.DeltaAngle(yaw, Mathx.Yaw(NavSurface.Lift(heading)));
        float most = TurnSpeed * seconds;
        // Closes a share of the angle that depends on the time passed, up to the turn speed: in
        // 1/60 s, 90 degrees asks for about 16 but gets 9 at 540 a second.
        yaw += Math.Clamp(left * (1 - MathF.Exp(-TurnEagerness * seconds)), -most, most);
        Transform.Rotation = Mathx.Euler(0, yaw, 0);
    }

    static Vector2 Limit(Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;
}
