namespace Torvalline.Game.Frame;

/// <summary>The signed-in player as the client knows them between replies. The server holds the truth.</summary>
public sealed class MyInfo : MonoSingleton<MyInfo>
{
    public const int DAY_SEC = 86400;
    public const int AD_GAP = 300;
    public const int HCoinAdsPerDay = 5;

    public string nickname = "";

    /// <summary>Null until the first sign-in.</summary>
    public ProtocolStages? stages;

    /// <summary>The identifier of the selected helicopter.</summary>
    public int helicopter = 1;

    /// <summary>
    /// How many sign-in replies have filled this in. An answer that comes after a later one finds what it booked already here.
    /// </summary>
    public int signins;

    public readonly MoneyInfo money = new();

    public ProtocolRank Rank { get; } = new();
    public AdInfo Ad { get; } = new();
    public int AttackBufPct { get; private set; }
    public float AttackBuf => AttackBufPct * 0.01f;

    /// <summary>Coins.</summary>
    public long SoftCash
    {
        get => money.gold;
        set
        {
            money.gold = value;
            ShowWallet();
        }
    }

    /// <summary>H coins, paid and free.</summary>
    public long HardCash => money.gem + money.fgem;

    public ProtocolMoney Money
    {
        set
        {
            // The amounts travel as text; one that is not a number leaves the wallet as it was rather than half changed.
            if (!long.TryParse(value.gold, out var gold) || !long.TryParse(value.gem, out var gem) || !long.TryParse(value.fgem, out var fgem))
            {
                Log.Error($"Ignored a wallet of {value.gold}, {value.gem} and {value.fgem}, which are not all numbers.");
                return;
            }

            (money.gold, money.gem, money.fgem) = (gold, gem, fgem);
            ShowWallet();
        }
    }

    /// <summary>Whether the selected stage is the one that the player has to win next.</summary>
    public bool IsCurrentStage =>
        stages?.current.chapter == StageManager.Instance.CurrentChapter && stages.current.stage == StageManager.Instance.CurrentStage;

    static UIWinLobbyMain? MainWindow => UIManager.Instance.GetCachedWindow(typeof(UIWinLobbyMain)) as UIWinLobbyMain;

    /// <summary>Free H coins go first.</summary>
    public void ConsumeHardCash(long cost)
    {
        long free = Math.Min(money.fgem, cost);
        money.fgem -= free;
        money.gem -= cost - free;
        ShowWallet();
    }

    public void AddFreeHardCash(long free)
    {
        money.fgem += free;
        ShowWallet();
    }

    public void SetRank(ProtocolRank rank) => (Rank.rank, Rank.current, Rank.target) = (rank.rank, rank.current, rank.target);

    public void SetAttackBuf(int attack) => AttackBufPct = attack;

    public void AddAttackBuf(int attack) => AttackBufPct += attack;

    public void SetAdInfo(SCSignin signin)
    {
        Ad.hCoinCount = signin.ad.hcoin.count;
        Ad.hCoinTimeRemaining = Ad.hCoinCount == HCoinAdsPerDay ? signin.dayChangeLeft : signin.ad.hcoin.timeRemaining;
        Ad.coinTimeRemaining = signin.ad.coinTimeRemaining;
        Ad.dayChangeLeft = signin.dayChangeLeft;
        ShowHCoinAd();
        ShowCoinAd();
    }

    public void AddHCoinAdCount()
    {
        Ad.hCoinCount++;
        Ad.hCoinTimeRemaining = Ad.hCoinCount >= HCoinAdsPerDay ? MathF.Max(Ad.dayChangeLeft, AD_GAP) : AD_GAP;
        ShowHCoinAd();
    }

    public void ResetAdCoinTimeRemaining()
    {
        Ad.coinTimeRemaining = AD_GAP;
        ShowCoinAd();
    }

    protected override void OnFrame()
    {
        var window = MainWindow;
        CountDown(ref Ad.hCoinTimeRemaining, window?.AdHCoinButton, Ad.hCoinCount);
        CountDown(ref Ad.coinTimeRemaining, window?.AdCoinButton, 0);

        if (Ad.dayChangeLeft > 0 && (Ad.dayChangeLeft -= Clock.UnscaledDeltaTime) <= 0)
        {
            Ad.dayChangeLeft += DAY_SEC;
            Ad.hCoinCount = 0;
            ShowHCoinAd();
        }
    }

    static void CountDown(ref float remaining, UIWinLobbyMain.AdButton? button, int count)
    {
        if (remaining <= 0)
            return;

        int wholeSeconds = (int)remaining;
        remaining = MathF.Max(remaining - Clock.UnscaledDeltaTime, 0);
        if (remaining == 0)
            button?.Initialize(0, count);
        else if ((int)remaining != wholeSeconds)
            button?.SetTimeLock(remaining);
    }

    void ShowHCoinAd() => MainWindow?.AdHCoinButton.Initialize(Ad.hCoinTimeRemaining, Ad.hCoinCount);

    void ShowCoinAd() => MainWindow?.AdCoinButton.Initialize(Ad.coinTimeRemaining, 0);

    void ShowWallet()
    {
        if (UITopBar.Instance is { } bar)
            (bar.SoftCash, bar.HardCash) = (SoftCash, HardCash);
    }

    /// <summary>The wallet: coins, paid H coins and free H coins.</summary>
    public sealed class MoneyInfo
    {
        public long gold, gem, fgem;
    }

    /// <summary>The limits on rewarded ads. Times are seconds from now.</summary>
    public sealed class AdInfo
    {
        /// <summary>H-coin ads watched today.</summary>
        public int hCoinCount;

        public float hCoinTimeRemaining, coinTimeRemaining, dayChangeLeft;
    }
}
