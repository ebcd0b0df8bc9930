/*
 * Takes one account through the campaign and records a Sortie for each battle. Both entry points
 * build a Career in the lobby, call Fly stage by stage and return the sorties as JSON, a plain
 * string that can leave the realm. Fly works through the game's static instances, so two careers
 * must not share a realm.
 */
using Torvalline.Catalog;
using Stage = Torvalline.Catalog.Tables.Stage;

namespace Torvalline.Bench.Campaign;

/// <summary>A new account's way through the campaign, in the whole game and against the real servers.</summary>
sealed class Career : IDisposable
{
    const int MostTries = 5;
    const float LongestBattle = 420;

    readonly TestGame game;
    readonly Pilot pilot;
    readonly List<Sortie> sorties = [];

    Career(int seed, bool holdsFire, bool allStagesOpen)
    {
        pilot = new Pilot { Limits = Pilot.Human, HoldsFire = holdsFire };
        game = new TestGame(seed: seed).EnterLobby("Pilot", player =>
        {
            // Progress one chapter past the last puts the whole campaign behind the player, so a
            // lost stage does not bar the next.
            if (allStagesOpen)
                player.Progress = new(Stages[^1].Chapter + 1, 1);
        });
    }

    static IReadOnlyList<Stage> Stages => GameData.Shipped.Tables.Stages;

    /// <summary>Shops before every battle. After a second loss it goes back a stage for more coins, as a player would.</summary>
    public static string InOrder(int seed)
    {
        using var career = new Career(seed, holdsFire: false, allStagesOpen: false);
        var shopper = new Shopper(career.game);
        // A win sets tries to 0 and the loop's increment makes it 1 for the next stage. A fifth
        // loss on one stage ends the career.
        for (int index = 0, tries = 1; index < Stages.Count && tries <= MostTries; tries++)
        {
            // Tries 3, 4 and 5 each follow a replay, whose result is ignored. The first stage has
            // no earlier one to replay.
            if (tries > 2 && index > 0)
                career.Fly(Stages[index - 1], isReplay: true);
            // Shopping comes after the replay, so that its winnings can be spent before the retry.
            shopper.Spend();
            if (career.Fly(Stages[index]))
                (index, tries) = (index + 1, 0);
        }
        return Sortie.ToJson(career.sorties);
    }

    /// <summary>Tries every stage once and buys nothing.</summary>
    public static string WithStartingWeapon(int seed, bool holdsFire)
    {
        using var career = new Career(seed, holdsFire, allStagesOpen: true);
        // A loss does not stop the loop: CampaignBench relies on one sortie per stage, in table
        // order.
        foreach (var stage in Stages)
            career.Fly(stage);
        return Sortie.ToJson(career.sorties);
    }

    public void Dispose() => game.Dispose();

    static string DescribeEquipment() =>
        $"{Helicopter.Instance.Record.Name} +{MyInfo.Instance.AttackBufPct}% " +
        string.Join(' ', ArmedHeliWeapons.Instance.Records.Select(weapon => weapon.Name));

    bool Fly(Stage stage, bool isReplay = false)
    {
        if (game.Window is not UIWinLobbySelectStage)
            UIManager.Instance.ChangeWindow(typeof(UIWinLobbySelectStage), UIPivotMover.Dir.Left);
        game.AwaitWindow<UIWinLobbySelectStage>();
        StageManager.Instance.ChangeChapter(stage.Chapter, stage.Number, loadMap: false);
        UIIndicator.Instance.Show(true);
        UIWinLobbySelectStage.Instance!.SendStartSingleGame();
        game.AwaitWindow<UIWinGameHUD>();

        float seconds = game.RunUntil(() =>
        {
            pilot.Step();
            return game.Window is UIWinGameResult;
        }, LongestBattle, $"the end of stage {stage.Name}");

        var (mission, helicopter, hero) = (MissionManager_v2.Instance, Helicopter.Instance, CharManager.Instance.Heroes![0].Status);
        // Helicopter hit points below zero count as 0, which keeps the share from going negative.
        var sortie = new Sortie(
            stage.Id, mission.IsVictory, seconds, (float)hero.HP / hero.MaxHP, Math.Max(0f, helicopter.HP) / helicopter.Record.hp,
            helicopter.Kills, mission.StageEnemyCount, DescribeEquipment());
        sorties.Add(sortie with { IsReplay = isReplay });

        game.AwaitWindow<UIWinGameResult>();
        ((UIWinGameResult)game.Window!).OnContinueClick();
        game.AwaitWindow<UIWinLobbySelectStage>();
        return sorties[^1].Won;
    }
}
