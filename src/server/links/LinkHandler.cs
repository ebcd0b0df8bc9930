using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Torvalline.Server.Links;

/// <summary>The base of a server on a frame port. Whatever goes wrong while a link is served closes that link alone.</summary>
public abstract class LinkHandler(ServerOptions options, ILogger log) : ConnectionHandler
{
    protected ServerOptions Options => options;

    protected ILogger Log => log;

    public sealed override async Task OnConnectedAsync(ConnectionContext connection)
    {
        var link = new Link(connection, options.Limits);
        var stopping = connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.ConnectionClosedRequested ?? default;
        using var closeOnStop = stopping.Register(link.Close);
        try
        {
            await Serve(link);
        }
        catch (InvalidDataException)
        {
            // The exception is left out: it may quote the frame, and a frame may hold a token.
            log.LogInformation("Closed the link from {Client}, which sent a malformed frame.", connection.RemoteEndPoint);
        }
        catch (Exception fault)
        {
            log.LogError(fault, "Closed the link from {Client} after a fault.", connection.RemoteEndPoint);
        }

        if (link.Overstepped is { } reason)
            log.LogInformation("Closed the link from {Client}, which went past a bound ({Reason}).", connection.RemoteEndPoint, reason);
        await link.Finish();
    }

    /// <summary>Talks to one client. The link closes when this returns.</summary>
    protected abstract Task Serve(Link link);
}
