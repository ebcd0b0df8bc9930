/*
 * Connects a multiplayer battle to the message dispatcher. Awake_Network registers the handlers
 * shared by both modes and then those of defense or co-op; OnDestroy_Network takes the same ones
 * out again. The handlers look up their actors by id through small helpers that return null for
 * one that is missing or, in the Living variants, dead, so a message that arrives too late falls
 * through the null-conditional calls without effect. Damage and remaining health are taken from
 * the message, not worked out here.
 */
using static Torvalline.Game.Net.ProtocolTranslater;

namespace Torvalline.Game.Battle;

// The battlefield is the receiving end of a multiplayer match: each handler finds the actor that a message names and tells it.
public partial class Playground
{
    /// <summary>
    /// The type of a hit whose target id belongs to a drone; any other type is looked up among the
    /// characters, so the two sets of ids may overlap.
    /// </summary>
    const byte DroneTarget = 3;
    /// <summary>
    /// HitOnHead and HitOnBomb are values of the headshot field, which thus tells three cases
    /// apart: head, carried bomb, or anything else as a plain hit.
    /// </summary>
    const byte HitOnHead = 1;
    const byte HitOnBomb = 2;

    /// <summary>
    /// The ids this battlefield itself has registered, and so the ones it may remove.
    /// </summary>
    readonly List<ProtoMethods> handledIds = [];

    public void Awake_Network()
    {
        // A single-player battle registers nothing, which leaves OnDestroy_Network an empty list
        // to walk.
        if (!NetworkInfo.multiplay)
            return;

        Handle<SCWaveStart>(OnWaveStart);
        Handle<SCMultiplayAttack>(OnMultiplayAttack);
        Handle<SCMultiplayGrenadeAttack>(OnMultiplayGrenadeAttack);
        Handle<SCMultiplayHeliAttack>(OnMultiplayHeliAttack);
        Handle<CSMultiplayHeliAttackGround>(OnMultiplayHeliAttackGround);
        Handle<CSMultiplayStateActive>(OnMultiplayStateActive);
        Handle<CSMultiplayStateAni>(OnMultiplayStateAni);
        Handle<CSMultiplayStateAniName>(OnMultiplayStateAniName);
        Handle<CSMultiplayStateMove>(OnMultiplayStateMove);
        Handle<CSMultiplayStateRotTo>(OnMultiplayStateRotTo);
        Handle<CSMultiplayStateStop>(OnMultiplayStateStop);
        Handle<CSMultiplayHeliPos>(OnMultiplayHeliPos);
        Handle<SCBombAttack>(OnBombAttack);
        Handle<CSGroundUnitWaitState>(OnGroundUnitWaitState);
        Handle<CSGroundUnitAttackState>(OnGroundUnitAttackState);
        Handle<SCGroundUnitAttack>(OnGroundUnitAttack);
        Handle<CSDroneTargetPosition>(OnDroneTargetPosition);
        Handle<CSDroneWaitState>(OnDroneWaitState);
        Handle<CSDroneAttackState>(OnDroneAttackState);
        Handle<SCDroneAttack>(OnDroneAttack);
        // One mode's messages get no handler in the other, so the dispatcher drops them undecoded.
        if (NetworkInfo.IsDefenseMode)
            HandleDefense();
        else
            HandleCoop();
    }

    public void OnDestroy_Network()
    {
        foreach (var id in handledIds)
            RemoveAction(id);
        handledIds.Clear();
    }

    // Every message of a battle, answer or relay, comes from the game server alone. An id whose earlier handler was kept is left
    // for that handler's owner to remove.
    void Handle<T>(Action<T> handler) where T : Packet, new()
    {
        // Recorded only if the registration was taken. Otherwise OnDestroy_Network would remove a
        // handler that belongs to someone else.
        if (RegisterGameServerAction(handler))
            handledIds.Add(ProtocolPacket.IdOf<T>());
    }

    /// <summary>
    /// Null if there is no manager, no such id, or no health left, so callers need only one check.
    /// </summary>
    static Character? Living(int id) => CharManager.Instance?.Find(id) is { Status.HP: > 0 } character ? character : null;

    /// <summary>
    /// Unlike Living, this does not look at health; it is null when the character or its ground
    /// unit state is missing.
    /// </summary>
    static CharStateGroundUnit_v2? GroundUnit(int id) => CharManager.Instance?.Find(id)?.AI.GetStateGroundUnit();

    static Drone? FindDrone(int id) => DroneManager.Instance?.Find(id);

    static Drone? LivingDrone(int id) => FindDrone(id) is { CurrentHP: > 0 } drone ? drone : null;

    /// <summary>
    /// Null for a player who is not among the members or has no helicopter model.
    /// </summary>
    static NetworkHelicopter? ModelOf(int index) => NetworkInfo.DicMembers.GetValueOrDefault(index)?.helicopter;

    /// <summary>
    /// Books a hit of this device's player and returns the weapon system as the attacker. A message
    /// with damage 30 and hp 0 adds 30 to the score and one kill; with hp 5 it adds only the score.
    /// </summary>
    static IAttackable CreditMyHit(int damage, int hp)
    {
        Helicopter.Instance.AddScore(damage, false);
        if (hp == 0)
            Helicopter.Instance.IncKills();
        return HeliWeaponSystem.Instance;
    }

    void OnWaveStart(SCWaveStart _)
    {
        // The first wave also has to start the game itself; later ones only start the wave.
        if (MissionManager_v2.Instance.CurrentWaveIndex == 0)
            StartGame();
        else
            MissionManager_v2.Instance.StartWave();
    }

