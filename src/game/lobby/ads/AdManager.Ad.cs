namespace Torvalline.Game.Lobby;

public sealed partial class AdManager
{
    /// <summary>One ad slot: its unit at the advertising service and the ad that it holds at the moment.</summary>
    public sealed class Ad
    {
        public Item type;
        public string unitId = "";

        /// <summary>The nominal reward. What is really booked comes from the lobby server.</summary>
        public int amount;

        public bool autoReload;
        public IRewardedAd? rewardedAd;
        public IInterstitialAd? interstitialAd;
        public Action<CallbackType, Ad>? callback;

        public bool IsRewardedAd => HasReward(type);

        public bool IsRewardedPlayable => rewardedAd is { IsLoaded: true };

        public static bool HasReward(Item kind) => kind < Item.Each5Game;

        public static string GetUnitId(string unitId) => unitId;

        public static AdRequest GetAdRequest() => new();

        public void LoadRewardedAd()
        {
            rewardedAd = PlatformServices.Ads.CreateRewarded(unitId);
            rewardedAd.FailedToShow += OnFailedToShow;
            rewardedAd.UserEarnedReward += OnUserEarnedReward;
            rewardedAd.Closed += OnRewardedClosed;
            Load(rewardedAd);
        }

        /// <summary>Whether an ad is going to be shown: a rewarded one at once, an interstitial when it has loaded.</summary>
        public bool Show()
        {
            if (!IsRewardedAd)
            {
                LoadAndShowInterstitialAd();
                return true;
            }

            if (rewardedAd is not { IsLoaded: true })
                return false;

            rewardedAd.Show();
            return true;
        }

        public void LoadAndShowInterstitialAd()
        {
            DropInterstitial();
            interstitialAd = PlatformServices.Ads.CreateInterstitial(unitId);
            interstitialAd.Closed += OnInterstitialClosed;
            Load(interstitialAd);
        }

        internal void DropInterstitial()
        {
            interstitialAd?.Destroy();
            interstitialAd = null;
        }

        static void Load(IFullScreenAd ad)
        {
            ad.Loaded += OnLoaded;
            ad.FailedToLoad += OnFailedToLoad;
            ad.Opening += OnOpening;
            ad.Load(GetAdRequest());
        }
    }
}
