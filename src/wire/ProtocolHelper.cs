/*
 * Copies components one for one: towards the wire into a record that the caller supplies, and back
 * from it into a new value.
 */
using System.Numerics;

namespace Torvalline.Wire;

/// <summary>Moves vectors and rotations in and out of the reused wire records.</summary>
public static class ProtocolHelper
{
    public static void Vector3ToProtocol(Vector3 vector, ProtocolVector3 instance) =>
        (instance.x, instance.y, instance.z) = (vector.X, vector.Y, vector.Z);

    public static void QuaternionToProtocol(Quaternion quaternion, ProtocolQuaternion instance) =>
        (instance.x, instance.y, instance.z, instance.w) = (quaternion.X, quaternion.Y, quaternion.Z, quaternion.W);

    public static Vector3 ProtocolToVector3(ProtocolVector3 record) => new(record.x, record.y, record.z);

    /// <summary>
    /// Nothing is normalized here, so a received quaternion whose length is not one stays that way.
    /// </summary>
    public static Quaternion ProtocolToQuaternion(ProtocolQuaternion record) => new(record.x, record.y, record.z, record.w);
}
