namespace Torvalline.Game.Lobby;

/// <summary>Keeps the game's four ad slots and turns the advertising service's events into each slot's one callback.</summary>
public sealed partial class AdManager : SimpleMonoSingleton<AdManager>
{
    /// <summary>The slots. They outlive the scene, and with it the manager that made them.</summary>
    public static readonly SortedDictionary<Item, Ad> ads = [];

    /// <summary>The ad that has opened and not yet closed.</summary>
    static Ad? onScreen;

    /// <summary>The kinds of slot; all but the last are rewarded.</summary>
    public enum Item
    {
        HCoin,
        Coin,
        IncreaseGameResult,
        Each5Game,
    }

    /// <summary>What has happened to a slot's ad.</summary>
    public enum CallbackType
    {
        Loaded,
        FailedToLoad,
        Opening,
        FailedToShow,
        UserEarnedReward,
        Closed,
    }

    public static void LoadRewardedAd(Item type, Action<CallbackType, Ad>? callback, bool autoReload)
    {
        if (ads.TryGetValue(type, out var ad))
        {
            ad.autoReload = autoReload;
            ad.callback = callback;
            ad.LoadRewardedAd();
        }
    }

    /// <summary>Whether an ad is going to be shown. Without a callback the slot keeps the one that it has.</summary>
    public static bool Show(Item type, Action<CallbackType, Ad>? callback = null)
    {
        if (!ads.TryGetValue(type, out var ad))
            return false;

        ad.callback = callback ?? ad.callback;
        return ad.Show();
    }

    public static bool IsRewardedAdPlayable(Item type) => ads.TryGetValue(type, out var ad) && ad.IsRewardedPlayable;

    public static Ad? GetAd(IFullScreenAd anyAd) => ads.Values.FirstOrDefault(ad => ad.rewardedAd == anyAd || ad.interstitialAd == anyAd);

    /// <summary>Tells the slot that holds the sender; an ad that has been replaced belongs to none and goes unheard.</summary>
    public static Ad? InvokeCallback(CallbackType callbackType, IFullScreenAd sender)
    {
        var ad = GetAd(sender);
        ad?.callback?.Invoke(callbackType, ad);
        return ad;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ads.Count > 0)
            return;

        PlatformServices.Ads.Initialize(status => Log.Info(status));
        var release = PlatformServices.Release;
        AddSlot(Item.HCoin, release.HCoinAdUnit, amount: 5);
        AddSlot(Item.Coin, release.CoinAdUnit, amount: 3000);
        AddSlot(Item.IncreaseGameResult, release.GameResultAdUnit, amount: 1);
        AddSlot(Item.Each5Game, release.InterstitialAdUnit, amount: 0);
    }

    protected override void OnDestroy()
    {
        // An ad that goes with the scene beneath it would never say that it closed, and the pause, the silence and the indicator
        // that it holds would outlast it: the next scene's loading would wait on a stopped clock for good.
        var gone = onScreen;
        onScreen = null;
        if (gone is not null && !MonoSingletonManager.willBeTerminated)
        {
            Settings.RestoreAudio();
            gone.callback?.Invoke(CallbackType.Closed, gone);
        }

        foreach (var ad in ads.Values)
        {
            ad.DropInterstitial();
            ad.rewardedAd = null;
            ad.callback = null;
        }

        base.OnDestroy();
    }

    static void AddSlot(Item type, string unitId, int amount) =>
        ads.Add(type, new Ad { type = type, unitId = Ad.GetUnitId(unitId), amount = amount });

    static void OnLoaded(IFullScreenAd sender) => InvokeCallback(CallbackType.Loaded, sender)?.interstitialAd?.Show();

    static void OnFailedToLoad(IFullScreenAd sender) => InvokeCallback(CallbackType.FailedToLoad, sender);

    static void OnUserEarnedReward(IFullScreenAd sender) => InvokeCallback(CallbackType.UserEarnedReward, sender);

    static void OnOpening(IFullScreenAd sender)
    {
        Settings.MuteAll();
        onScreen = InvokeCallback(CallbackType.Opening, sender);
    }

    static void OnFailedToShow(IFullScreenAd sender)
    {
        Settings.RestoreAudio();
        onScreen = null;
        InvokeCallback(CallbackType.FailedToShow, sender);
    }

    static void OnRewardedClosed(IFullScreenAd sender)
    {
        Settings.RestoreAudio();
        onScreen = null;
        if (InvokeCallback(CallbackType.Closed, sender) is { autoReload: true } ad)
            ad.LoadRewardedAd();
    }

    static void OnInterstitialClosed(IFullScreenAd sender)
    {
        Settings.RestoreAudio();
        onScreen = null;
        if (InvokeCallback(CallbackType.Closed, sender) is { } ad)
        {
            ad.callback = null;
            ad.DropInterstitial();
        }
    }
}
