using System.Text;
using System.Text.Json;
using Torvalline.Server.Rooms;
using Torvalline.Server.Tests.Rooms;

namespace Torvalline.Server.Tests.Sturdiness;

/// <summary>
/// Random and bent frames at every port: nothing faults, no account gains what it did not earn, and other players are still served.
/// </summary>
public sealed class MalformedFrameTests
{
    // TORVALLINE_FUZZ_FRAMES raises the number of frames for a longer trial.
    static readonly int Frames = int.Parse(Environment.GetEnvironmentVariable("TORVALLINE_FUZZ_FRAMES") ?? "1000");

    static readonly Type[] Requests = FrameMutator.Packets("CS");

    public enum Door
    {
        Locator,
        LobbyBeforeSignIn,
        LobbySignedIn,
        GameBeforeSignIn,
        GameSeated,
    }

    [Theory]
    [InlineData(Door.Locator, 1)]
    [InlineData(Door.LobbyBeforeSignIn, 2)]
    [InlineData(Door.LobbySignedIn, 3)]
    [InlineData(Door.LobbySignedIn, 4)]
    [InlineData(Door.GameBeforeSignIn, 5)]
    [InlineData(Door.GameSeated, 6)]
    public void A_frame_port_takes_random_and_bent_frames(Door door, int seed)
    {
        using var rooms = new TestRooms();
        var servers = rooms.Servers;
        var bystanders = rooms.Play(2);
        var before = Snapshot(bystanders[0].Stored);

        // Poor, so that anything it holds afterwards it must have earned.
        var fuzzer = rooms.NewPlayer(player => (player.Coins, player.HCoins) = (0, 0));
        var start = fuzzer.Stored;
        var mutator = new FrameMutator(seed);
        var ports = servers.Servers.Ports;
        RoomPlayer[] match = [];
        using var link = door switch
        {
            Door.Locator => new FuzzLink(ports.Locator, () => null, probe: null),
            Door.LobbyBeforeSignIn => new FuzzLink(ports.Lobby, () => null, probe: null),
            Door.LobbySignedIn => new FuzzLink(
                ports.Lobby, () => new CSSignin { token = Token(servers, fuzzer), version = 1 }, new CSBuy { index = -1 }),
            Door.GameBeforeSignIn => new FuzzLink(ports.Game, () => null, probe: null),
            _ => new FuzzLink(ports.Game, () =>
            {
                // The host of a match under way, whose frames the server relays, judges and acts on. The last match's
                // players leave, or a long trial would run out of sockets.
                foreach (var player in match)
                {
                    player.Lobby.Dispose();
                    player.Game.Dispose();
                }

                match = rooms.Play(2);
                return new CSMultiplaySignin { id = match[0].Ticket };
            }, new CSSyncMultiplay()),
        };

        for (var i = 0; i < Frames; i++)
        {
            link.Send(mutator.Next(Requests));
            if (i % 500 == 0)
                servers.Get<RoomDirectory>().Tick();
        }

        // A lobby request is answered in order, so the last answer means that every frame before it has been dealt with.
        Assert.Equal(0, bystanders[0].Lobby.Ask<SCSelectHelicopter>(new CSSelectHelicopter { index = bystanders[0].Stored.SelectedHelicopter }).success);
        Assert.NotNull(bystanders[1].Sync());
        link.Dispose();

        Assert.Equal(before, Snapshot(bystanders[0].Stored));
        AssertEarnedOnly(start, servers.PlayerOf(fuzzer.Lobby), link.Replies);
        Assert.DoesNotContain(servers.LogLines, line => line.StartsWith("Error", StringComparison.Ordinal)
            || line.StartsWith("Critical", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_account_service_takes_random_and_bent_requests()
    {
        using var servers = new TestServers();
        var guest = await TestServers.NewGuest(servers.Http);
        var random = new Random(7);
        string[] paths = ["guest", "sign-up", "sign-in", "link", "token", "sign-out", "reset-mail", "reset", "", "../x", "token?x=%00"];
        string[] bodies =
        [
            JsonSerializer.Serialize(new { email = "pilot@example.com", password = "hunter22hunter", refreshToken = guest.RefreshToken }),
            JsonSerializer.Serialize(new { refreshToken = guest.RefreshToken }),
            "{}", "", "null", "[]", "{\"email\":null}", "{\"email\":7}",
        ];

        for (var i = 0; i < Frames / 10; i++)
        {
            var body = Encoding.UTF8.GetBytes(bodies[random.Next(bodies.Length)]);
            for (var flips = random.Next(4); flips > 0 && body.Length > 0; flips--)
                body[random.Next(body.Length)] ^= (byte)(1 << random.Next(8));
            using var request = new HttpRequestMessage(random.Next(5) == 0 ? HttpMethod.Get : HttpMethod.Post, paths[random.Next(paths.Length)])
            {
                Content = new ByteArrayContent(body),
            };
            using var response = await servers.Http.SendAsync(request);
            Assert.True((int)response.StatusCode < 500, $"{request.Method} {request.RequestUri} answered {response.StatusCode}");
        }

        Assert.NotEmpty((await TestServers.NewGuest(servers.Http)).IdToken);
        Assert.DoesNotContain(servers.LogLines, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    static string Token(TestServers servers, RoomPlayer player) => servers.Get<IdentityTokens>().Issue(player.Stored.UserId);

    static string Snapshot(Player player) => JsonSerializer.Serialize(player);

    /// <summary>A poor player may have only what the ads it watched paid for.</summary>
    static void AssertEarnedOnly(Player start, Player end, IEnumerable<byte[]> replies)
    {
        var paid = replies.Where(frame => FrameHeader.ReadMethod(frame) == ProtoMethods.AdRewardEarning)
            .Select(frame => SCAdRewardEarning.Create(frame))
            .Where(reply => reply.success == 0)
            .Sum(reply => (long)reply.reward);
        Assert.InRange(end.Coins + end.HCoins, 0, paid);
        if (paid == 0)
        {
            Assert.Equal(start.Weapons, end.Weapons);
            Assert.Equal(JsonSerializer.Serialize(start.Helicopters), JsonSerializer.Serialize(end.Helicopters));
            Assert.Equal((start.Progress, start.Wins), (end.Progress, end.Wins));
        }
    }
}
