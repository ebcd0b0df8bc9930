using System.Net;
using System.Net.Sockets;

namespace Torvalline.Server.Accounts;

/// <summary>
/// What slows a client that makes the account service work for nothing, by its address: the guesser of passwords rather than the
/// owner of the account. A client that has not failed lately waits only while an account is besieged from many addresses, and
/// then not at an address that the account is known at: one it has signed in, signed up, linked or renewed its session from.
/// </summary>
public sealed class Throttles(ServerOptions options)
{
    /// <summary>Wrong passwords that one address may give for one account at once.</summary>
    public const int FreeGuesses = 5;

    const int IPv6NetworkBytes = 8;

    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);
    static readonly TimeSpan KnownFor = TimeSpan.FromDays(30);

    readonly Lock gate = new();
    readonly TimeProvider clock = options.Clock;
    readonly AccountLimits limits = options.AccountLimits;
    readonly long started = options.Clock.GetTimestamp();

    /// <summary>New players from one address, which past its share waits a whole interval for each.</summary>
    readonly Throttle guests = new(
        options.AccountLimits.GuestsPerAddress,
        options.AccountLimits.GuestInterval,
        longestWait: options.AccountLimits.GuestInterval,
        firstWait: options.AccountLimits.GuestInterval);

    /// <summary>One address at one account.</summary>
    readonly Throttle guesses = new(FreeGuesses, TimeSpan.FromMinutes(3), LongestWait);

    /// <summary>One address at any accounts, which is how a list of common passwords is tried.</summary>
    readonly Throttle addresses = new(options.AccountLimits.FailuresPerAddress, TimeSpan.FromSeconds(20), LongestWait);

    /// <summary>
    /// One account from any addresses but those it is known at, which is how a guesser with many addresses would go on: past this
    /// ceiling they all wait, and the owner, at home, does not.
    /// </summary>
    readonly Throttle accounts = new(options.AccountLimits.FailuresPerAccount, TimeSpan.FromMinutes(2), LongestWait);

    /// <summary>Until when each account is known at each address, the one known longest ago first, which the bounds forget.</summary>
    readonly LinkedList<Known> knownInOrder = [];

    /// <summary>The same, by address and account together.</summary>
    readonly Dictionary<string, LinkedListNode<Known>> known = [];

    /// <summary>The pairs of each account, the one known longest ago first.</summary>
    readonly Dictionary<string, List<string>> knownByAccount = [];

    /// <summary>The time on a steady clock, which setting the computer's date neither stops nor turns back.</summary>
    TimeSpan Now => clock.GetElapsedTime(started);

    /// <exception cref="AccountRefusal">The address has made too many guests lately.</exception>
    public void CountGuest(IPAddress client)
    {
        var address = KeyOf(client);
        lock (gate)
        {
            var now = Now;
            if (guests.Wait(address, now) > TimeSpan.Zero)
                throw AccountRefusal.TooManyGuests;

            guests.Add(address, now);
        }
    }

    /// <summary>
    /// Counts an attempt as failed until it has succeeded, so that guesses sent all at once cannot slip past. Unknown e-mail
    /// addresses are counted alike, so that a wait tells nothing of which have accounts.
    /// </summary>
    /// <exception cref="AccountRefusal">The client must wait before it tries again.</exception>
    public SignInAttempt BeginSignIn(IPAddress client, string email)
    {
        var (address, account) = (KeyOf(client), email.ToLowerInvariant());
        var attempt = new SignInAttempt(address, account, $"{address} {account}", Stranger: false);
        lock (gate)
        {
            var now = Now;
            attempt = attempt with { Stranger = !(known.TryGetValue(attempt.Pair, out var pair) && pair.Value.Until > now) };
            if (guesses.Wait(attempt.Pair, now) > TimeSpan.Zero || addresses.Wait(address, now) > TimeSpan.Zero)
                throw AccountRefusal.Throttled;

            // Told apart, since an owner refused here still has ways in that a guesser has not.
            if (attempt.Stranger && accounts.Wait(account, now) > TimeSpan.Zero)
                throw AccountRefusal.Besieged;

            guesses.Add(attempt.Pair, now);
            addresses.Add(address, now);
            if (attempt.Stranger)
                accounts.Add(account, now);
        }

        return attempt;
    }

    /// <summary>
    /// Counts a sign-up or a link as a sign-in is, before its password is hashed: a taken e-mail address tells whoever asked that
    /// it has an account, and so is a failure like a wrong password. A sign-up makes a new player besides, counted as a guest is.
    /// </summary>
    /// <exception cref="AccountRefusal">The client must wait before it tries again.</exception>
    public SignInAttempt BeginSignUp(IPAddress client, string email, bool newPlayer)
    {
        var (address, account) = (KeyOf(client), email.ToLowerInvariant());
        var attempt = new SignInAttempt(address, account, $"{address} {account}", Stranger: false, newPlayer);
        lock (gate)
        {
            var now = Now;
            if (newPlayer && guests.Wait(address, now) > TimeSpan.Zero)
                throw AccountRefusal.TooManyGuests;

            if (guesses.Wait(attempt.Pair, now) > TimeSpan.Zero || addresses.Wait(address, now) > TimeSpan.Zero)
                throw AccountRefusal.Throttled;

            guesses.Add(attempt.Pair, now);
            addresses.Add(address, now);
            if (newPlayer)
                guests.Add(address, now);
        }

        return attempt;
    }

    /// <summary>Forgives the address its guesses at the account, which is from now on known there.</summary>
    public void SignedIn(SignInAttempt attempt)
    {
        lock (gate)
        {
            guesses.Forget(attempt.Pair);
            TakeBack(attempt);
            Know(attempt.Pair, attempt.Account);
        }
    }

    /// <summary>Takes back an attempt that could not be made, as when the service was too busy to check the password.</summary>
    public void NotMade(SignInAttempt attempt)
    {
        lock (gate)
        {
            guesses.TakeBack(attempt.Pair);
            TakeBack(attempt);
            if (attempt.NewPlayer)
                guests.TakeBack(attempt.Address);
        }
    }

    /// <summary>
    /// Whoever has just proved the account theirs, by its mail or by a session of it, is the owner, at whatever address they did
    /// it from.
    /// </summary>
    public void Proven(IPAddress client, string email)
    {
        var account = email.ToLowerInvariant();
        var pair = $"{KeyOf(client)} {account}";
        lock (gate)
        {
            guesses.Forget(pair);
            Know(pair, account);
        }
    }

    // One subscriber is given a whole network of IPv6 addresses, and would otherwise count as countless clients.
    internal static string KeyOf(IPAddress client)
    {
        if (client.IsIPv4MappedToIPv6)
            return client.MapToIPv4().ToString();

        if (client.AddressFamily != AddressFamily.InterNetworkV6)
            return client.ToString();

        var bytes = client.GetAddressBytes();
        Array.Clear(bytes, IPv6NetworkBytes, bytes.Length - IPv6NetworkBytes);
        return new IPAddress(bytes).ToString();
    }

    void TakeBack(SignInAttempt attempt)
    {
        addresses.TakeBack(attempt.Address);
        if (attempt.Stranger)
            accounts.TakeBack(attempt.Account);
    }

    /// <summary>Knows the account at the address anew, and forgets the pairs that have expired or are past a bound.</summary>
    void Know(string pair, string account)
    {
        var now = Now;
        ForgetKnown(pair);
        known[pair] = knownInOrder.AddLast(new Known(pair, account, now + KnownFor));
        var pairs = knownByAccount.TryGetValue(account, out var others) ? others : knownByAccount[account] = [];
        pairs.Add(pair);
        if (pairs.Count > limits.KnownAddressesPerAccount)
            ForgetKnown(pairs[0]);

        while (knownInOrder.First is { } oldest && (oldest.Value.Until <= now || known.Count > limits.KnownAddresses))
            ForgetKnown(oldest.Value.Pair);
    }

    void ForgetKnown(string pair)
    {
        if (!known.Remove(pair, out var node))
            return;

        knownInOrder.Remove(node);
        var pairs = knownByAccount[node.Value.Account];
        pairs.Remove(pair);
        if (pairs.Count == 0)
            knownByAccount.Remove(node.Value.Account);
    }

    readonly record struct Known(string Pair, string Account, TimeSpan Until);
}

/// <summary>A sign-in, or a sign-up that may make a new player, that counts as failed until it is known to have succeeded.</summary>
public readonly record struct SignInAttempt(string Address, string Account, string Pair, bool Stranger, bool NewPlayer = false);
