using Torvalline.Catalog;

namespace Torvalline.Bench.Load;

/// <summary>Plays the first stage over and over, and compares the managed heap after the last battle with that after the second.</summary>
static class Growth
{
    /// <summary>The first battle fills caches that are meant to last, and the second shows whether they have.</summary>
    const int Battles = 20, Baseline = 2;

    const float LongestBattle = 600;

    /// <summary>Runs in a realm of its own, and answers the figures.</summary>
    public static Dictionary<string, double> Measure()
    {
        var first = GameData.Shipped.Tables.Stages[0];
        using var game = TestGame.InLobby(account: Veteran.Arm);
        long baseline = 0, last = 0;
        for (int battle = 1; battle <= Battles; battle++)
        {
            Fly(game, first.Chapter, first.Number);
            if (battle == Baseline)
                baseline = Heap();
            else if (battle == Battles)
                last = Heap();
        }
        return new() { ["load.growth_pct"] = (last - baseline) * 100.0 / baseline };
    }

    /// <summary>Picks the stage and starts it as the play button does, though never after an advertisement, and plays it to the end.</summary>
    static void Fly(TestGame game, int chapter, int stage)
    {
        if (game.Window is not UIWinLobbySelectStage)
            UIManager.Instance.ChangeWindow(typeof(UIWinLobbySelectStage), UIPivotMover.Dir.Left);
        game.AwaitWindow<UIWinLobbySelectStage>();
        StageManager.Instance.ChangeChapter(chapter, stage, loadMap: false);
        UIIndicator.Instance.Show(true);
        UIWinLobbySelectStage.Instance!.SendStartSingleGame();
        game.AwaitWindow<UIWinGameHUD>();
        game.Fly(new Pilot(), LongestBattle);
        game.Tap("Continue").RunUntil(() => Scenes.Current == "Lobby" && game.IsSettled);
    }

    /// <summary>What is still reachable, once everything that is not has been collected.</summary>
    static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
