/*
 * Checks how the account service slows sign-ins, by address and by account, and who still gets in
 * while it does. Each test calls Start for its own server, with AccountLimits small enough to
 * reach in a few calls and an account signed up at Home. It then calls AccountService directly
 * with made-up addresses, and Outcome turns each answer into one of three words so that whole
 * sequences can be compared. Time moves by the test clock, so hours of waiting take none. Dispose
 * stops the servers that Start gathered.
 */
using System.Net;

namespace Torvalline.Server.Tests;

/// <summary>Wrong passwords slow whoever gives them, by address, rather than the account's owner.</summary>
public sealed class ThrottleTests : IDisposable
{
    const string Email = "mira@example.org";
    const string Password = "correct horse";
    /// <summary>
    /// The three answers Outcome can give: refused, told to come back later (status 429), or signed
    /// in.
    /// </summary>
    const string Wrong = "wrong", Waits = "waits", In = "in";

    /// <summary>
    /// Start signs up its accounts at Home, so their owner is known there from the outset, while
    /// the other addresses begin as strangers.
    /// </summary>
    static readonly IPAddress Home = IPAddress.Parse("198.51.100.7"), Guesser = IPAddress.Parse("203.0.113.9");
    static readonly IPAddress Work = IPAddress.Parse("192.0.2.2"), Travelling = IPAddress.Parse("192.0.2.1");

    /// <summary>
    /// Start adds to this, and the last entry is the server of the running test.
    /// </summary>
    readonly List<TestServers> servers = [];

    public void Dispose() => servers.ForEach(started => started.Dispose());

    [Fact]
    public async Task A_guesser_waits_twice_as_long_after_each_wrong_password_until_forgiven_while_the_owner_elsewhere_signs_in_at_once()
    {
        var (accounts, clock) = await Start();

        // All eight guesses begin before any is awaited, so guessing in parallel must not gain
        // free tries. The expected list has as many entries as there are guesses just when
        // FreeGuesses is 5: five wrong and three waiting.
        var burst = await Task.WhenAll(Enumerable.Range(0, 8).Select(guess => Outcome(accounts.SignIn(Email, $"guess {guess}", Guesser))));
        Assert.Equal([.. Enumerable.Repeat(Wrong, Throttles.FreeGuesses), Waits, Waits, Waits], burst);
        Assert.Equal(In, await Outcome(accounts.SignIn(Email, Password, Home)));
        // Even the right password waits here, so a waiting guesser cannot learn from the answer
        // that a guess was right.
        Assert.Equal(Waits, await Outcome(accounts.SignIn(Email, Password, Guesser)));

        // One guess a second shows the waits as gaps between wrong answers. They fall at seconds
        // 1, 3 and 7, so the waits were 1, 2 and 4 seconds, and the tries refused in between did
        // not lengthen them.
        List<string> eachSecond = [];
        for (var second = 0; second < 7; second++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            eachSecond.Add(await Outcome(accounts.SignIn(Email, "another guess", Guesser)));
        }

        Assert.Equal([Wrong, Waits, Wrong, Waits, Waits, Waits, Wrong], eachSecond);

        // After a quiet hour the next wait, which would have been eight seconds, is long over and
        // the address gets in.
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(In, await Outcome(accounts.SignIn(Email, Password, Guesser)));
    }

    [Fact]
    public async Task An_address_that_tries_one_password_on_many_accounts_waits_and_others_do_not()
    {
        var (accounts, _) = await Start(new() { FailuresPerAddress = 3 }, "a@example.org", "b@example.org", "c@example.org");

        // WhenAll returns the answers in the order of the accounts, so the fourth account is the
        // one that meets the limit of three failures, although nobody had guessed at it before.
        string[] sprayed = [.. await Task.WhenAll(new[] { Email, "a@example.org", "b@example.org", "c@example.org" }
            .Select(account => Outcome(accounts.SignIn(account, "password1", Guesser))))];
        Assert.Equal([Wrong, Wrong, Wrong, Waits], sprayed);
        // This is the account just refused to the guesser, so the refusal belongs to the address
        // and leaves the account open.
        Assert.Equal(In, await Outcome(accounts.SignIn("c@example.org", Password, Home)));
    }

