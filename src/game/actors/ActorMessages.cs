/*
 * Turns each thing an actor does into one packet for the game server. Every method follows the
 * same path: it gets a packet of its type from ProtocolPacket, fills the fields and hands it to
 * NetworkManager.GameServer. Nothing is returned or remembered here, so a caller learns nothing
 * about delivery. Vectors and rotations are written into objects that the packet already holds, so
 * those must exist once GetCS returns.
 */
namespace Torvalline.Game.Actors;

/// <summary>Fills and sends what actors tell the game server. The callers decide whether this player is the one to speak.</summary>
internal static class ActorMessages
{
    /// <summary>
    /// Carries no rotation, unlike Stop and RotateTo. The run flag travels as a byte, 1 or 0.
    /// </summary>
    public static void Move(int id, Vector3 position, bool run)
    {
        var packet = ProtocolPacket.GetCS<CSMultiplayStateMove>();
        packet.id = id;
        packet.run = run ? (byte)1 : (byte)0;
        ProtocolHelper.Vector3ToProtocol(position, packet.position);
        NetworkManager.GameServer.Send(packet);
    }

    public static void Stop(int id, Vector3 position, Quaternion rotation)
    {
        var packet = ProtocolPacket.GetCS<CSMultiplayStateStop>();
        packet.id = id;
        ProtocolHelper.Vector3ToProtocol(position, packet.position);
        ProtocolHelper.QuaternionToProtocol(rotation, packet.rotation);
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// Fills the same fields as Stop, so the packet's type is all that tells turning from stopping.
    /// </summary>
    public static void RotateTo(int id, Vector3 position, Quaternion rotation)
    {
        var packet = ProtocolPacket.GetCS<CSMultiplayStateRotTo>();
        packet.id = id;
        ProtocolHelper.Vector3ToProtocol(position, packet.position);
        ProtocolHelper.QuaternionToProtocol(rotation, packet.rotation);
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// The index must lie within 0 to 255, because it is cut to a byte: in an unchecked build 258
    /// would go out as 2. The fade time is sent as given.
    /// </summary>
    public static void Animation(int id, int hashIndex, float fadeTime)
    {
        var packet = ProtocolPacket.GetCS<CSMultiplayStateAni>();
        packet.id = id;
        packet.aniHashIndex = (byte)hashIndex;
        packet.fadeTime = fadeTime;
        NetworkManager.GameServer.Send(packet);
    }

    public static void Follow(int id)
    {
        var packet = ProtocolPacket.GetCS<CSMultiplayFollow>();
        packet.id = id;
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// Both ids go out as whole ints, without the narrowing that ground units and drones apply to
    /// their targets.
    /// </summary>
    public static void Blow(int attacker, int defender)
    {
        var packet = ProtocolPacket.GetCS<CSMultiplayAttack>();
        packet.attacker = attacker;
        packet.defender = defender;
        NetworkManager.GameServer.Send(packet);
    }

    public static void BombHit(int attacker, int defender)
    {
        var packet = ProtocolPacket.GetCS<CSBombAttack>();
        packet.attacker = attacker;
        packet.defender = defender;
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// Index and weapon are bytes already, so any narrowing is up to the caller, while the target
    /// keeps its full int. The centre is sent along with the target, one packet for each target.
    /// </summary>
    public static void GrenadeHit(byte index, byte weapon, int target, Vector3 center)
    {
        var packet = ProtocolPacket.GetCS<CSMultiplayGrenadeAttack>();
        packet.index = index;
        packet.weapon = weapon;
        packet.target = target;
        ProtocolHelper.Vector3ToProtocol(center, packet.center);
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// The unit's id stays an int but the target is cut to a byte, so only targets from 0 to 255
    /// arrive unchanged. GroundUnitShot, DroneAim and DroneShot keep the same rule.
    /// </summary>
    public static void GroundUnitWait(int id, int target)
    {
        var packet = ProtocolPacket.GetCS<CSGroundUnitWaitState>();
        packet.id = id;
        packet.target = (byte)target;
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// Sends no target, unlike DroneAim; for a ground unit the target travels with the wait and the
    /// shot.
    /// </summary>
    public static void GroundUnitAim(int id)
    {
        var packet = ProtocolPacket.GetCS<CSGroundUnitAttackState>();
        packet.id = id;
        NetworkManager.GameServer.Send(packet);
    }

    public static void GroundUnitShot(int attacker, int target)
    {
        var packet = ProtocolPacket.GetCS<CSGroundUnitAttack>();
        packet.attacker = attacker;
        packet.target = (byte)target;
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// Sends where the drone is as well as where it is heading, so the receiver gets both ends of
    /// the path from one packet.
    /// </summary>
    public static void DroneMove(int id, Vector3 current, Vector3 target)
    {
        var packet = ProtocolPacket.GetCS<CSDroneTargetPosition>();
        packet.id = id;
        ProtocolHelper.Vector3ToProtocol(current, packet.current);
        ProtocolHelper.Vector3ToProtocol(target, packet.target);
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// Only the id is sent, whereas GroundUnitWait also names a target.
    /// </summary>
    public static void DroneWait(int id)
    {
        var packet = ProtocolPacket.GetCS<CSDroneWaitState>();
        packet.id = id;
        NetworkManager.GameServer.Send(packet);
    }

    public static void DroneAim(int id, int target)
    {
        var packet = ProtocolPacket.GetCS<CSDroneAttackState>();
        packet.id = id;
        packet.target = (byte)target;
        NetworkManager.GameServer.Send(packet);
    }

    /// <summary>
    /// Has the same shape as GroundUnitShot but its own packet type, so a change to one does not
    /// carry over to the other.
    /// </summary>
    public static void DroneShot(int attacker, int target)
    {
        var packet = ProtocolPacket.GetCS<CSDroneAttack>();
        packet.attacker = attacker;
        packet.target = (byte)target;
        NetworkManager.GameServer.Send(packet);
    }
}
