/*
 * Checks which stage is selected by stepping through a chapter and by jumping to the player's
 * progress. The account given to the lobby sets the starting point, and the outcome is read from
 * the StageManager singleton.
 */
namespace Torvalline.Game.Tests.Battle;

public class StageManagerTests
{
    static StageManager Stages => StageManager.Instance;

    [GameFact]
    public void SteppingWrapsWithinTheChapterEvenWithoutASeasonRecord()
    {
        using var game = TestGame.InLobby(account: player => player.Progress = new(2, 4));
        Stages.ChangeChapter(2, 1, loadMap: false);
        Stages.scenarioRecord = null;

        // Stepping back from stage 1 wraps to stage 10, which lies beyond the progress of chapter
        // 2, stage 4 and so is not playable.
        Stages.SetPrevStage();
        Assert.Equal(("1-2-10", false), (Stages.StageRecord!.Name, Stages.IsPlayable));
        Stages.SetNextStage();
        Assert.Equal(("1-2-1", true), (Stages.StageRecord.Name, Stages.IsPlayable));
    }

    [GameFact]
    public void TheProgressStageReplacesTheSameNumberInAnotherChapter()
    {
        using var game = TestGame.InLobby(account: player => (player.Progress, player.LastPlayed) = (new(2, 4), new(1, 4)));
        Assert.Equal("1-1-4", Stages.StageRecord!.Name);

        Stages.SetCurrentStage();
        Assert.Equal("1-2-4", Stages.StageRecord.Name);
    }

    [GameFact]
    public void AFinishedCampaignSelectsItsLastStage()
    {
        using var game = TestGame.InLobby();
        // One past the upper end of the last chapter range is a chapter without stages.
        MyInfo.Instance.stages!.current.chapter = Tables.Instance.Scenario.Records[^1].chapterRange.y + 1;

        Stages.SetCurrentStage();
        Assert.Same(Tables.Instance.Stage.Records[^1], Stages.StageRecord);
    }
}