    [Fact]
    public async Task Guesses_from_many_addresses_reach_a_ceiling_that_the_owner_passes_where_known()
    {
        // Each address in Besiege guesses once, far below any wait of its own, so the fifth can be
        // stopped by nothing but the account's ceiling of four.
        var (accounts, _) = await Start(new() { FailuresPerAccount = 4 });
        await accounts.SignIn(Email, Password, Home);

        Assert.Equal([Wrong, Wrong, Wrong, Wrong, Waits], await Besiege(accounts, Email));
        // The ceiling holds for the right password too when it comes from an address where the
        // account is not known; Home, which is known, passes it.
        Assert.Equal(Waits, await Outcome(accounts.SignIn(Email, Password, Travelling)));
        Assert.Equal(In, await Outcome(accounts.SignIn(Email, Password, Home)));

        // Whoever follows the mailed link owns the account, wherever they are.
        await accounts.SendResetMail(Email, new("https://game.example/reset"));
        var outbox = servers[^1].Servers.Options.OutboxFolder;
        // Both Single calls are checks as well: exactly one mail was written, with exactly one
        // line that is a link.
        var link = File.ReadLines(Assert.Single(Directory.GetFiles(outbox))).Single(line => line.StartsWith("http"));
        // The token is what follows the equals sign in the link. Travelling was refused above, so
        // its sign-in below shows that the reset opened the way.
        await accounts.ResetPassword(link.Split('=')[1], "battery staple", Travelling);
        Assert.Equal(In, await Outcome(accounts.SignIn(Email, "battery staple", Travelling)));
    }

    [Fact]
    public async Task Setting_the_date_back_refuses_neither_a_new_guest_nor_an_owner_who_once_mistyped()
    {
        // The guest, the mistyped password and the sign-in all happen before the date moves, so
        // whatever was noted by date then lies an hour ahead afterwards. Counting the time since
        // would give a negative span, which must not turn into a refusal.
        var (accounts, clock) = await Start();
        accounts.CreateGuest(Home);
        Assert.Equal(Wrong, await Outcome(accounts.SignIn(Email, "mistyped", Home)));
        Assert.Equal(In, await Outcome(accounts.SignIn(Email, Password, Home)));

        clock.SetDateBy(TimeSpan.FromHours(-1));
        // CreateGuest returns its session directly and would throw here at once; Task.Run makes it
        // a task, whose refusal Outcome can catch.
        string[] afterwards = [await Outcome(Task.Run(() => accounts.CreateGuest(Home))), await Outcome(accounts.SignIn(Email, Password, Home))];
        Assert.Equal([In, In], afterwards);
    }

    [Fact]
    public async Task An_account_is_known_at_its_latest_addresses_alone_and_all_accounts_at_a_bounded_number()
    {
        var limits = new AccountLimits { FailuresPerAccount = 4, KnownAddressesPerAccount = 2, KnownAddresses = 3 };
        var (accounts, _) = await Start(limits, "a@example.org");
        var at = Enumerable.Range(1, 5).Select(host => IPAddress.Parse($"198.51.100.{host}")).ToArray();
        // The sign-ins run one after another because their order decides which addresses are the
        // latest: the first three are the owner's, the last two the other account's.
        foreach (var (email, address) in at[..3].Select(address => (Email, address)).Concat(at[3..].Select(address => ("a@example.org", address))))
            await accounts.SignIn(email, Password, address);

        // The first is past the account's own bound, the second past the bound of all, which the other account's two have filled.
        await Besiege(accounts, Email);
        string[] owner = [.. await Task.WhenAll(at[..3].Select(address => Outcome(accounts.SignIn(Email, Password, address))))];
        // Of the owner's addresses 1, 2 and 3, the bound of two per account drops 1. The other
        // account's 4 and 5 then make four in all, one over the bound of three, which drops 2.
        Assert.Equal([Waits, Waits, In], owner);
    }

    [Theory]
    [InlineData("sign-up")]
    [InlineData("link")]
    [InlineData("token")]
    public async Task An_owner_is_known_where_it_signed_up_linked_or_refreshed_and_is_told_its_way_in_elsewhere(string way)
    {
        // Start does not sign this account up, so Home becomes known to it through the way under
        // test alone.
        const string Owner = "owner@example.org";
        var (accounts, _) = await Start(new() { FailuresPerAccount = 4 });
        // For the token the sign-up happens at Work, which leaves the refresh as the one thing
        // that ties the account to Home.
        Func<Task> enter = way switch
        {
            "sign-up" => () => accounts.SignUp(Owner, Password, Home),
            "link" => () => accounts.Link(accounts.CreateGuest().RefreshToken, Owner, Password, Home),
            _ => async () => accounts.Refresh((await accounts.SignUp(Owner, Password, Work)).RefreshToken, Home),
        };
        await enter();

        await Besiege(accounts, Owner);
        Assert.Equal(In, await Outcome(accounts.SignIn(Owner, Password, Home)));
        // The password is right and the address unknown, so the refusal comes from the ceiling
        // that Besiege has reached, and its message has to point to the reset.
        var elsewhere = await Assert.ThrowsAsync<AccountRefusal>(() => accounts.SignIn(Owner, Password, Travelling));
        Assert.Equal(HttpStatusCode.TooManyRequests, elsewhere.Status);
        Assert.Contains("\"Forgot password?\"", elsewhere.Message);
    }

