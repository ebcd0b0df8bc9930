/*
 * Steps through the stages that StageManager holds and draws the one it lands on. Prepare and the
 * two arrows all go through ChangeStage, which first moves or re-applies the stage and then reads
 * number, lock state and record back, so no stage is kept here.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The stage stepper: the stage's number, whether it is open, and what it pays.</summary>
public sealed class UILobbyMainSelectLevel : Component
{
    public const string STAGE_NUMBER_FORMAT = "{0} - {1}";
    const int FirstClearMultiplier = 5;
    const int LastStageOfChapter = 10;

    public Label stageNumber = null!;
    public SceneObject locker = null!;
    public SceneObject playButton = null!;
    public SceneObject selectButton = null!;
    public Label clearReward = null!;
    public SceneObject chapterReward = null!;
    public Label chapterRewardValue = null!;
    public RectTransform stageSelectRegion = null!;

    /// <summary>The rectangle by which the tutorial frames the play button.</summary>
    public RectTransform PlayButton { get; set; } = null!;

    public void Prepare() => ChangeStage(0);

    public void OnPrevClick() => ChangeStage(-1);

    public void OnNextClick() => ChangeStage(1);

    public void OnLockedClick() => Log.Info("The selected stage is still locked.");

    /// <summary>Steps to the next (1) or previous (-1) stage, or stays (0), and redraws.</summary>
    public void ChangeStage(int dir)
    {
        var stages = StageManager.Instance;
        switch (dir)
        {
            case > 0:
                stages.SetNextStage();
                break;
            case < 0:
                stages.SetPrevStage();
                break;
            default:
                stages.ChangeStage(stages.CurrentStage, loadMap: false);
                break;
        }

        // Exactly one of the three objects below is shown: the locker for a closed stage,
        // otherwise the play button alone or the select button in multiplayer.
        var playable = stages.IsPlayable;
        stageNumber.Text = string.Format(STAGE_NUMBER_FORMAT, stages.CurrentChapter, stages.CurrentStage);
        locker.Active = !playable;
        playButton.Active = playable && !NetworkInfo.multiplay;
        selectButton.Active = playable && NetworkInfo.multiplay;
        // An open stage counts as cleared unless it is the player's current one. Without a record
        // the previous reward texts stay.
        if (stages.StageRecord is { } record)
            ShowRewards(record, stages.CurrentStage, cleared: playable && !MyInfo.Instance.IsCurrentStage);
    }

    void ShowRewards(StageRecord record, int stage, bool cleared)
    {
        // Only an uncleared stage played alone pays the first-clear bonus: a goldReward of 200 is
        // shown as 1000 then, and as 200 otherwise.
        var multiplier = cleared || NetworkInfo.multiplay ? 1 : FirstClearMultiplier;
        clearReward.Text = UIText.Amount(record.goldReward * multiplier);
        chapterRewardValue.Text = UIText.Amount(record.gemReward);
        chapterReward.Active = !cleared && stage == LastStageOfChapter;
    }
}
