using System.Numerics;

namespace Torvalline.Server.Matches;

/// <summary>Positions on their way in and out of a match.</summary>
internal static class WireVectors
{
    public static ProtocolVector3 OnWire(this Vector3 point) => new() { x = point.X, y = point.Y, z = point.Z };

    public static bool IsFinite(this ProtocolVector3 point) => float.IsFinite(point.x + point.y + point.z);

    public static bool IsFinite(this ProtocolQuaternion turn) => float.IsFinite(turn.x + turn.y + turn.z + turn.w);
}
