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
        game.Hold(Key.C, 10).Run(0.5f);
        Assert.True(Eye.Position.Y > View.Anchor.Y + 10, "The phone sank into the field.");
        game.Press(Key.R);
        Assert.Equal(GameARFoundation.AnchorDistance, Ahead(), tolerance: 0.01);

        static float Ahead() => (View.Anchor - Eye.Position).Z;
    }

    static TestGame Start(bool tracked)
    {
        var game = TestGame.InLobby();
        Settings.SixDof = tracked;
        return game.Script(Standoff()).StartBattle();
    }
}
