namespace Torvalline.Services;

/// <summary>An advertising service that needs no network: every ad is one of the game's own cards.</summary>
public sealed class HouseAds : IAdService
{
    /// <summary>Makes loads fail, as they do when a network has no ad to give.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes loaded ads fail to come up.</summary>
    public bool FailsToShow { get; set; }

    public void Initialize(Action<string> onComplete) => onComplete("House ads are ready.");

    public IRewardedAd CreateRewarded(string unitId) => new HouseAd(this, rewarded: true);

    public IInterstitialAd CreateInterstitial(string unitId) => new HouseAd(this, rewarded: false);

    sealed class HouseAd(HouseAds service, bool rewarded) : IRewardedAd, IInterstitialAd
    {
        AdCard? card;
        bool destroyed;

        public event Action<IFullScreenAd>? Loaded, FailedToLoad, Opening, FailedToShow, UserEarnedReward, Closed;

        public bool IsLoaded { get; private set; }

        // Callers count on the answer coming after the call has returned, as a network's would.
        public void Load(AdRequest request) => MainThread.Post(() =>
        {
            IsLoaded = !service.FailsToLoad;
            Raise(IsLoaded ? Loaded : FailedToLoad);
        });

        public void Show()
        {
            if (!IsLoaded || service.FailsToShow)
            {
                // An interstitial has no event for this: one that cannot be shown is simply over.
                Raise(rewarded ? FailedToShow : Closed);
                return;
            }

            IsLoaded = false;
            Raise(Opening);
            card = Loader.RequireTemplate(AdCard.TemplatePath).Instantiate().Get<AdCard>()!;
            card.Play(earned: rewarded ? () => Raise(UserEarnedReward) : null, closed: () => Raise(Closed));
        }

        public void Destroy()
        {
            destroyed = true;
            card?.SceneObject.Destroy();
        }

        void Raise(Action<IFullScreenAd>? handlers)
        {
            if (!destroyed)
                handlers?.Invoke(this);
        }
    }
}
