namespace Torvalline.Server.Links;

/// <summary>How much of a server's memory and patience one link may take.</summary>
public sealed record LinkLimits
{
    public int MaxFrameBytes { get; init; } = 8192;

    /// <summary>The bytes that may wait to go out to one client: what the game's receive ring holds, far more than it lags.</summary>
    public int MaxQueuedBytes { get; init; } = 256 * 1024;

    /// <summary>
    /// How many requests one lobby link may send ahead of the answer to the one being served. The game waits for each answer,
    /// so only a keep-alive or a quick second tap can come on top of it.
    /// </summary>
    public int MaxWaitingRequests { get; init; } = 64;

    public TimeSpan TimeToSignIn { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Far longer than the keep-alive's 10 seconds, because it pauses for as long as an ad is on the screen.</summary>
    public TimeSpan LobbySilence { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>How long a closing link may take to deliver its last frames.</summary>
    public TimeSpan TimeToClose { get; init; } = TimeSpan.FromSeconds(2);
}
