/*
 * Moves the drone by coroutine: Appear lowers a fresh one to the centre of its box, then hands
 * over to Do, which once a frame picks a point if needed, lets Fight turn and shoot, and advances.
 * The flag newMovePointNeeded links the steps: arrival raises it and AfterTargetDecided clears it.
 * On a mirror SetTargetPosition leaves it raised, so the drone hovers and still runs Fight until
 * SetNetworkTargetPosition supplies a point.
 */
namespace Torvalline.Game.Actors;

// Dropping in, and drifting from point to point of the hover box. All positions are in character-holder space.
public sealed partial class Drone
{
    const float DropHeight = 20;
    /// <summary>
    /// Squared, to match DistanceSquared: arrival counts from 0.1 units away.
    /// </summary>
    const float SqrArrivalDistance = 0.01f;

    Vector3 targetPosition;
    Vector3 dir;
    Quaternion moveLookRotation = Quaternion.Identity;
    bool newMovePointNeeded = true;
    Vector2 prevXZSign;

    /// <summary>Picks the next point, in a quarter of the box that borders the last one. A guest waits for the host's instead.</summary>
    public void SetTargetPosition()
    {
        if (Authority.IsMirror)
            return;

        var flipX = Rng.Range(0, 2) == 0;
        // One toss flips exactly one sign: from (1, -1), flipX gives (-1, -1) and otherwise (1,
        // 1). The Y component holds the sign for Z.
        prevXZSign = new Vector2(NextSign(prevXZSign.X, flipX), NextSign(prevXZSign.Y, !flipX));
        var reach = info.halfSize;
        var offset = new Vector3(prevXZSign.X * Rng.Range(0, reach.X), Rng.Range(-reach.Y, reach.Y), prevXZSign.Y * Rng.Range(0, reach.Z));
        SetNetworkTargetPosition(info.center + offset);
        if (Authority.IsHost)
            ActorMessages.DroneMove(UniqueId, Transform.LocalPosition, targetPosition);

        static float NextSign(float previous, bool flip) => previous == 0 ? Rng.Range(0, 2) : flip ? -previous : previous;
    }

    public void SetNetworkTargetPosition(Vector3 position)
    {
        targetPosition = position;
        AfterTargetDecided();
    }

    void AfterTargetDecided()
    {
        dir = Steering.Direction(Transform.LocalPosition, targetPosition);
        moveLookRotation = Steering.Yaw(dir);
        newMovePointNeeded = false;
    }

    IEnumerator Appear()
    {
        var progress = 0f;
        while (!Mathx.Approximately(progress, 1))
        {
            // The drop lasts about one second; the cap makes progress end on exactly 1, which
            // places the drone at the centre.
            progress = MathF.Min(progress + Clock.DeltaTime, 1);
            Transform.LocalPosition = info.center + (Vector3.UnitY * Ease.InOutCubic.Between(DropHeight, 0, progress));
            yield return null;
        }

        RegisterCoroutine(this, Do());
    }

    IEnumerator Do()
    {
        while (true)
        {
            if (newMovePointNeeded)
                SetTargetPosition();

            Fight();
            if (!newMovePointNeeded)
            {
                Transform.LocalPosition = Steering.Advance(Transform.LocalPosition, targetPosition, speed);
                newMovePointNeeded = Vector3.DistanceSquared(Transform.LocalPosition, targetPosition) <= SqrArrivalDistance;
            }

            yield return null;
        }
    }
}
