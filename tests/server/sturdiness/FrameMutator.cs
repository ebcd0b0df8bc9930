using System.Reflection;

namespace Torvalline.Server.Tests.Sturdiness;

/// <summary>
/// Frames for a server or a client that should not trust them: real packets with plausible fields, then bent in the ways that
/// a broken or hostile peer bends them. Most keep a true length, so that they reach the decoders rather than only the framing.
/// </summary>
public sealed class FrameMutator(int seed)
{
    static readonly Type[] PacketTypes = [.. typeof(Packet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Packet)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)];

    readonly Random random = new(seed);

    public Random Random => random;

    /// <summary>Packets of one direction: names that start with "CS" go to a server, "SC" to a client.</summary>
    public static Type[] Packets(string prefix) => [.. PacketTypes.Where(type => type.Name.StartsWith(prefix, StringComparison.Ordinal))];

    public byte[] Next(Type[] packets) => random.Next(10) switch
    {
        0 => Whole(packets),
        1 or 2 or 3 => FlipBits(Frame(Plausible(packets))),
        4 => Truncate(Frame(Plausible(packets))),
        5 => Extend(Frame(Plausible(packets))),
        6 => Relabel(Frame(Plausible(packets)), packets),
        7 => Junk(),
        8 => WrongLength(Frame(Plausible(packets))),
        _ => OverwriteBody(Frame(Plausible(packets))),
    };

    /// <summary>A real packet with plausible fields, and a true length.</summary>
    public byte[] Whole(Type[] packets) => Frame(Plausible(packets));

    Packet Plausible(Type[] packets)
    {
        var packet = (Packet)Activator.CreateInstance(packets[random.Next(packets.Length)])!;
        Fill(packet, depth: 0);
        return packet;
    }

    static byte[] Frame(Packet packet)
    {
        try
        {
            return packet.ToFrame();
        }
        catch (ArgumentException)
        {
            // JSON has no word for a NaN, so such a packet cannot even be sent; its binary kin still carry one.
            return ((Packet)Activator.CreateInstance(packet.GetType())!).ToFrame();
        }
    }

    void Fill(object target, int depth)
    {
        foreach (var field in target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsInitOnly || random.Next(4) == 0)
                continue;
            if (Value(field.FieldType, depth) is { } value)
                field.SetValue(target, value);
        }
    }

    object? Value(Type type, int depth)
    {
        if (type == typeof(int))
            return Number();
        if (type == typeof(long))
            return (long)Number();
        if (type == typeof(short))
            return (short)Number();
        if (type == typeof(byte))
            return (byte)Number();
        if (type == typeof(ushort))
            return (ushort)Number();
        if (type == typeof(float))
            return random.Next(8) == 0 ? Special() : (float)(random.NextDouble() * 200 - 100);
        if (type == typeof(string))
            return Text();
        if (type.IsEnum)
            return Enum.ToObject(type, Number());
        if (type.IsArray && depth < 3 && type.GetElementType() is { } element)
        {
            var array = Array.CreateInstance(element, random.Next(random.Next(20) == 0 ? 300 : 6));
            for (var i = 0; i < array.Length; i++)
                array.SetValue(Value(element, depth + 1) ?? (element.IsValueType ? Activator.CreateInstance(element) : null), i);
            return array;
        }

        if (type.IsClass && depth < 3 && type.GetConstructor(Type.EmptyTypes) is not null && type.Namespace == typeof(Packet).Namespace)
        {
            var record = Activator.CreateInstance(type)!;
            Fill(record, depth + 1);
            return record;
        }

        return null;
    }

    /// <summary>Mostly the small numbers of real ids, counts and indexes; sometimes the ends of the range.</summary>
    int Number() => random.Next(10) switch
    {
        0 => random.Next(),
        1 => -random.Next(1, 1000),
        2 => random.Next(2) == 0 ? int.MaxValue : int.MinValue,
        3 => random.Next(100, 5000),
        _ => random.Next(0, 40),
    };

    float Special() => random.Next(4) switch
    {
        0 => float.NaN,
        1 => float.PositiveInfinity,
        2 => float.MaxValue,
        _ => -0f,
    };

    string Text() => random.Next(6) switch
    {
        0 => "",
        1 => new string('x', random.Next(100, 3000)),
        2 => "\0\"\\\u2028",
        3 => "Grenade_1",
        _ => string.Concat(Enumerable.Range(0, random.Next(1, 12)).Select(_ => (char)random.Next(32, 0x3000))),
    };

    byte[] FlipBits(byte[] frame)
    {
        for (var flips = random.Next(1, 4); flips > 0 && frame.Length > FrameHeader.Size; flips--)
            frame[random.Next(4, frame.Length)] ^= (byte)(1 << random.Next(8));
        return frame;
    }

    byte[] Truncate(byte[] frame) => Sized(frame[..random.Next(FrameHeader.Size, frame.Length + 1)]);

    byte[] Extend(byte[] frame) => Sized([.. frame, .. Bytes(random.Next(1, 64))]);

    byte[] Relabel(byte[] frame, Type[] packets)
    {
        var method = random.Next(3) == 0
            ? (ushort)random.Next(ushort.MaxValue + 1)
            : (ushort)((Packet)Activator.CreateInstance(packets[random.Next(packets.Length)])!).Method;
        BitConverter.TryWriteBytes(frame.AsSpan(5), method);
        return frame;
    }

    byte[] OverwriteBody(byte[] frame)
    {
        if (frame.Length > FrameHeader.Size)
            random.NextBytes(frame.AsSpan(FrameHeader.Size + random.Next(frame.Length - FrameHeader.Size)));
        return frame;
    }

    byte[] WrongLength(byte[] frame)
    {
        BitConverter.TryWriteBytes(frame, random.Next(3) switch
        {
            0 => random.Next(FrameHeader.Size),
            1 => -random.Next(1, int.MaxValue),
            _ => frame.Length + random.Next(1, 100_000),
        });
        return frame;
    }

    byte[] Junk() => Sized([.. new byte[FrameHeader.Size], .. Bytes(random.Next(0, 200))], keepHeader: false);

    byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>Makes the length field true again, and with keepHeader false also makes up the encoding and the id.</summary>
    byte[] Sized(byte[] frame, bool keepHeader = true)
    {
        if (!keepHeader)
            random.NextBytes(frame.AsSpan(4, 3));
        BitConverter.TryWriteBytes(frame, frame.Length);
        return frame;
    }
}
