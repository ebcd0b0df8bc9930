/*
 * Checks the camera, the turning of the map and the geometry of sectors in a standoff battle.
 * Start builds the battle in one of two view modes, the tracked phone or the gyro view. Input goes
 * in through keys, mouse motion or AimAt, and the outcome is read from the camera, the map's pivot
 * and the anchor.
 */
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Battle;

public class ViewTests
{
    static GameARFoundation View => GameARFoundation.Instance;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleOpensBehindTheHeroWithTheFieldInSight(bool tracked)
    {
        using var game = Start(tracked);

        // With the camera behind the hero, the hero is in the middle column and nearer than the
        // field's centre, hence its smaller screen Y.
        var (hero, centre) = (View.ARCamera.WorldToScreen(Hero.Transform.Position), View.ARCamera.WorldToScreen(View.Anchor));
        Assert.Equal(Screen.Width / 2f, hero.X, tolerance: 1);
        Assert.InRange(hero.Y, 0, centre.Y);
        Assert.InRange(centre.Y, Screen.Height * 0.4f, Screen.Height * 0.7f);
        Assert.Equal(!tracked, Hud.zoomButton.SceneObject.Active);
    }

    [GameTheory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheMouseTurnsTheGyroViewWithoutLag(int framesPerSecond)
    {
        using var game = Start(tracked: false);
        game.FramesPerSecond = framesPerSecond;
        // The target is 3 degrees from the present pitch at a yaw of 9, so the view has to turn on
        // both axes at each frame rate.
        var wanted = Mathx.Euler(Eye.EulerAngles.X - 3, 9, 0);

        game.AimAt(Eye.Position + wanted.Rotate(Vector3.UnitZ));
        Assert.True(Mathx.Angle(Eye.Forward, wanted.Rotate(Vector3.UnitZ)) < 0.1f);
    }

    [GameFact]
    public void ARightDragTurnsTheMapAndHoldsTheView()
    {
        using var game = Start(tracked: false);
        var (view, map) = (Eye.Forward, Playground.Instance.Pivot.EulerAngles.Y);

        Input.SendKey(Key.MouseRight, down: true);
        game.Step();
        Input.SendMotion(new Vector2(-60, 20));
        game.Step();
        // A drag of -60 turns the map by 30 degrees, half a degree per unit and with the opposite
        // sign. The vertical 20 must not tilt the view.
        Assert.Equal(30, Mathx.DeltaAngle(map, Playground.Instance.Pivot.EulerAngles.Y), tolerance: 0.01);
        Assert.True(Mathx.Angle(view, Eye.Forward) < 0.1f);
    }

    [GameFact]
    public void KeysWalkTheTrackedPhoneAndRecenteringBringsTheFieldBack()
    {
        using var game = Start(tracked: true);
        game.Run(5);

        game.Hold(Key.W, 1).Run(0.5f);
        Assert.InRange(Ahead(), 10, 28);
        // Ten seconds is a long descent, and the phone must still stop more than 10 units above
        // the anchor.
        game.Hold(Key.C, 10).Run(0.5f);
        Assert.True(Eye.Position.Y > View.Anchor.Y + 10, "The phone sank into the field.");
        game.Press(Key.R);
        Assert.Equal(GameARFoundation.AnchorDistance, Ahead(), tolerance: 0.01);

        static float Ahead() => (View.Anchor - Eye.Position).Z;
    }

    [GameTheory]
    [InlineData(1, 25)]
    [InlineData(2, 50)]
    public void EachCoopSeatSeesTheSectorFromItsOwnSide(int seat, float degrees)
    {
        using var game = Start(tracked: false);
        var alone = BakedMapInfo.Instance.GetTargetMapRotation().ToEuler().Y;

        (NetworkInfo.multiplay, NetworkInfo.myIndex) = (true, seat);
        var seated = BakedMapInfo.Instance.GetTargetMapRotation().ToEuler().Y;
        (NetworkInfo.multiplay, NetworkInfo.myIndex) = (false, 0);
        // The network fields are static and are reset before this check, so a failure here does
        // not leave multiplay switched on. Each seat adds 25 degrees, which makes 50 for seat 2.
        Assert.Equal(degrees, Mathx.DeltaAngle(alone, seated), tolerance: 0.01);
    }

    [GameFact]
    public void RandomPointsStayWellInsideTheCurrentSector()
    {
        using var game = Start(tracked: false);
        var centre = BakedMapInfo.SectorCentre(Mission.CurrentWave.terrain);
        // This proves that the centre belongs to the hero's sector; otherwise the offsets below
        // would be measured from the wrong place.
        Assert.True(Vector3.Distance(centre, Hero.AgentTransform.Position) < 25, "The hero starts in another sector.");
        for (var draw = 0; draw < 500; draw++)
        {
            var offset = Playground.Instance.GetRandomPositionOnWave(sampling: false) - centre;
            Assert.True(MathF.Abs(offset.X) <= 21 && MathF.Abs(offset.Z) <= 21 && offset.Y == 0, $"{offset} is off the sector.");
        }
    }

    /// <summary>
    /// The view mode is set after the lobby exists and before the battle starts, so that the battle
    /// opens in it.
    /// </summary>
    static TestGame Start(bool tracked)
    {
        var game = TestGame.InLobby();
        Settings.SixDof = tracked;
        return game.Script(Standoff()).StartBattle();
    }
}
