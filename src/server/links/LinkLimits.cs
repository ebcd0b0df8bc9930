namespace Torvalline.Server.Links;

/// <summary>How much of a server's memory and patience one link may take.</summary>
public sealed record LinkLimits
{
    public int MaxFrameBytes { get; init; } = 8192;

    public int MaxQueuedFrames { get; init; } = 2048;

    public TimeSpan TimeToSignIn { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Far longer than the keep-alive's 10 seconds, because it pauses for as long as an ad is on the screen.</summary>
    public TimeSpan LobbySilence { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>How long a closing link may take to deliver its last frames.</summary>
    public TimeSpan TimeToClose { get; init; } = TimeSpan.FromSeconds(2);
}
