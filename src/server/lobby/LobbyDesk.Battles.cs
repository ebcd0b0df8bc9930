namespace Torvalline.Server.Lobby;

internal sealed partial class LobbyDesk
{
    // Well below the hundredths in which the tables are written, and well above what a float loses on its way here.
    const float Tolerance = 0.001f;

    public SCStartSingleGame StartBattle(string userId, CSStartSingleGame request) => new()
    {
        success = (byte)Decide(userId, StartResult.NotSaved, player => StartBattle(player, new(request.chapter, request.stage))),
    };

    public SCFinishSingleGame FinishBattle(string userId, CSFinishSingleGame request) =>
        Decide(userId, new SCFinishSingleGame { success = (byte)FinishResult.NotSaved }, player =>
        {
            var result = FinishBattle(player, request.battleData);
            return new() { success = (byte)result, rewardMultiplier = 1, rank = RankOf(player) };
        });

    static bool Near(float reported, float expected) => MathF.Abs(reported - expected) <= Tolerance;

    StartResult StartBattle(Player player, StageNumber number)
    {
        if (Tables.FindStage(number.Chapter, number.Stage) is null)
            return StartResult.NoSuchStage;

        if (number.IsBeyond(player.Progress))
            return StartResult.Locked;

        player.Battle = number;
        player.LastPlayed = number;
        player.Ads.BattleBonus = 0;
        return StartResult.Accepted;
    }

    FinishResult FinishBattle(Player player, BattleVerification report)
    {
        // The report of the battle won last comes again when its answer was lost with the link, and is answered as it was then.
        if (player is { Battle: null, LastWin: not null })
            return Verifies(player, report) ? FinishResult.Accepted : FinishResult.NotVerified;

        if (player.Battle is not { } number || Tables.FindStage(number.Chapter, number.Stage) is not { } stage)
            return FinishResult.NotStarted;

        if (!Verifies(player, report))
            return FinishResult.NotVerified;

        var coins = stage.Plan.Coins;
        if (number == player.Progress)
        {
            coins *= Stage.FirstWinFactor;
            player.HCoins += stage.Plan.HCoins;
            player.Progress = number.Next();
            if (Tables.FindStage(player.Progress.Chapter, player.Progress.Stage) is not null)
                player.LastPlayed = player.Progress;
        }

        player.Coins += coins;
        player.Wins++;
        (player.Battle, player.LastWin) = (null, number);
        player.Ads.BattleBonus = coins;
        return FinishResult.Accepted;
    }

    /// <summary>Whether the battle was fought with the weapons and the attack bonus that the player really has.</summary>
    bool Verifies(Player player, BattleVerification report) =>
        Near(report.attackBuf, player.AttackBonus(Tables) / 100f)
        && report.armedWeapons.Select(reported => reported?.id ?? 0).SequenceEqual(player.ArmedWeapons)
        && report.armedWeapons.All(reported => Tables.Weapons.Find(reported.id) is { } weapon
            && reported.attack == weapon.Attack
            && Near(reported.reloadTime, weapon.ShotGap)
            && Near(reported.coolTime, weapon.Reload)
            && Near(reported.range, weapon.Blast));
}
