/*
 * Carries a buffer, an offset and a direction through a record's Walk, where each Field or Record
 * call returns a cursor moved past that value. The Field overloads all end in Step, which reads,
 * writes or merely counts, so the order of calls in a Walk is the wire layout in every direction.
 */
namespace Torvalline.Wire;

/// <summary>Walks the fields of a binary body, so that one field list serves to read it, write it and measure it.</summary>
public readonly struct FieldCursor
{
    readonly byte[] buffer;
    readonly Direction direction;

    FieldCursor(byte[] buffer, int offset, Direction direction) => (this.buffer, Offset, this.direction) = (buffer, offset, direction);

    enum Direction
    {
        Measure,
        Read,
        Write,
    }

    public int Offset { get; private init; }

    /// <summary>
    /// Step touches no bytes when measuring, so an empty array will do; from offset 0, the final
    /// Offset is the size.
    /// </summary>
    public static FieldCursor Measuring(int offset) => new([], offset, Direction.Measure);

    public static FieldCursor Reading(byte[] buffer, int offset) => new(buffer, offset, Direction.Read);

    public static FieldCursor Writing(byte[] buffer, int offset) => new(buffer, offset, Direction.Write);

    public FieldCursor Field(ref byte value) => Step(ref value, sizeof(byte), BufferReader.ToByte, BufferWriter.Write);

    public FieldCursor Field(ref short value) => Step(ref value, sizeof(short), BufferReader.ToShort, BufferWriter.Write);

    public FieldCursor Field(ref int value) => Step(ref value, sizeof(int), BufferReader.ToInt, BufferWriter.Write);

    public FieldCursor Field(ref uint value) => Step(ref value, sizeof(uint), BufferReader.ToUInt, BufferWriter.Write);

    public FieldCursor Field(ref float value) => Step(ref value, sizeof(float), BufferReader.ToFloat, BufferWriter.Write);

    public FieldCursor Record(BinaryRecord record) => record.Walk(this);

    FieldCursor Step<T>(ref T value, int size, Func<byte[], int, T> read, Func<byte[], T, int, int> write)
    {
        if (direction == Direction.Read)
            value = read(buffer, Offset);
        else if (direction == Direction.Write)
            write(buffer, value, Offset);
        // The cursor is immutable, so the move exists only in the returned copy: an int at offset
        // 7 yields a cursor at 11. Dropping the result would make the next field overlap this one.
        return this with { Offset = Offset + size };
    }
}
