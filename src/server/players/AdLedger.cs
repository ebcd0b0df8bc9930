namespace Torvalline.Server.Players;

/// <summary>The ads that pay, numbered as on the wire.</summary>
public enum AdKind : byte
{
    HCoins,
    Coins,
    BattleBonus,
}

/// <summary>Which ads a player has been paid for and when. The day changes at midnight UTC.</summary>
public sealed class AdLedger
{
    public const int HCoinAdsPerDay = 5;

    public static readonly TimeSpan Gap = TimeSpan.FromSeconds(300);

    /// <summary>The ad that was opened and has not paid yet.</summary>
    public AdKind? Opened { get; set; }

    public DateTimeOffset LastHCoinAd { get; set; }

    /// <summary>The H-coin ads of the day of <see cref="LastHCoinAd"/>.</summary>
    public int HCoinAdsThatDay { get; set; }

    public DateTimeOffset LastCoinAd { get; set; }

    /// <summary>What the ad after the last win would still pay.</summary>
    public int BattleBonus { get; set; }

    public static int SecondsToNextDay(DateTimeOffset now) => Seconds(TimeSpan.FromDays(1) - now.UtcDateTime.TimeOfDay);

    public int HCoinAdsToday(DateTimeOffset now) => LastHCoinAd.UtcDateTime.Date == now.UtcDateTime.Date ? HCoinAdsThatDay : 0;

    public int SecondsToHCoinAd(DateTimeOffset now) => Seconds(LastHCoinAd + Gap - now);

    public int SecondsToCoinAd(DateTimeOffset now) => Seconds(LastCoinAd + Gap - now);

    public bool Allows(AdKind kind, DateTimeOffset now) => kind switch
    {
        AdKind.HCoins => HCoinAdsToday(now) < HCoinAdsPerDay && SecondsToHCoinAd(now) == 0,
        AdKind.Coins => SecondsToCoinAd(now) == 0,
        AdKind.BattleBonus => BattleBonus > 0,
        _ => false,
    };

    // Rounded up, so that a button never unlocks before the server would allow its ad.
    static int Seconds(TimeSpan left) => (int)Math.Ceiling(Math.Max(left.TotalSeconds, 0));
}
