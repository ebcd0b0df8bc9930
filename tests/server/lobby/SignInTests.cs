/*
 * Follows a client from its identity token to an open lobby link, and covers the ways in which
 * that link is refused or closed. Tokens come from the account service, from the HTTP endpoints or
 * straight from IdentityTokens, and are then sent in a CSSignin frame to the lobby port. Refusals
 * are read as a message followed by the closing of the link, so each attempt needs a new
 * connection. Tests that need tighter limits start servers of their own beside the shared ones.
 */
using System.Net.Http.Json;
using System.Text;
using Torvalline.Server.Storage;

namespace Torvalline.Server.Tests;

public sealed class SignInTests : IDisposable
{
    readonly TestServers servers = new();

    /// <summary>
    /// A frame opens with its length in four bytes, lowest first, and that length counts the header
    /// too: the broken JSON entry says 12 for seven bytes of header and five of text. The length
    /// there is right, so only the text can be at fault.
    /// </summary>
    public static TheoryData<string, byte[]> BadFrames => new()
    {
        { "shorter than a header", [6, 0, 0, 0, 0, 0, 0] },
        { "a negative length", [0xFF, 0xFF, 0xFF, 0xFF] },
        { "a huge length", [0, 0, 0, 0x10] },
        { "a short binary body", [8, 0, 0, 0, 0, 3, 0, 1] },
        { "broken JSON", [12, 0, 0, 0, 1, 34, 0, .. Encoding.UTF8.GetBytes("{\"nic")] },
    };

    int LobbyPort => servers.Servers.Ports.Lobby;

    public void Dispose() => servers.Dispose();

    [Fact]
    public async Task A_guest_goes_from_the_account_service_through_the_locator_into_the_lobby()
    {
        var guest = await TestServers.NewGuest(servers.Http);
        // The locator names the lobby's port without being asked, so nothing is sent on the first
        // connection.
        var link = servers.Connect(servers.Connect(servers.Servers.Ports.Locator).Expect<SCLobbyLocation>().port);

        var frame = new CSSignin { token = guest.IdToken, version = 1 }.ToFrame();
        Assert.InRange(frame.Length, 0, 1024);
        // Sending one byte at a time makes the server put the frame together from many reads.
        Array.ForEach(frame, piece => link.Send([piece]));

        var account = link.Expect<SCSignin>();
        Assert.Equal((guest.UserId, "", 0), (account.uid, account.nickname, account.tutorialPhase));
        Assert.Equal((1, 1, 0), (account.stage.current.chapter, account.stage.current.stage, account.stage.prev.stage));
        // A new account owns a single weapon, and it is already armed.
        Assert.Equal(Assert.Single(account.inventory.weapons), Assert.Single(account.inventory.armedWeapons));
        Assert.Equal([0, 1], account.inventory.helicopters[account.inventory.currentHelicopter].possession1);
    }

    [Fact]
    public void A_token_that_is_garbage_tampered_foreign_or_expired_is_told_so_and_closed()
    {
        var tokens = servers.Get<IdentityTokens>();
        var userId = servers.Get<AccountService>().CreateGuest().UserId;
        // Issued before the clock moves on by exactly one lifetime, so a token of that age already
        // counts as expired. The tokens issued further down are fresh.
        var expired = tokens.Issue(userId);
        servers.Clock.Advance(IdentityTokens.Lifetime);
        var (mine, theirs) = (tokens.Issue("me").Split('.'), tokens.Issue(userId).Split('.'));
        // Sharing the clock keeps the foreign token within its lifetime, so it can be refused only
        // for where it was issued.
        using var elsewhere = new TestServers(options => options with { Clock = servers.Clock });

        const string Unsigned = "eyJhbGciOiJub25lIn0";
        // The fourth entry puts another user's middle part between the first and last parts of a
        // valid token, and the fifth leaves the last part empty.
        string[] bad =
            ["", "a.b.c", expired, $"{mine[0]}.{theirs[1]}.{mine[2]}", $"{Unsigned}.{theirs[1]}.",
                elsewhere.Get<IdentityTokens>().Issue(userId)];
        foreach (var token in bad)
        {
            var link = servers.Connect(LobbyPort);
            Assert.Equal("InvalidToken", link.Ask<SCDisconnect>(new CSSignin { token = token, version = 1 }).message);
            link.ExpectClose();
        }
    }

