namespace Torvalline.Server.Matches;

// The frames that go on to the other players.
internal abstract partial class Match
{
    /// <summary>
    /// The frame to pass on, if it may go. Binary frames go as they came, since the link has refused any that is longer than
    /// its layout. A JSON body could carry padding or keys of its own, so it goes as this server writes it, at its real length.
    /// </summary>
    byte[]? Relayed(Pilot pilot, ProtoMethods method, byte[] frame) => method switch
    {
        ProtoMethods.MultiplayStateAniName => IsHost(pilot) && CSMultiplayStateAniName.Create(frame) is var animation
            && float.IsFinite(animation.fadeTime) && actors.ContainsKey(animation.id) ? animation.ToFrame() : null,
        _ => MayRelay(pilot, method, frame) ? frame : null,
    };

    bool MayRelay(Pilot pilot, ProtoMethods method, byte[] frame) => method switch
    {
        ProtoMethods.MultiplayHeliPos => CSMultiplayHeliPos.Create(frame) is var pose
            && Flies(pilot, pose.index) && pose.position.IsFinite() && pose.rotation.IsFinite(),
        ProtoMethods.MultiplayHeliAttackGround => CSMultiplayHeliAttackGround.Create(frame) is var shot
            && WeaponOf(pilot, shot.index, shot.weapon) is not null && shot.position.IsFinite(),
        _ => IsHost(pilot) && IsActorState(method, frame),
    };

    bool IsActorState(ProtoMethods method, byte[] frame) => method switch
    {
        ProtoMethods.MultiplayStateMove => CSMultiplayStateMove.Create(frame) is var move && Place(move.id, move.position),
        ProtoMethods.MultiplayStateStop => CSMultiplayStateStop.Create(frame) is var stop
            && stop.rotation.IsFinite() && Place(stop.id, stop.position),
        ProtoMethods.MultiplayStateRotTo => CSMultiplayStateRotTo.Create(frame) is var turn
            && turn.rotation.IsFinite() && Place(turn.id, turn.position),
        ProtoMethods.DroneTargetPosition => CSDroneTargetPosition.Create(frame) is var flight
            && flight.target.IsFinite() && Fly(flight.id, flight.current, flight.target),
        ProtoMethods.MultiplayStateAni => actors.ContainsKey(CSMultiplayStateAni.Create(frame).id),
        ProtoMethods.MultiplayStateActive => actors.ContainsKey(CSMultiplayStateActive.Create(frame).id),
        ProtoMethods.MultiplayFollow => actors.ContainsKey(CSMultiplayFollow.Create(frame).id),
        ProtoMethods.GroundUnitAttackState => actors.ContainsKey(CSGroundUnitAttackState.Create(frame).id),
        ProtoMethods.DroneWaitState => actors.ContainsKey(CSDroneWaitState.Create(frame).id),
        ProtoMethods.GroundUnitWaitState => CSGroundUnitWaitState.Create(frame) is var aim && IsAiming(aim.id, aim.target),
        ProtoMethods.DroneAttackState => CSDroneAttackState.Create(frame) is var aim && IsAiming(aim.id, aim.target),
        _ => false,
    };

    bool IsAiming(int id, int seatIndex) => actors.ContainsKey(id) && PilotAt(seatIndex) is not null;

    bool Place(int id, ProtocolVector3 position) => Place(actors.GetValueOrDefault(id), position);

    bool Place(Actor? actor, ProtocolVector3 position)
    {
        if (actor is null || !position.IsFinite())
            return false;
        actor.Report(ProtocolHelper.ProtocolToVector3(position), Room.Now);
        return true;
    }

    // The game sends a flight for its drones alone.
    bool Fly(int id, ProtocolVector3 position, ProtocolVector3 heading)
    {
        if (actors.GetValueOrDefault(id) is not { Kind: ActorKind.Drone } drone || !Place(drone, position))
            return false;
        drone.Head(ProtocolHelper.ProtocolToVector3(heading));
        return true;
    }
}
