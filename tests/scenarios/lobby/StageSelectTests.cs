/*
 * Tests the stage selection window, the map preview that goes with it and the camera's move to and
 * from that view. The window is opened from the lobby, and its stepper, chapter rows and buttons
 * change the selected stage, which the checks read back from StageManager. The preview and the
 * camera take time to move, so those tests let the game run before measuring.
 */
namespace Torvalline.Scenarios.Tests.Lobby;

public class StageSelectTests
{
    static LobbyMapLoader Preview => LobbyMapLoader.Instance;

    [GameFact]
    public void TheStepperShowsWhatIsOpenAndWhatItPays()
    {
        using var game = TestGame.InLobby(account: player => player.Progress = new(1, 10));
        var window = game.Open<UIWinLobbySelectStage>("HomePlay");
        var stepper = window.SelectLevel;

        // The window opens on 1-1 although the player has reached 1-10. A step back from there
        // wraps round to 1-10, the last stage of the chapter.
        AssertShows("1 - 1", open: true, multiplier: 1, chapterReward: false);
        game.Tap("PrevStage");
        AssertShows("1 - 10", open: true, multiplier: 5, chapterReward: true);
        game.TapRow(window.chapters, 1);
        AssertShows("2 - 1", open: false, multiplier: 5, chapterReward: false);
        game.Tap("MyStage");
        AssertShows("1 - 10", open: true, multiplier: 5, chapterReward: true);

        // With the progress set back to 1-1, the selected 1-10 still looks open here, so the start
        // is refused by a box and the window has to stay.
        game.Meanwhile(player => player.Progress = new(1, 1)).Tap("StageStart").Answer("StageReady", "StartSingleGameErr2", "No");
        Assert.Same(window, game.Window);

        // The play button and the lock must be opposites, and the reward is the record's gold
        // times the multiplier, written with group separators.
        void AssertShows(string number, bool open, int multiplier, bool chapterReward) => Assert.Equal(
            (number, open, !open, $"{StageManager.Instance.StageRecord!.goldReward * multiplier:N0}", chapterReward),
            (stepper.stageNumber.Text, stepper.playButton.Active, stepper.locker.Active, stepper.clearReward.Text, stepper.chapterReward.Active));
    }

    [GameFact]
    public void ThePreviewOfEveryStageLabelsItsWavesAndTurnsTheFirstOneToTheFront()
    {
        using var game = TestGame.InLobby();
        game.FramesPerSecond = 20;
        game.Open<UIWinLobbySelectStage>("HomePlay");
        for (int stage = 1; stage <= 10; stage++)
        {
            game.Run(6);
            // The loop variable only counts; the stage itself comes from StageManager, which the
            // tap on NextStage moves along.
            var mission = Catalog.GameData.Shipped.Missions[StageManager.Instance.StageRecord!.mission];
            int[] sectors = [.. mission.Waves.Select(wave => wave.Sector)];
            foreach (var (sector, terrain) in MapLoader_v3.Instance.Terrains.Index())
            {
                // A sector used by several waves carries the number of the last. With sectors 2,
                // 0, 2, sector 2 gives index 2 and reads WAVE3, while sector 1 gives -1 and must
                // show no label.
                int wave = Array.LastIndexOf(sectors, sector);
                var label = Preview.waveTexts[sector];
                Assert.Equal(wave < 0 ? null : $"WAVE{wave + 1}", label.IsActiveAndEnabled ? label.Text : null);
                Assert.Same((wave < 0 ? Preview.notUsingSectorMaterials : Preview.usingSectorMaterials)[0], terrain!.SceneObject.GetInChildren<MeshRenderer>()!.Material);
            }

            var first = Preview.waveTexts[sectors[0]].Transform.Position - Preview.Transform.Position;
            // Measured from the preview's centre, the first wave's sector must lie at a yaw of -53
            // degrees; DeltaAngle makes 307 count as the same direction.
            Assert.Equal(0, Mathx.DeltaAngle(-53, Mathx.Yaw(first)), tolerance: 0.5);
            game.Tap("NextStage");
        }
    }

    [GameFact]
    public void TheCameraEndsAtTheTableEvenWhenItIsSentThereOnItsWayIn()
    {
        using var game = TestGame.InLobby();
        var mover = LobbyCameraMover.Instance;
        // The tap follows directly on entering the lobby, with no wait for the camera to arrive
        // first.
        game.Tap("HomePlay").Run(4);
        Assert.True(DistanceTo(mover.stageSlot) < DistanceTo(mover.helicopterSlot));
        Assert.Equal(0, Mathx.Angle(mover.camera.Forward, mover.stageSlot.Position - mover.camera.Position), tolerance: 3.0);

        game.Tap("Back").Run(4);
        Assert.True(DistanceTo(mover.helicopterSlot) < DistanceTo(mover.stageSlot));
        Assert.Equal((true, false), (mover.mainLight.Enabled, Preview.SceneObject.Active));

        float DistanceTo(Transform station) => Vector3.Distance(mover.camera.Position, station.Position);
    }
}
