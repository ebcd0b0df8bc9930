namespace Torvalline.Sheets;

/// <summary>The stage select's miniature of one stage on each map, with its waves' sectors marked, in the light the player sees it in.</summary>
static class StageSheet
{
    /// <summary>A chapter and its stage, one on each map, some with one wave and some with four.</summary>
    static readonly (int Chapter, int Stage)[] Stages = [(1, 1), (1, 3), (2, 1), (2, 3), (2, 7), (3, 2), (3, 6)];

    public static void Shoot(Shooter camera)
    {
        using var game = new TestGame();
        camera.Open();
        game.Launch().AwaitWindow<UIWinEntranceSignin>(60);
        MonoSingletonManager.OnRestart();
        game.EnterLobby("Ace", _ => { });
        game.Tap("HomePlay").AwaitWindow<UIWinLobbySelectStage>();
        foreach (var (chapter, stage) in Stages)
        {
            int first = Tables.Instance.Scenario.Get(chapter)!.stageRange.x;
            StageManager.Instance.ChangeChapter(chapter, first + stage - 1, loadMap: true);
            game.RunUntil(() => game.IsSettled, 30);
            game.Run(3);
            camera.Shoot($"stage-{chapter}-{stage:00}");
        }

        // Without post-processing the sectors take brighter colours, which must not wash out the markers either.
        Settings.EnablePostProcessing = false;
        game.Run(1);
        camera.Shoot("stage-plain");
    }
}
