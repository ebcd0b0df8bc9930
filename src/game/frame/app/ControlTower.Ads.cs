namespace Torvalline.Game.Frame;

// Rewarded ads: the server's leave to show one, the ad's own events, and the reward.
public sealed partial class ControlTower
{
    const string AdTitle = "Ad";
    const float AdRetrySeconds = 30;

    /// <summary>The ad that the player has asked the server's leave to show, until its answer comes.</summary>
    AdManager.Item? askedAd;

    /// <summary>Asks the server's leave to show an ad, behind the indicator.</summary>
    public void AskForAd(AdManager.Item kind)
    {
        var request = ProtocolPacket.GetCS<CSOpenAd>();
        request.type = (byte)kind;
        askedAd = kind;
        ServerRequest.Send(request, () => askedAd = null);
    }

    public void OnOpenAd(SCOpenAd reply)
    {
        // An ad pauses the game until it closes; one that nobody asked for would pause it with no one to close it.
        if (askedAd is not { } asked || (int)asked != reply.type)
        {
            Log.Warning($"Ignored leave to show ad {reply.type}, which was not asked for.");
            return;
        }

        askedAd = null;
        var allowed = reply.success == ServerRequest.Accepted;
        if (allowed && AdManager.Show((AdManager.Item)reply.type))
        {
            // The indicator stays up behind the ad until the reward is settled.
            return;
        }

        ServerRequest.End();
        Notice.Ok(AdTitle, allowed ? "AdWaitLoading" : "AdNotAllow");
    }

    public void OnAdCallback(AdManager.CallbackType callbackType, AdManager.Ad ad)
    {
        switch (callbackType)
        {
            case AdManager.CallbackType.Loaded:
                OnAdLoaded(ad);
                break;
            case AdManager.CallbackType.FailedToLoad:
                StartRoutine(WaitAndLoadAd(ad));
                break;
            case AdManager.CallbackType.Opening:
                Clock.TimeScale = 0;
                break;
            case AdManager.CallbackType.FailedToShow:
                Clock.TimeScale = 1;
                ServerRequest.End();
                Notice.Ok(AdTitle, "AdWaitLoading");
                break;
            case AdManager.CallbackType.UserEarnedReward:
                currentAd = ad;
                break;
            case AdManager.CallbackType.Closed:
                OnAdClosed(ad);
                break;
        }
    }

    public IEnumerator WaitAndLoadAd(AdManager.Ad ad)
    {
        yield return Wait.UnscaledSeconds(AdRetrySeconds);
        AdManager.LoadRewardedAd(ad.type, OnAdCallback, ad.autoReload);
    }

    public void OnAdRewardEarning(SCAdRewardEarning reply)
    {
        ServerRequest.End();
        Notice.Ok(AdTitle, reply.success == ServerRequest.Accepted ? BookAdReward((AdManager.Item)reply.type, reply.reward) : "AdInvalidData");
    }

    static void OnAdLoaded(AdManager.Ad ad)
    {
        if (UIManager.Instance.Cached<UIWinLobbyMain>() is { } home)
        {
            home.GetAdButton(ad.type).loadingIndicator.Active = false;
        }
        else if (UIManager.Instance.Cached<UIWinGameResult>() is { } result)
        {
            result.adLoadingIndicator.Active = false;
        }
    }

    /// <summary>Returns the message that announces the reward.</summary>
    static string BookAdReward(AdManager.Item kind, int reward)
    {
        var me = MyInfo.Instance;
        switch (kind)
        {
            case AdManager.Item.HCoin:
                me.AddFreeHardCash(reward);
                me.AddHCoinAdCount();
                return UIText.Format("AdHCoinPlus", reward);
            case AdManager.Item.Coin:
                me.SoftCash += reward;
                me.ResetAdCoinTimeRemaining();
                return UIText.Format("AdCoinPlus", reward);
            case AdManager.Item.IncreaseGameResult:
                me.SoftCash += reward;
                (UIManager.Instance.CurrentMain as UIWinGameResult)?.OnAdReward();
                return UIText.Format("AdCoinPlus", reward);
            default:
                return "";
        }
    }

    void OnAdClosed(AdManager.Ad ad)
    {
        Clock.TimeScale = 1;
        if (ad == currentAd)
        {
            var claim = ProtocolPacket.GetCS<CSAdRewardEarning>();
            claim.type = (byte)ad.type;
            NetworkManager.LobbyServer.Request(claim);
        }
        else
        {
            ServerRequest.End();
        }

        UIManager.Instance.Cached<UIWinLobbyMain>()?.GetAdButton(ad.type).loadingIndicator.Active = true;
        currentAd = null;
    }
}