    static void OnMultiplayAttack(SCMultiplayAttack data)
    {
        Living(data.attacker)?.Body.OnAttack();
        // The attacker is looked up with Find, not Living, so a hit still lands when the one who
        // dealt it has died in the meantime.
        Living(data.defender)?.OnNetworkHit(CharManager.Instance.Find(data.attacker), data.damage, data.hp, false);
    }

    static void OnMultiplayGrenadeAttack(SCMultiplayGrenadeAttack data)
    {
        // The credit is given before the target is looked up, so the score counts even if the
        // target is already gone here.
        var attacker = data.index == NetworkInfo.myIndex ? CreditMyHit(data.damage, data.hp) : ModelOf(data.index);
        if (data.type == DroneTarget)
            LivingDrone(data.target)?.OnNetworkHit(attacker, data.damage, data.hp);
        else
            Living(data.target)?.OnNetworkGrenadeHit(attacker, ProtocolHelper.ProtocolToVector3(data.center), data.damage, data.hp);
    }

    static void OnMultiplayHeliAttack(SCMultiplayHeliAttack data)
    {
        IAttackable? attacker = null;
        if (data.index == NetworkInfo.myIndex)
        {
            // A shot at a carried bomb earns nothing here, neither score nor kill, and leaves
            // attacker null.
            if (data.headshot != HitOnBomb)
                attacker = CreditMyHit(data.damage, data.hp);
        }
        else if (ModelOf(data.index) is { } model)
        {
            attacker = model;
            // The other player's shot is shown even if its target is no longer found below.
            model.Shoot(data);
        }

        if (data.type == DroneTarget)
            LivingDrone(data.target)?.OnNetworkHit(attacker, data.damage, data.hp);
        else if (data.headshot != HitOnBomb)
            Living(data.target)?.OnNetworkHit(attacker, data.damage, data.hp, data.headshot == HitOnHead);
        else if (Living(data.target) is { } bomber)
        {
            // True only on the device of the player who fired, and set before OnBomberHit so that
            // it is already known there.
            bomber.SetOffHere = data.index == NetworkInfo.myIndex;
            CharManager.Instance.OnBomberHit(bomber);
        }
    }

    static void OnBombAttack(SCBombAttack data) =>
        Living(data.defender)?.OnNetworkBombHit(CharManager.Instance.Find(data.attacker), data.hp, data.damage);

    static void OnMultiplayHeliAttackGround(CSMultiplayHeliAttackGround data)
    {
        // A model that is hidden or missing fires no shots.
        if (ModelOf(data.index) is { SceneObject.Active: true } model)
            model.ShootToGround(data);
    }

    static void OnMultiplayHeliPos(CSMultiplayHeliPos data) =>
        ModelOf(data.index)?.SetTarget(ProtocolHelper.ProtocolToVector3(data.position), ProtocolHelper.ProtocolToQuaternion(data.rotation));

    static void OnMultiplayStateActive(CSMultiplayStateActive data) => Living(data.id)?.OnMultiplayStateActive(data);

    static void OnMultiplayStateAni(CSMultiplayStateAni data) => Living(data.id)?.OnMultiplayStateAni(data);

    static void OnMultiplayStateAniName(CSMultiplayStateAniName data) => Living(data.id)?.OnMultiplayStateAniName(data);

    static void OnMultiplayStateMove(CSMultiplayStateMove data) => Living(data.id)?.OnMultiplayStateMove(data);

    static void OnMultiplayStateRotTo(CSMultiplayStateRotTo data) => Living(data.id)?.OnMultiplayStateRotTo(data);

    static void OnMultiplayStateStop(CSMultiplayStateStop data) => Living(data.id)?.OnMultiplayStateStop(data);

    static void OnGroundUnitWaitState(CSGroundUnitWaitState data)
    {
        // Looked up once, so the state change and the new target reach the same unit.
        var unit = GroundUnit(data.id);
        unit?.ChangeToWait();
        unit?.OnNetworkTargetChanged(data.target);
    }

    static void OnGroundUnitAttackState(CSGroundUnitAttackState data) => GroundUnit(data.id)?.ChangeToAttack();

    static void OnGroundUnitAttack(SCGroundUnitAttack data) => GroundUnit(data.attacker)?.Attack(data.target, data.damage, data.hp);

    static void OnDroneTargetPosition(CSDroneTargetPosition data)
    {
        if (FindDrone(data.id) is not { } drone)
            return;
        // The drone first jumps to the sender's current position and then heads for the target, so
        // differences between devices do not add up from one message to the next.
        drone.Transform.LocalPosition = ProtocolHelper.ProtocolToVector3(data.current);
        drone.SetNetworkTargetPosition(ProtocolHelper.ProtocolToVector3(data.target));
    }

    static void OnDroneWaitState(CSDroneWaitState data) => FindDrone(data.id)?.ChangeToWait();

    static void OnDroneAttackState(CSDroneAttackState data)
    {
        var drone = FindDrone(data.id);
        // The target is set first, so the attack state begins with the new one and not the last.
        drone?.OnNetworkTargetChanged(data.target);
        drone?.ChangeToAttack();
    }

    /// <summary>
    /// FindDrone ignores health, so a drone already at zero here still carries out the attack that
    /// the server reports.
    /// </summary>
    static void OnDroneAttack(SCDroneAttack data) => FindDrone(data.attacker)?.Attack(data.target, data.damage, data.hp);
}
