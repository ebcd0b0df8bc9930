namespace Torvalline.Game.Platform;

/// <summary>What differs from one release of the game to another.</summary>
public sealed record ReleaseSettings
{
    const string ThisComputer = "127.0.0.1";

    public string LocatorHost { get; init; } = ThisComputer;
    public int PortBase { get; init; } = 3000;

    /// <summary>The hosts of the lobby and game servers. A port's tens digit says which one it is on.</summary>
    public string[] ServerHosts { get; init; } = [ThisComputer];

    /// <summary>"https" when the account service has a certificate.</summary>
    public string AccountsScheme { get; init; } = "http";

    public string StoreLink { get; init; } = "";
    public string TermsLink { get; init; } = "";
    public string ExpansionKey { get; init; } = "";

    public string HCoinAdUnit { get; init; } = "h-coins";
    public string CoinAdUnit { get; init; } = "coins";
    public string GameResultAdUnit { get; init; } = "game-result";
    public string InterstitialAdUnit { get; init; } = "interstitial";

    /// <summary>Sixteen bytes each, for encrypted files. A secret has no default.</summary>
    public byte[]? FileKey { get; init; }

    /// <inheritdoc cref="FileKey"/>
    public byte[]? FileIv { get; init; }
}
