using Microsoft.Extensions.Hosting;

namespace Torvalline.Server.Rooms;

/// <summary>Seats a link by its ticket, then passes its frames to its room.</summary>
internal sealed class GameServer(ServerOptions options, RoomDirectory rooms, ILogger<GameServer> log) : LinkHandler(options, log)
{
    protected override async Task Serve(Link link)
    {
        if (await link.Receive(Options.Limits.TimeToSignIn) is not { } first || FrameHeader.ReadMethod(first) != ProtoMethods.MultiplaySignin)
            return;
        if (rooms.SignIn(CSMultiplaySignin.Create(first).id, link) is not { } seat)
        {
            link.Disconnect(RoomReasons.SeatGone);
            return;
        }

        try
        {
            // The room drops a silent player itself: only it knows how long it can afford to wait.
            while (await link.Receive(Timeout.InfiniteTimeSpan) is { } frame)
                seat.Room.Receive(seat, link, frame);
        }
        finally
        {
            seat.Room.OnLinkClosed(seat, link);
        }
    }
}

/// <summary>Moves the rooms on in time, for as long as the servers run.</summary>
internal sealed class RoomTicker(RoomDirectory rooms) : BackgroundService
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(Interval);
        using var stop = stoppingToken.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
            rooms.Tick();
    }
}
