/*
 * Gives positions and rotations a fixed binary order: each Walk passes its floats to the cursor by
 * ref, one after another, so swapping two calls changes the wire format.
 */
namespace Torvalline.Wire;

/// <summary>A position on the wire.</summary>
public sealed class ProtocolVector3 : BinaryRecord
{
    public float x;
    public float y;
    public float z;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref x).Field(ref y).Field(ref z);
}

/// <summary>A rotation on the wire.</summary>
public sealed class ProtocolQuaternion : BinaryRecord
{
    public float x;
    public float y;
    public float z;
    public float w;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref x).Field(ref y).Field(ref z).Field(ref w);
}
