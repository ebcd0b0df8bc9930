namespace Torvalline.Server.Lobby;

/// <summary>Tells whoever connects which port the lobby server is on.</summary>
internal sealed class Locator(ServerOptions options, ILogger<Locator> log) : LinkHandler(options, log)
{
    // The game takes a link that closes the moment it opens for a failed connect, so it is left open for a little while.
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(5);

    protected override async Task Serve(Link link)
    {
        link.Send(new SCLobbyLocation { port = Options.Ports.Lobby });
        await link.Receive(Linger);
    }
}