    [Fact]
    public void Nothing_is_served_to_another_version_or_before_a_sign_in()
    {
        var old = servers.Connect(LobbyPort);
        // The token is valid, so the version alone causes the refusal.
        old.Ask<SCVersionNotMatched>(new CSSignin { token = servers.Get<AccountService>().CreateGuest().IdToken, version = 2 });
        old.ExpectClose();

        var hasty = servers.Connect(LobbyPort);
        hasty.Send(new CSBuy { index = 1 });
        hasty.ExpectClose();
    }

    [Fact]
    public async Task A_sign_out_closes_the_open_link_and_ends_the_accounts_identity_tokens_but_not_its_other_sessions()
    {
        var account = new { email = "mira@example.org", password = "correct horse" };
        var here = await TestServers.Enter(servers.Http, "sign-up", account);
        var elsewhere = await TestServers.Enter(servers.Http, "sign-in", account);
        // The link is opened with the token of the session that signs out below, while the other
        // session has no link.
        var open = servers.Connect(LobbyPort).SignIn(here.IdToken);

        (await servers.Http.PostAsJsonAsync("sign-out", new { here.RefreshToken })).EnsureSuccessStatusCode();
        Assert.Equal(LobbyDirectory.InvalidToken, open.Expect<SCDisconnect>().message);
        open.ExpectClose();
        // Signing out one session makes the identity tokens of both stale, though only one refresh
        // token was handed in.
        foreach (var stale in new[] { here.IdToken, elsewhere.IdToken })
            Assert.Equal(LobbyDirectory.InvalidToken, servers.Connect(LobbyPort).Ask<SCDisconnect>(new CSSignin { token = stale, version = 1 }).message);

        // The other session's refresh token still works and yields an identity token that the
        // lobby accepts.
        var renewed = await TestServers.Enter(servers.Http, "token", new { elsewhere.RefreshToken });
        Assert.Equal(here.UserId, servers.Connect(LobbyPort).SignIn(renewed.IdToken).Account.uid);
    }

    [Theory]
    [InlineData("{\"Coins\": ")]
    [InlineData("null")]
    public void A_player_whose_stored_state_is_damaged_is_told_so_at_each_sign_in_and_logged_once(string state)
    {
        var userId = servers.SignIn().Account.uid;
        // The second state is the text null, which is valid JSON but holds no player, so a check
        // for parse errors alone would let it through.
        servers.Get<Database>().Execute($"UPDATE players SET state = {state} WHERE user_id = {userId}");

        // Two attempts are needed to tell apart the message, which comes each time, and the log
        // entry, which comes once.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var link = servers.Connect(LobbyPort);
            var token = servers.Get<IdentityTokens>().Issue(userId);
            Assert.Equal("PlayerDamaged", link.Ask<SCDisconnect>(new CSSignin { token = token, version = 1 }).message);
            link.ExpectClose();
        }

