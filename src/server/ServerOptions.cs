using System.Net;
using System.Security.Cryptography.X509Certificates;
using Torvalline.Server.Accounts;

namespace Torvalline.Server;

/// <summary>Everything that can be chosen about a set of servers.</summary>
public sealed record ServerOptions
{
    /// <summary>The servers keep their database and their outbox in a folder of their own below this one.</summary>
    public required string DataFolder { get; init; }

    public int PortBase { get; init; } = Ports.DefaultBase;

    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>With a certificate the account service speaks HTTPS.</summary>
    public X509Certificate2? Certificate { get; init; }

    /// <summary>The account service's address in mailed links, where that is not the address it was reached at.</summary>
    public Uri? PublicAddress { get; init; }

    /// <summary>Without a relay, mail is written to <see cref="OutboxFolder"/>.</summary>
    public MailRelay? MailRelay { get; init; }

    public LinkLimits Limits { get; init; } = new();

    public AccountLimits AccountLimits { get; init; } = new();

    public Action<ILoggingBuilder>? Logging { get; init; }

    public GameData Data { get; init; } = GameData.Shipped;

    /// <summary>The source of the date, for tokens and ad limits, and of the steady time that throttles and rooms go by.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Rolls the upgrades.</summary>
    public Random Dice { get; init; } = Random.Shared;

    /// <summary>Changes what a new player starts with.</summary>
    public Action<Player>? NewPlayer { get; init; }

    public Ports Ports => new(PortBase);

    public string OwnFolder => Path.Combine(DataFolder, "server");

    public string OutboxFolder => Path.Combine(OwnFolder, "outbox");
}
