/*
 * Drives the battle's screen through keys and direct calls and checks what the player sees: zoom,
 * questions, notices, hit marks and the weapon put away. Most tests run on a standoff without
 * enemies, so nothing but the test changes the view. The helpers at the end turn the view and
 * count the notices that are showing, and both the recentering test and the decided battle rely on
 * them.
 */
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Battle;

public class HudTests
{
    [GameFact]
    public void ZoomGoesInAndOutAgain()
    {
        using var game = TestGame.InBattle(Standoff());
        // The zoom turns round at x3 and goes back through x2 to x1 before it rises again; it does
        // not jump from x3 to x1.
        foreach (var expected in new[] { ("x2", 32.5f), ("x3", 20f), ("x2", 32.5f), ("x1", 45f), ("x2", 32.5f) })
        {
            game.Press(Key.Z);
            Assert.Equal(expected, (Hud.zoomButtonText.Text, Playground.Instance.MainCamera.FieldOfView));
        }
    }

    [GameTheory]
    [InlineData(Key.Backspace, "GameExit", "ConfirmGameExit", "No", "Game")]
    [InlineData(Key.Backspace, "GameExit", "ConfirmGameExit", "Yes", "Lobby")]
    [InlineData(Key.Escape, "Quit", "QuitMessage", "No", "Game")]
    public void EitherQuestionFreezesTheBattleAndFreesThePointer(Key key, string title, string message, string answer, string scene)
    {
        using var game = TestGame.InBattle(Standoff());
        Assert.True(Input.PointerCaptured);

        game.Press(key);
        // The fire key is held while the question is open, so a shot count of 0 shows that the
        // weapon rests too.
        game.AwaitBox(title, message).Hold(Key.Space, 1);
        Assert.Equal((0, false, 0), (Clock.TimeScale, Input.PointerCaptured, Weapon.ShotCount));

        game.Tap(answer).RunUntil(() => Scenes.Current == scene && game.IsSettled && !UIMessageBox.Instance.SceneObject.Active);
        game.Step();
        Assert.Equal((1, scene == "Game"), (Clock.TimeScale, Input.PointerCaptured));

        // Where the question says that leaving goes.
        Assert.True(scene == "Game" || game.Window is UIWinLobbySelectStage, $"The battle was left for {game.Window?.Name}.");
    }

    [GameFact]
    public void RecenteringSaysSoOnceAndOnlyWhenTheFieldMoves()
    {
        using var game = TestGame.InBattle(Standoff());
        // The view has not turned yet, so there is nothing to recenter and no notice.
        game.Press(Key.R);
        Assert.Equal(0, RecenterNotices());

        TurnAway(game);
        game.Press(Key.R);
        TurnAway(game);
        game.Press(Key.R);
        game.Press(Key.R);
        // Two of the three presses moved the field, yet only one line shows; the last press found
        // the field in place.
        Assert.Equal(1, RecenterNotices());
    }

    /// <summary>From the moment that the battle is decided its keys rest, in the pause before the result and behind it.</summary>
    [GameFact]
    public void ADecidedBattleTakesNoMoreKeys()
    {
        using var game = TestGame.InBattle(Standoff("enemies: [{ who: Walker, at: [18, 0] }]", "HeroSurvive, Exterminate"));
        var view = GameARFoundation.Instance;
        // Turned away and not yet recentered, the view would visibly change if R still worked.
        TurnAway(game);
        var (anchor, fieldOfView) = (view.Anchor, view.ARCamera.FieldOfView);

        Kill(Enemies[0]);
        PressAll();
        game.AwaitWindow<UIWinGameResult>();
        PressAll();
        // Each key has its trace here: the anchor and the notices for R, the field of view for Z,
        // the open box for Backspace.
        Assert.Equal((anchor, fieldOfView, 0, false), (view.Anchor, view.ARCamera.FieldOfView, RecenterNotices(), UIMessageBox.Instance.IsOpen));

        void PressAll()
        {
            foreach (var key in (Key[])[Key.R, Key.Z, Key.Backspace])
                game.Press(key);
        }
    }

    [GameFact]
    public void HitsFlashTheScreenAndEveryMarkClearsAgain()
    {
        using var game = TestGame.InBattle(Standoff());
        var effect = UIGameEffect.Instance;
        // Each call passes one hit point less than the helicopter has, so the loop takes 50 in all
        // before a single frame runs.
        for (int hit = 0; hit < 50; hit++)
            Hud.helicopterHP.OnDamage(Helicopter.Instance.HP - 1, 0);

        game.Run(0.3f);
        Assert.Equal((true, 14 * effect.bulletHoles.Length), (effect.overlayDamage.SceneObject.Active, Holes()));
        game.Run(2);
        Assert.Equal((false, 0, Colour.White), (effect.overlayDamage.SceneObject.Active, Holes(), Hud.Aim.Colour));
        Assert.Equal($"{Helicopter.Instance.Record.hp - 50}", Hud.helicopterHP.tmpPercent!.Text);

        static int Holes() => Scenes.FindAll<UIGameBulletHole>().Count(hole => hole.SceneObject.Active);
    }

    [GameFact]
    public void BeingShotDownPutsAwayEvenAWeaponThatIsBusy()
    {
        using var game = TestGame.InBattle(Standoff(), Armed(Grenade));
        game.Press(Key.Space);

        // The grenade was fired just before, so the weapon is still busy; it has to be gone within
        // 3 seconds all the same.
        Hud.OnHelicopterDead();
        game.RunUntil(() => HeliWeaponSystem.Instance.Current == null, seconds: 3);
    }

    /// <summary>
    /// Keeps the pitch and turns 30 degrees to the side, then aims at a point one unit ahead in
    /// that direction.
    /// </summary>
    static void TurnAway(TestGame game) => game.AimAt(Eye.Position + Mathx.Euler(Eye.EulerAngles.X, Eye.EulerAngles.Y + 30, 0).Rotate(Vector3.UnitZ));

    /// <summary>
    /// Lines that are no longer active may still hold the old text, so only active ones count.
    /// </summary>
    static int RecenterNotices() => UISystemMessage.Instance.SceneObject.GetAllInChildren<UISystemMessageLine>()
        .Count(line => line.SceneObject.Active && line.message.Text == UIText.Get("OnRecenter"));
}
