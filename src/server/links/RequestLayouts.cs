namespace Torvalline.Server.Links;

/// <summary>
/// The length of each request whose layout is fixed, by its id. The game writes every such frame at exactly that length,
/// so a longer one carries something that no reader looks at, and a relayed one would carry it on to the other players.
/// </summary>
static class RequestLayouts
{
    static readonly int[] Lengths = Measure();

    /// <summary>Whether a frame is as long as its packet's layout. A JSON body, or an id of no request, is its reader's to judge.</summary>
    public static bool Fits(ReadOnlySpan<byte> frame)
    {
        var method = (int)FrameHeader.ReadMethod(frame);
        return method >= Lengths.Length || Lengths[method] == 0 || Lengths[method] == frame.Length;
    }

    static int[] Measure()
    {
        var requests = typeof(Packet).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.Name.StartsWith("CS", StringComparison.Ordinal) && IsBinary(type))
            .Select(type => (Packet)Activator.CreateInstance(type)!)
            .ToArray();
        var lengths = new int[requests.Max(request => (int)request.Method) + 1];
        foreach (var request in requests)
            lengths[(int)request.Method] = request.ToFrame().Length;
        return lengths;
    }

    static bool IsBinary(Type type) =>
        type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(BinaryPacket<>);
}
