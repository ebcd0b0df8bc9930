using System.Buffers;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;

namespace Torvalline.Server.Links;

/// <summary>
/// One client's connection as a stream of frames. One task receives; any thread may send or close, and neither ever waits.
/// </summary>
public sealed class Link
{
    readonly ConnectionContext connection;
    readonly LinkLimits limits;
    readonly Channel<byte[]> outgoing;
    readonly CancellationTokenSource closing = new();
    readonly Task sending;

    internal Link(ConnectionContext connection, LinkLimits limits)
    {
        this.connection = connection;
        this.limits = limits;
        outgoing = Channel.CreateBounded<byte[]>(new BoundedChannelOptions(limits.MaxQueuedFrames) { SingleReader = true });
        sending = SendQueued();
    }

    public bool IsOpen => !closing.IsCancellationRequested;

    /// <summary>
    /// The next whole frame, or null once the link has closed. A link that stays silent for longer than the patience closes.
    /// </summary>
    /// <exception cref="InvalidDataException">The length is not one that a frame can have, or not its packet's.</exception>
    public async ValueTask<byte[]?> Receive(TimeSpan patience)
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
                    input.AdvanceTo(read.Buffer.GetPosition(frame.Length));
                    return frame;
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

    /// <summary>Queues a frame. A client that lets the queue fill up is dropped rather than waited for.</summary>
    public void Send(byte[] frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
            Close();
    }

    /// <summary>Tells the client why, by the key of a text, and closes.</summary>
    public void Disconnect(string reason, bool quit = false)
    {
        Send(new SCDisconnect { message = reason, quit = quit ? (byte)1 : (byte)0 });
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

    async Task SendQueued()
    {
        var output = connection.Transport.Output;
        try
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync())
            {
                if ((await output.WriteAsync(frame)).IsCompleted)
                    break;
            }
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
        }

        Close();
        await output.CompleteAsync();
    }
}
