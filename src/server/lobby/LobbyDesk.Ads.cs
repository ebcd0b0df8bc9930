/*
 * Pays for watched ads in two steps. OpenAd asks the player's ad ledger whether the kind is
 * allowed now and records it as opened; PayAd then pays only for that kind, and only if the ledger
 * still allows it. Both rules run through Decide, which keeps the opened kind with the player
 * between the two requests.
 */
namespace Torvalline.Server.Lobby;

internal sealed partial class LobbyDesk
{
    public SCOpenAd OpenAd(string userId, CSOpenAd request) => new()
    {
        type = request.type,
        success = (byte)Decide(userId, AdResult.NotSaved, player =>
        {
            if (!player.Ads.Allows((AdKind)request.type, Now))
                return AdResult.NotAllowed;

            player.Ads.Opened = (AdKind)request.type;
            return AdResult.Accepted;
        }),
    };

    public SCAdRewardEarning PayAd(string userId, CSAdRewardEarning request)
    {
        var kind = (AdKind)request.type;
        var (result, reward) = Decide(userId, (AdResult.NotSaved, 0), player =>
            player.Ads.Opened == kind && player.Ads.Allows(kind, Now)
                ? (AdResult.Accepted, PayAd(player, kind))
                : (AdResult.NotAllowed, 0));
        return new() { success = (byte)result, type = request.type, reward = reward };
    }

    int PayAd(Player player, AdKind kind)
    {
        var (ads, rewards) = (player.Ads, Tables.Economy.Ads);
        // Cleared with the payment, so the same request sent twice in a row gets NotAllowed and 0
        // the second time.
        ads.Opened = null;
        switch (kind)
        {
            case AdKind.HCoins:
                ads.HCoinAdsThatDay = ads.HCoinAdsToday(Now) + 1;
                ads.LastHCoinAd = Now;
                player.HCoins += rewards.HCoins;
                return rewards.HCoins;
            case AdKind.Coins:
                ads.LastCoinAd = Now;
                player.Coins += rewards.Coins;
                return rewards.Coins;
            default:
                // FinishBattle leaves the coins of a win here, and zeroing them pays each win's
                // bonus once.
                var bonus = ads.BattleBonus;
                ads.BattleBonus = 0;
                player.Coins += bonus;
                return bonus;
        }
    }
}
