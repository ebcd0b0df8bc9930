namespace Torvalline.Harness;

/// <summary>What a player sees on the field: who is a friend, who is a threat, and which of those can be shot from here.</summary>
static class Lookout
{
    /// <summary>Whatever shoots at the helicopter is as urgent as a zombie this far from a friend.</summary>
    const float ShooterUrgency = 9;

    static CharManager Characters => CharManager.Instance;

    public static IEnumerable<Character> Friends() =>
        Characters.Heroes!.Concat<Character>(Characters.civilianPool.spawned).Where(character => IsFriend(character) && IsUp(character));

    public static bool IsFriend(Character? character) => character switch
    {
        CharHero hero => !NetworkInfo.IsDefenseMode || hero == Characters.Heroes![NetworkInfo.myIndex],
        _ => character is CharCivilian,
    };

    public static IEnumerable<Component> Threats()
    {
        // The tutorial's practice target belongs to no pool, so the field itself is asked.
        foreach (var child in Playground.Instance.Characters.Children)
        {
            if ((child.SceneObject.Get<CharEnemy>() ?? (Component?)child.SceneObject.Get<Drone>()) is { } actor && IsThreat(actor))
                yield return actor;
        }
    }

    /// <summary>The best part to aim at of the most pressing threat that is not behind anything.</summary>
    public static Collider? MostUrgent(Vector3 eye) => Threats()
        .OrderBy(Urgency)
        .SelectMany(threat => threat.SceneObject.GetAllInChildren<Collider>().OrderBy(part => part.SceneObject.Tag != ""))
        .FirstOrDefault(part => IsInSight(part, eye));

    public static bool IsInSight(Collider part, Vector3 eye) =>
        part.IsActiveAndEnabled && Owner(part) is { } owner && IsThreat(owner) &&
        Physics.Raycast(eye, (part.WorldCentre - eye).Normalized(), out var hit) && Owner(hit.Collider) is { } struck && IsThreat(struck);

    static Component? Owner(Collider part) => part.GetInParent<Character>() ?? (Component?)part.GetInParent<Drone>();

    static bool IsUp(Character character) => !character.IsDead && character.SceneObject.ActiveInScene;

    static bool IsThreat(Component actor) => actor switch
    {
        CharEnemy enemy => IsUp(enemy) && IsFriend(enemy.EnemyHero),
        Drone drone => drone is { CurrentHP: > 0, SceneObject.ActiveInScene: true } && !(NetworkInfo.IsDefenseMode && drone.ForceIndex == NetworkInfo.myIndex),
        _ => false,
    };

    /// <summary>Smaller is more urgent.</summary>
    static float Urgency(Component threat) => threat is CharEnemy { Body.detail.IsGroundUnit: false }
        ? Friends().Select(friend => Vector3.Distance(friend.Transform.Position, threat.Transform.Position)).DefaultIfEmpty().Min()
        : ShooterUrgency;
}
