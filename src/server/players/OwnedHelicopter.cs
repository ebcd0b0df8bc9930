/*
 * Records which parts of one helicopter are owned and which are fitted, and narrows both to bytes
 * for the game's packets.
 */
namespace Torvalline.Server.Players;

/// <summary>A player's helicopter. Both of its arrays go by <see cref="PartKind"/> and hold part indices.</summary>
public sealed class OwnedHelicopter
{
    public required int Id { get; init; }

    /// <summary>
    /// Part 0 of each kind is owned from the start, so the zeros in Fitted name owned parts.
    /// </summary>
    public List<int>[] Parts { get; init; } = [[0], [0], [0]];

    public int[] Fitted { get; init; } = [0, 0, 0];

    /// <summary>
    /// An undefined kind gives false before Parts is indexed with it.
    /// </summary>
    public bool Owns(PartKind kind, int index) => Enum.IsDefined(kind) && Parts[(int)kind].Contains(index);

    public byte[] FittedBytes() => Bytes(Fitted);

    public ProtocolHelicopter ToProtocol() => new()
    {
        item = Id,
        possession1 = Bytes(Parts[(int)PartKind.Propeller]),
        possession2 = Bytes(Parts[(int)PartKind.Engine]),
        possession3 = Bytes(Parts[(int)PartKind.Jacket]),
        currents = FittedBytes(),
    };

    static byte[] Bytes(IEnumerable<int> indices) => [.. indices.Select(index => (byte)index)];
}
