/*
 * Wraps the lobby's requests as extension methods on TestLink, so that a test reads as a list of a
 * player's actions. Each method looks up names in the game tables to get the ids the protocol
 * uses, sends one request through Ask, and turns the number in the reply into the matching enum.
 * Refusals come back as results and do not throw, which lets tests compare them. The ad methods
 * give a bool or a nullable reward instead.
 */
namespace Torvalline.Server.Tests;

/// <summary>The lobby's requests, each as one call that returns its result.</summary>
public static class Requests
{
    static GameTables Tables => TestServers.Tables;

    public static int WeaponId(string family, int level = 1) => Tables.WeaponFamilies[family].Level(level).Id;

    /// <summary>
    /// A key that names no product is sent as -1, so that a test can also ask for something that is
    /// not for sale. The methods that use an indexer expect a name that exists.
    /// </summary>
    public static PurchaseResult Buy(this TestLink link, string key) =>
        (PurchaseResult)link.Ask<SCBuy>(new CSBuy { index = Tables.Products.Find(key)?.Id ?? -1 }).success;

    /// <summary>
    /// The product paid for and the part asked for travel separately in the request. They match
    /// unless payFor names another product, which lets a test try to get one part for the price of
    /// another.
    /// </summary>
    public static PurchaseResult BuyPart(this TestLink link, string helicopter, PartKind kind, byte index, string? payFor = null)
    {
        var product = Tables.Products[payFor ?? Tables.Helicopters[helicopter].Part(kind, index).Name];
        var request = new CSBuyParts { sIndex = product.Id, hIndex = Tables.Helicopters[helicopter].Id, type = (byte)kind, pIndex = index };
        return (PurchaseResult)link.Ask<SCBuyParts>(request).success;
    }

    public static ChoiceResult Fit(this TestLink link, string helicopter, PartKind kind, byte index) => (ChoiceResult)link
        .Ask<SCSelectParts>(new CSSelectParts { hIndex = Tables.Helicopters[helicopter].Id, type = (byte)kind, pIndex = index }).success;

    public static ChoiceResult Fly(this TestLink link, string helicopter) =>
        (ChoiceResult)link.Ask<SCSelectHelicopter>(new CSSelectHelicopter { index = Tables.Helicopters[helicopter].Id }).success;

    /// <summary>
    /// Arms the first level of each family, in the order given.
    /// </summary>
    public static ChoiceResult Arm(this TestLink link, params string[] families) =>
        (ChoiceResult)link.Ask<SCArmedWeapon>(new CSArmedWeapon { armedWeapons = [.. families.Select(name => WeaponId(name))] }).success;

    public static UpgradeResult Upgrade(this TestLink link, int id) =>
        (UpgradeResult)link.Ask<SCUpgradeWeapon>(new CSUpgradeWeapon { index = id }).success;

    public static NicknameResult Name(this TestLink link, string nickname) =>
        (NicknameResult)link.Ask<SCRegisterNickname>(new CSRegisterNickname { nickname = nickname }).result;

    public static StartResult Start(this TestLink link, int chapter, int stage) =>
        (StartResult)link.Ask<SCStartSingleGame>(new CSStartSingleGame { chapter = chapter, stage = stage }).success;

    /// <summary>Reports a win with the equipment of the sign-in, honestly unless the report is tampered with.</summary>
    public static FinishResult Win(this TestLink link, Action<BattleVerification>? tamper = null)
    {
        // Reads the account as it was sent at sign-in, so equipment changed since then is missing
        // from the report until the player signs in again.
        var armed = link.Account.inventory.armedWeapons.Select(id => Tables.Weapons.Find(id)!);
        var report = new BattleVerification
        {
            attackBuf = link.Account.attack * 0.01f,
            armedWeapons = [.. armed.Select(weapon => new ProtocolArmedWeapon
            {
                id = weapon.Id, attack = weapon.Attack, reloadTime = weapon.ShotGap, coolTime = weapon.Reload, range = weapon.Blast,
            })],
        };
        // Tampering comes last, on a complete and honest report made afresh for each call, so one
        // change cannot carry over to the next report.
        tamper?.Invoke(report);
        return (FinishResult)link.Ask<SCFinishSingleGame>(new CSFinishSingleGame { battleData = report }).success;
    }

    /// <summary>
    /// Zero is the protocol's code for success, here and in the claim below.
    /// </summary>
    public static bool OpenAd(this TestLink link, AdKind kind) => link.Ask<SCOpenAd>(new CSOpenAd { type = (byte)kind }).success == 0;

    /// <summary>The reward, or null when the claim is refused.</summary>
    public static int? ClaimAd(this TestLink link, AdKind kind) =>
        link.Ask<SCAdRewardEarning>(new CSAdRewardEarning { type = (byte)kind }) is { success: 0 } reply ? reply.reward : null;

    /// <summary>
    /// Null covers both refusals, of the opening and of the claim; a test that must tell them apart
    /// calls the two steps itself.
    /// </summary>
    public static int? WatchAd(this TestLink link, AdKind kind) => link.OpenAd(kind) ? link.ClaimAd(kind) : null;
}
