/*
 * Drives a car along the rest of the hero's route, then straight on until it leaves the map,
 * hitting living enemies near its bumper. StartEngine launches the Driving coroutine, which waits,
 * sets IsStarted and then moves the car once a frame. OnFrame does nothing until IsStarted is set;
 * from then on it builds up the speed that Move uses and spins the wheels. IsOver is set just
 * before the object is switched off.
 */
namespace Torvalline.Game.Battle;

/// <summary>The escape car: it drives the rest of the hero's route and off the map, over any enemy in its way.</summary>
public class MissionVehicle_v2 : Component, IAttackable
{
    const float TurnRate = 5;
    const float WheelDegreesPerUnit = -360;

    public Animator animator = null!;

    /// <summary>The wheels.</summary>
    public Transform[] tiers = [];
    public float maxSpeed = 28;
    public float acceleration = 10;
    public float colliderRadius = 3;
    public float colliderZ;

    float speed;
    int waypointIndex;
    Vector3 dir;
    Quaternion lookRotation = Quaternion.Identity;
    float sqrColliderRadius;

    public int Attack => 1_000_000;

    public int HitPoolIndex => -1;

    public bool IsCharacter => false;

    public bool IsStarted { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>
    /// The map is centred on the local origin, so half its size is the limit on either side.
    /// </summary>
    bool IsOnMap =>
        MathF.Abs(Transform.LocalPosition.X) < MapLoader_v3.SIZE.X * 0.5f &&
        MathF.Abs(Transform.LocalPosition.Z) < MapLoader_v3.SIZE.Z * 0.5f;

    public void StartEngine(int waypointIndex)
    {
        this.waypointIndex = waypointIndex;
        animator.Enabled = true;
        StartRoutine(Driving());
    }

    protected override void OnCreate()
    {
        animator.Enabled = false;
        sqrColliderRadius = colliderRadius * colliderRadius;
    }

    protected override void OnFrame()
    {
        if (!IsStarted)
            return;

        // With the default values the car needs about 2.8 seconds from rest to reach 28.
        if (speed < maxSpeed)
            speed += acceleration * Clock.DeltaTime;

        if (tiers.Length > 0)
        {
            // One full turn per unit driven: at speed 10, a frame of 0.02 seconds turns the wheels
            // by -72 degrees. All take the first wheel's angles and so stay in step.
            var angles = tiers[0].LocalEulerAngles + new Vector3(0, 0, speed * WheelDegreesPerUnit * Clock.DeltaTime);
            foreach (var wheel in tiers)
                wheel.LocalEulerAngles = angles;
        }
    }

    IEnumerator Driving()
    {
        var route = CharManager.Instance.Hero!.Actor!.waypoints!.list;
        // The starting index must point at a car escape waypoint, or this cast throws.
        yield return Wait.Seconds(((MissionWaypointCarEscape_v2)route[waypointIndex]).waitTime);

        IsStarted = true;
        lookRotation = Transform.LocalRotation;
        // The car's own facing is the first direction, so with no waypoint left it still drives
        // straight off the map.
        dir = lookRotation.Rotate(Vector3.UnitZ);
        // Incrementing first skips the waypoint where the hero boards.
        while (++waypointIndex < route.Count)
        {
            var destination = route[waypointIndex].position;
            Steer(destination);

            // The car keeps to a straight line, so once the destination is behind it both of its coordinates are passed.
            while (Vector3.Dot(destination - Transform.LocalPosition, dir) > 0)
            {
                Move();
                yield return null;
            }
        }

        while (IsOnMap)
        {
            Move();
            yield return null;
        }

        IsOver = true;
        SceneObject.Active = false;
    }

    void Steer(Vector3 destination)
    {
        // Normalizing a zero vector would give NaN, so a destination equal to the current position
        // keeps the old direction.
        if (destination != Transform.LocalPosition)
        {
            dir = Vector3.Normalize(destination - Transform.LocalPosition);
            lookRotation = Mathx.LookRotation(dir);
        }
    }

    void Move()
    {
        // Only the visible rotation eases round; the movement below follows the new direction at
        // once.
        Transform.LocalRotation = Mathx.Slerp(Transform.LocalRotation, lookRotation, TurnRate * Clock.DeltaTime);
        Transform.LocalPosition += dir * speed * Clock.DeltaTime;

        // Backwards, because a victim may leave the list at once.
        var bumper = Transform.LocalPosition + Transform.LocalRotation.Rotate(Vector3.UnitZ * colliderZ);
        var characters = CharManager.Instance;
        for (var i = characters.SpawnedEnemyCount - 1; i >= 0; i--)
        {
            var enemy = characters.GetSpawnedEnemy(i);
            if (enemy.Status.HP > 0 && Vector3.DistanceSquared(enemy.Transform.LocalPosition, bumper) <= sqrColliderRadius)
                enemy.OnGrenadeHit(this, bumper, 0, 0);
        }
    }
}
