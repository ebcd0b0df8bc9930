namespace Torvalline.Game.Platform;

/// <summary>The advertising service. Every callback and event arrives on the main thread.</summary>
public interface IAdService
{
    /// <summary>Starts the service and reports its status when it is up.</summary>
    void Initialize(Action<string> onComplete);

    IRewardedAd CreateRewarded(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);
}

/// <summary>What to ask the service for. The game passes no targeting options.</summary>
public sealed record AdRequest;

/// <summary>One full-screen ad, which can be shown once after it has loaded. Its events pass the ad itself.</summary>
public interface IFullScreenAd
{
    event Action<IFullScreenAd>? Loaded;

    event Action<IFullScreenAd>? FailedToLoad;

    event Action<IFullScreenAd>? Opening;

    event Action<IFullScreenAd>? Closed;

    void Load(AdRequest request);

    void Show();
}

/// <summary>An ad that earns the player something when it is watched to its end.</summary>
public interface IRewardedAd : IFullScreenAd
{
    event Action<IFullScreenAd>? FailedToShow;

    event Action<IFullScreenAd>? UserEarnedReward;

    bool IsLoaded { get; }
}

/// <summary>An ad shown between two activities.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    /// <summary>Releases the ad; it raises nothing afterwards.</summary>
    void Destroy();
}
