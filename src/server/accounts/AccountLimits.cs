namespace Torvalline.Server.Accounts;

/// <summary>How much of the account service's work one client may cause, and how much of it may wait at once.</summary>
public sealed record AccountLimits
{
    /// <summary>New guests that one address may make at once: enough for a room of players on one computer, or a test.</summary>
    public int GuestsPerAddress { get; init; } = 20;

    /// <summary>Once an address has made its guests, it may make one more in each of these.</summary>
    public TimeSpan GuestInterval { get; init; } = TimeSpan.FromMinutes(3);

    /// <summary>Wrong passwords that one address may give, at any accounts, before it is slowed.</summary>
    public int FailuresPerAddress { get; init; } = 30;

    /// <summary>Wrong passwords for one account, from addresses it is not known at, before all of those are slowed.</summary>
    public int FailuresPerAccount { get; init; } = 100;

    /// <summary>Addresses that one account is remembered at, so as to pass the ceiling there: home, work and a few more.</summary>
    public int KnownAddressesPerAccount { get; init; } = 16;

    /// <summary>Addresses remembered at all accounts together. Past either bound, the one signed in from longest ago is forgotten.</summary>
    public int KnownAddresses { get; init; } = 100_000;

    /// <summary>Passwords hashed at once. Hashing is slow by design, so it has threads of its own, and fewer than the cores.</summary>
    public int HashingThreads { get; init; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Passwords that may wait for a hashing thread. Past that, a request is refused as busy rather than queued.</summary>
    public int WaitingPasswords { get; init; } = 64;

    /// <summary>
    /// Passwords from one address that may be waiting or hashed at once: a small share of the queue, so that a flood from one
    /// address is refused while the others are served.
    /// </summary>
    public int PasswordsPerAddress { get; init; } = 8;
}
