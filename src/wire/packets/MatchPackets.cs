namespace Torvalline.Wire;

/// <summary>This player is ready for the next wave.</summary>
public sealed class CSWaveReady() : BinaryPacket<CSWaveReady>(ProtoMethods.WaveReady);

/// <summary>Everyone is ready: the wave begins.</summary>
public sealed class SCWaveStart() : BinaryPacket<SCWaveStart>(ProtoMethods.WaveStart);

/// <summary>Relayed: the hero has reached a waypoint.</summary>
public sealed class CSHeroWaypoint() : BinaryPacket<CSHeroWaypoint>(ProtoMethods.HeroWaypoint)
{
    public int index;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref index);
}

/// <summary>A character appears at one of a waypoint's spawn points.</summary>
public sealed class SCMultiplaySpawn() : BinaryPacket<SCMultiplaySpawn>(ProtoMethods.MultiplaySpawn)
{
    public int heroWaypointIndex;
    public int spawnPointIndex;
    public int id;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref heroWaypointIndex).Field(ref spawnPointIndex).Field(ref id);
}

/// <summary>One of a waypoint's drones appears.</summary>
public sealed class SCSpawnDrone() : BinaryPacket<SCSpawnDrone>(ProtoMethods.SpawnDrone)
{
    public int heroWaypointIndex;
    public int spawnPointIndex;
    public int id;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref heroWaypointIndex).Field(ref spawnPointIndex).Field(ref id);
}

/// <summary>Asks for the state of a running match.</summary>
public sealed class CSSyncMultiplay() : BinaryPacket<CSSyncMultiplay>(ProtoMethods.SyncMultiplay);

/// <summary>The state of a running co-op match.</summary>
public sealed class SCSyncMultiplay() : JsonPacket<SCSyncMultiplay>(ProtoMethods.SyncMultiplay)
{
    public MultiplayCharacter[] characters = [];
    public byte currentWave;
    public byte currentWaypoint;
}

/// <summary>Ends a co-op match: result 1 is a victory, which pays reward times multiplier.</summary>
public sealed class SCMultiplayGameResult() : BinaryPacket<SCMultiplayGameResult>(ProtoMethods.MultiplayGameResult)
{
    public byte result;
    public int score;
    public int reward;
    public byte multiplier;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref result).Field(ref score).Field(ref reward).Field(ref multiplier);
}

/// <summary>This player has left the result window for the room.</summary>
public sealed class CSMultiplayBackToLobby() : BinaryPacket<CSMultiplayBackToLobby>(ProtoMethods.MultiplayBackToLobby);