        Assert.Contains(userId, Assert.Single(servers.LogLines, line => line.StartsWith("Error")));
        // The message is a key into the shipped UI texts, so renaming it on one side only would
        // break this.
        Assert.Contains("PlayerDamaged", GameData.Shipped.Texts["UI"].Entries.Keys);
        // The damaged text has to stay in the database unchanged; a sign-in must not overwrite it
        // with a new player.
        Assert.Equal(state, servers.Get<Database>().Find($"SELECT state FROM players WHERE user_id = {userId}", row => row.GetString(0)));
    }

    [Fact]
    public void A_second_sign_in_ends_the_first()
    {
        var first = servers.SignIn();
        var second = servers.SignIn(first.Account.uid);

        Assert.Equal(1, first.Expect<SCDisconnect>().quit);
        first.ExpectClose();
        Assert.Equal(StartResult.Accepted, second.Start(1, 1));
        // Closing the first link must not take the account out of the directory, where the second
        // link now stands under the same id.
        Assert.NotNull(servers.Get<LobbyDirectory>().Find(second.Account.uid));
    }

    [Theory]
    [MemberData(nameof(BadFrames))]
    public void A_bad_frame_closes_that_link_alone(string fault, byte[] bytes)
    {
        var (bystander, culprit) = (servers.SignIn(), servers.SignIn());
        culprit.Send(bytes);

        // Receive gives null once the link has ended; the fault's name is shown if it has not.
        Assert.True(culprit.Receive() is null, fault);
        Assert.Equal(StartResult.Accepted, bystander.Start(1, 1));
        Assert.DoesNotContain(servers.LogLines, line => line.StartsWith("Error"));
    }

    [Fact]
    public void Silence_closes_a_link_before_and_after_the_sign_in()
    {
        // One server is strict before the sign-in and the other after it, so each closing can be
        // traced to its own limit.
        var moment = TimeSpan.FromMilliseconds(50);
        using var strictDoor = new TestServers(options => options with { Limits = new() { TimeToSignIn = moment } });
        using var strictLobby = new TestServers(options => options with { Limits = new() { LobbySilence = moment } });

        strictDoor.Connect(strictDoor.Servers.Ports.Lobby).ExpectClose();
        strictLobby.SignIn().ExpectClose();
    }

    [Fact]
    public void A_client_that_does_not_read_is_dropped_instead_of_filling_the_memory()
    {
        using var small = new TestServers(options => options with { Limits = new() { MaxQueuedBytes = 4 * 64 * 1024 } });
        var link = small.Get<LobbyDirectory>().Find(small.SignIn().Account.uid)!;
        var frame = new byte[64 * 1024];

        // The client never reads, so frames pile up once the network buffers are full. The queue
        // limit is four frames, but those buffers take some first, hence a bound as generous as
        // 2000.
        for (var sent = 0; sent < 2000 && link.IsOpen; sent++)
            link.Send(frame);

        Assert.False(link.IsOpen);
    }

    [Fact]
    public void What_is_sent_to_a_closed_link_is_not_taken_for_a_client_that_fell_behind()
    {
        using var small = new TestServers(options => options with { Limits = new() { MaxQueuedBytes = 4 * 64 * 1024 } });
        var link = small.Get<LobbyDirectory>().Find(small.SignIn().Account.uid)!;
        link.Close();

        // Eight frames are twice the queue limit, enough to overstep it if a closed link still
        // queued them.
        for (var sent = 0; sent < 8; sent++)
            link.Send(new byte[64 * 1024]);

        Assert.Null(link.Overstepped);
    }

    [Theory]
    [InlineData("", NicknameResult.Empty)]
    [InlineData("abcdefghij01234567890", NicknameResult.TooLong)]
    [InlineData("Ace\n", NicknameResult.BadLetters)]
    [InlineData("Zoë", NicknameResult.BadLetters)]
    [InlineData("mAVERICK", NicknameResult.Taken)]
    [InlineData("abcdefghij0123456789", NicknameResult.Accepted)]
    public void Nicknames_are_plain_unique_and_chosen_once(string nickname, NicknameResult expected)
    {
        var first = servers.SignIn();
        first.Name("Maverick");
        var second = servers.SignIn();

        // The limit lies at 20 characters: the name of 21 is too long and the one of 20 is
        // accepted. Letter case does not make a name different, so mAVERICK collides with
        // Maverick.
        Assert.Equal(expected, second.Name(nickname));
        // A new sign-in reads the name back from the account, which must still be empty after a
        // refusal.
        Assert.Equal(expected == NicknameResult.Accepted ? nickname : "", servers.SignIn(second.Account.uid).Account.nickname);
        Assert.Equal(NicknameResult.AlreadyChosen, first.Name("Another"));
    }
}
