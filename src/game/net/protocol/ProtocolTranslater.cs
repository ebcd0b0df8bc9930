namespace Torvalline.Game.Net;

/// <summary>Decodes each arrived frame and calls the one handler of its id.</summary>
public static class ProtocolTranslater
{
    /// <summary>Scratch space of every sender; a connection copies the frame out at once.</summary>
    public static readonly byte[] commonBuffer = new byte[ushort.MaxValue];

    static readonly Dictionary<ProtoMethods, Action<Packet>> actions = [];

    /// <summary>
    /// Gives the id its one handler. A second is a fault of the code, logged and dropped, so that the first keeps working and the
    /// registrations after it, such as the rest of a battle's, still take place. Returns whether this one was taken.
    /// </summary>
    public static bool RegisterAction(ProtoMethods id, Action<Packet> handler)
    {
        if (actions.TryAdd(id, handler))
            return true;
        Log.Error($"{id} has a handler already, which stays; the second was dropped.");
        return false;
    }

    public static bool RegisterAction<T>(Action<T> handler) where T : Packet, new() =>
        RegisterAction(ProtocolPacket.IdOf<T>(), packet => handler((T)packet));

    /// <summary>
    /// Registers the handler of a message that only the game server sends. Every link shares this dispatcher, and the same message
    /// heard on another link would kick, seat, start or steer a room or a battle that the game server knows nothing of, so it is
    /// refused there with a warning.
    /// </summary>
    public static bool RegisterGameServerAction<T>(Action<T> handler) where T : Packet, new() =>
        RegisterActionFrom(static () => NetworkManager.GameServer, "the game server", handler);

    /// <summary>Registers the handler of the lobby's location, which from any other peer would point the lobby link elsewhere.</summary>
    public static bool RegisterLocatorAction<T>(Action<T> handler) where T : Packet, new() =>
        RegisterActionFrom(static () => NetworkManager.Locator, "the locator", handler);

    static bool RegisterActionFrom<T>(Func<NetworkConnection> sender, string name, Action<T> handler) where T : Packet, new() =>
        RegisterAction(ProtocolPacket.IdOf<T>(), packet =>
        {
            // A frame handed over outside any link is from no server, whether or not the links are made yet.
            if (NetworkReceiver.currentConnection is { } link && link == sender())
                handler((T)packet);
            else
                Log.Warning($"Ignored {typeof(T).Name}, which only {name} sends, heard on another link.");
        });

    public static void RemoveAction(ProtoMethods id) => actions.Remove(id);

    public static void RemoveAction<T>() where T : Packet, new() => RemoveAction(ProtocolPacket.IdOf<T>());

    public static void ClearAllActions() => actions.Clear();

    public static ProtoMethods GetMethod(byte[] buffer) => FrameHeader.ReadMethod(buffer);

    /// <summary>Dispatches one complete frame and returns its id. A frame that nobody listens for is dropped undecoded.</summary>
    public static ProtoMethods Translate(byte[] buffer, int length)
    {
        var id = GetMethod(buffer);
        if (actions.TryGetValue(id, out var handler) && ProtocolPacket.GetSC(id) is { } packet && TryDecode(packet, buffer, length))
            handler(packet);
        return id;
    }

    static bool TryDecode(Packet packet, byte[] buffer, int length)
    {
        try
        {
            packet.Deserialize(buffer, length);
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Skipped a frame: {error.Message}");
            return false;
        }
    }
}
