using System.Buffers;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;

namespace Torvalline.Server.Links;

/// <summary>
/// One client's connection as a stream of frames. One task receives; any thread may send or close, and neither ever waits.
/// A client that takes more than its share of the server is closed with the reason, so that nobody else waits for it.
/// </summary>
public sealed class Link
{
    readonly ConnectionContext connection;
    readonly LinkLimits limits;
    readonly Channel<byte[]> outgoing;
    readonly CancellationTokenSource closing = new();
    readonly Task sending;

    /// <summary>The bytes of the frames queued and not yet handed to the connection.</summary>
    long queuedBytes;

    internal Link(ConnectionContext connection, LinkLimits limits)
    {
        this.connection = connection;
        this.limits = limits;
        outgoing = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
        sending = SendQueued();
    }

    public bool IsOpen => !closing.IsCancellationRequested;

    /// <summary>Which of its bounds the client went past, if it did.</summary>
    public string? Overstepped { get; private set; }

    /// <summary>
    /// The next whole frame, or null once the link has closed. A link that stays silent for longer than the patience closes,
    /// and so does one that has sent more than <paramref name="mostWaiting"/> further frames behind this one.
    /// </summary>
    /// <exception cref="InvalidDataException">The length is not one that a frame can have, or not its packet's.</exception>
    public async ValueTask<byte[]?> Receive(TimeSpan patience, int mostWaiting = int.MaxValue)
    {
        var input = connection.Transport.Input;

        // A link in a match waits without end, frame after frame, and needs no timer of its own for that.
        using var deadline = patience == Timeout.InfiniteTimeSpan ? null : CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline?.CancelAfter(patience);
        var cancel = deadline?.Token ?? closing.Token;
        try
        {
            while (IsOpen)
            {
                var read = await input.ReadAsync(cancel);
                if (CutFrame(read.Buffer) is { } frame)
                {
                    var rest = read.Buffer.Slice(frame.Length);
                    var isFlooding = mostWaiting < int.MaxValue && CountFrames(rest, mostWaiting + 1) > mostWaiting;
                    input.AdvanceTo(rest.Start);
                    if (!isFlooding)
                        return frame;

                    Overstep(LinkReasons.TooManyRequests);
                    return null;
                }

                input.AdvanceTo(read.Buffer.Start, read.Buffer.End);
                if (read.IsCompleted)
                    break;
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
        }

        Close();
        return null;
    }

    public void Send(Packet packet) => Send(packet.ToFrame());

    /// <summary>Queues a frame. A client that does not read what it is sent is dropped rather than waited for.</summary>
    public void Send(byte[] frame)
    {
        // A closed link takes nothing more, so what is sent to it after the close cannot count against the client.
        if (!IsOpen)
            return;

        if (Interlocked.Add(ref queuedBytes, frame.Length) <= limits.MaxQueuedBytes)
            outgoing.Writer.TryWrite(frame);
        else
            Overstep(LinkReasons.FellBehind);
    }

    /// <summary>Tells the client why, by the key of a text, and closes.</summary>
    public void Disconnect(string reason, bool quit = false)
    {
        // Past the bound if need be: the last frame is small, and a client that has fallen behind may still read it.
        var notice = new SCDisconnect { message = reason, quit = quit ? (byte)1 : (byte)0 }.ToFrame();
        Interlocked.Add(ref queuedBytes, notice.Length);
        outgoing.Writer.TryWrite(notice);
        Close();
    }

    /// <summary>Stops receiving. What is already queued still goes out.</summary>
    public void Close()
    {
        if (outgoing.Writer.TryComplete())
        {
            // Not Cancel, which would run the receiving task's clean-up on this thread, inside whatever lock the caller holds.
            _ = closing.CancelAsync();
        }
    }

    internal async Task Finish()
    {
        Close();
        await Task.Delay(limits.TimeToClose, connection.ConnectionClosed).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        connection.Abort();
        await sending;
    }

    byte[]? CutFrame(ReadOnlySequence<byte> received)
    {
        var reader = new SequenceReader<byte>(received);
        if (!reader.TryReadLittleEndian(out int length))
            return null;

        if (length < FrameHeader.Size || length > limits.MaxFrameBytes)
            throw new InvalidDataException($"A frame cannot be {length} bytes long.");

        if (received.Length < length)
            return null;

        var frame = received.Slice(0, length).ToArray();
        return RequestLayouts.Fits(frame)
            ? frame
            : throw new InvalidDataException($"A frame of {FrameHeader.ReadMethod(frame)} cannot be {length} bytes long.");
    }

    void Overstep(string reason)
    {
        Overstepped ??= reason;
        Disconnect(reason);
    }

    /// <summary>Counts the whole frames in what has arrived, up to a number.</summary>
    static int CountFrames(ReadOnlySequence<byte> received, int atMost)
    {
        var reader = new SequenceReader<byte>(received);
        var count = 0;
        while (count < atMost && reader.TryReadLittleEndian(out int length) && length >= FrameHeader.Size
            && reader.Remaining >= length - sizeof(int))
        {
            reader.Advance(length - sizeof(int));
            count++;
        }
        return count;
    }

    async Task SendQueued()
    {
        var output = connection.Transport.Output;
        try
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync())
            {
                if ((await output.WriteAsync(frame)).IsCompleted)
                    break;
                Interlocked.Add(ref queuedBytes, -frame.Length);
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
        }

        Close();
        await output.CompleteAsync();
    }
}