    [Fact]
    public async Task Sign_ups_and_links_are_counted_before_any_hashing_as_new_players_and_as_guesses_at_taken_addresses()
    {
        // Three new players are allowed per address, so the fourth and fifth sign-up wait. The
        // links come from another address, which keeps the two counts apart.
        var (accounts, _) = await Start(new() { GuestsPerAddress = 3 });
        List<string> signUps = [], links = [];
        for (var index = 0; index < 5; index++)
            signUps.Add(await Outcome(accounts.SignUp($"new{index}@example.org", Password, Guesser)));

        var guest = accounts.CreateGuest();
        // The link names an account that already exists, so it fails even with that account's
        // right password, and each try uses up a free guess just as a sign-in would.
        for (var index = 0; index < 8; index++)
            links.Add(await Outcome(accounts.Link(guest.RefreshToken, Email, Password, Travelling)));

        Assert.Equal([In, In, In, Waits, Waits], signUps);
        Assert.Equal([.. Enumerable.Repeat(Wrong, Throttles.FreeGuesses), Waits, Waits, Waits], links);
    }

    [Fact]
    public async Task A_flood_from_one_address_has_a_small_share_of_the_hashing_and_past_it_waits_while_others_sign_in()
    {
        // The numbers just fit: four waiting passwords from the flooding address and one from each
        // of the twelve others make the sixteen that may wait.
        var (accounts, _) = await Start(new() { HashingThreads = 1, WaitingPasswords = 16, PasswordsPerAddress = 4 });
        // ToArray starts the whole flood at once, ahead of the others. Left lazy, it would begin
        // only when awaited below, after they had finished.
        var flood = Enumerable.Range(0, 100).Select(index => Outcome(accounts.SignUp($"flood{index}@example.org", Password, Guesser))).ToArray();
        var others = Enumerable.Range(1, 12).Select(host => Outcome(accounts.SignIn(Email, Password, IPAddress.Parse($"198.51.100.{100 + host}"))));

        Assert.Equal(Enumerable.Repeat(In, 12), await Task.WhenAll(others));
        var flooded = await Task.WhenAll(flood);
        // How many of the flood get through depends on timing, so the test asks merely that some
        // do, that some wait, and that nothing else happens.
        Assert.All(flooded, outcome => Assert.True(outcome is In or Waits, outcome));
        Assert.Contains(In, flooded);
        Assert.Contains(Waits, flooded);
    }

    /// <summary>Five addresses guess at once, and what each is answered.</summary>
    static async Task<string[]> Besiege(AccountService accounts, string email) => await Task.WhenAll(Enumerable.Range(1, 5)
        .Select(host => Outcome(accounts.SignIn(email, "password1", IPAddress.Parse($"203.0.113.{host}")))));

    /// <summary>
    /// Every AccountRefusal but a 429 counts as Wrong, whatever its reason. Other exceptions pass
    /// through and fail the test.
    /// </summary>
    static async Task<string> Outcome(Task<Session> signIn)
    {
        try
        {
            await signIn;
            return In;
        }
        catch (AccountRefusal refusal)
        {
            return refusal.Status == HttpStatusCode.TooManyRequests ? Waits : Wrong;
        }
    }

    /// <summary>
    /// Signs up Email first and then the others, all at Home and with the same Password, before the
    /// test begins. Without limits the server gets the defaults.
    /// </summary>
    async Task<(AccountService Accounts, TestClock Clock)> Start(
        AccountLimits? limits = null, params string[] others)
    {
        var started = new TestServers(options => options with { AccountLimits = limits ?? new() });
        servers.Add(started);
        var accounts = started.Get<AccountService>();
        foreach (var email in others.Prepend(Email))
            await accounts.SignUp(email, Password, Home);

        return (accounts, started.Clock);
    }
}
