using System.Net.Sockets;

namespace Torvalline.Game.Net;

/// <summary>Hands the outcome of a socket operation from the pool thread that ends it to the main thread that polls for it.</summary>
/// <remarks>Each link has results of its own, so a late completion on a closed socket cannot pass for one on the next.</remarks>
public sealed class NetworkAsyncCallbackResult : SocketAsyncEventArgs
{
    public int completeFlag;
    public int bytes;
    public Socket? socket;
    public Exception? exception;

    /// <summary>True once for each completion. The other fields may be read only after that.</summary>
    public bool IsCompleted => Interlocked.CompareExchange(ref completeFlag, 0, 1) == 1;

    public void Complete() => Interlocked.Exchange(ref completeFlag, 1);

    public void Clear()
    {
        completeFlag = 0;
        bytes = 0;
        exception = null;
    }

    /// <summary>Starts an operation. A failure to start it is recorded like any other failure.</summary>
    public void Begin(Socket target, Func<Socket, SocketAsyncEventArgs, bool> operation)
    {
        Clear();
        try
        {
            if (!operation(target, this))
                OnCompleted(this);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            exception = error;
            Complete();
        }
    }

    protected override void OnCompleted(SocketAsyncEventArgs e)
    {
        bytes = BytesTransferred;
        socket = AcceptSocket;
        exception = SocketError == SocketError.Success ? null : new SocketException((int)SocketError);
        Complete();
    }
}
