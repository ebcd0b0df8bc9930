using Torvalline.Scenarios.Tests.Lobby;
using Guide = Torvalline.Game.Lobby.Tutorial;
using Phase = Torvalline.Game.Lobby.Tutorial.Phase;

namespace Torvalline.Scenarios.Tests.Tutorial;

/// <summary>
/// A new player who does what the tutorial asks with a player's inputs alone: taps the middle of the hole, says yes to what is offered,
/// drags the map and shoots. Before each tap it checks the spotlight as a player would see it.
/// </summary>
sealed class Trainee
{
    /// <summary>How far the hole may reach beyond the picture of the control that it frames, in canvas units.</summary>
    const float Slack = 12;

    /// <summary>Left, in logical pixels a second, as the toast asks.</summary>
    const float DragSpeed = 240;

    readonly TestGame game;
    readonly Pilot pilot = new();
    float battleStart;

    Trainee(TestGame game) => this.game = game;

    public static Phase Phase => Guide.phase;

    /// <summary>Shoots the practice target, and then lets the battle be lost.</summary>
    public bool Loses { get; init; }

    /// <summary>The phases whose spotlight was checked and tapped, in order.</summary>
    public List<Phase> Spotlit { get; } = [];

    /// <summary>The outcome, fight time and kills on the result window, and the fight's length on the trainee's own watch.</summary>
    public (string Title, string Time, TimeSpan Watched, string Kills)? Result { get; private set; }

    static TutorialMask Mask => TutorialMask.Instance;

    /// <summary>A new guest from the entrance, who has just been given a name.</summary>
    public static Trainee Arrives(TestGame game, bool loses = false)
    {
        game.AwaitWindow<UIWinEntranceSignin>().Tap("Guest").AwaitWindow<UIWinLobbyInputNickname>();
        game.Type("Nickname", "Rookie").Tap("Submit").Answer("SetNickname", "SetNicknameSuccess");
        return new Trainee(game) { Loses = loses };
    }

    /// <summary>Goes on until the condition holds, which is checked before every input.</summary>
    public Trainee Follow(Func<bool> until)
    {
        var reached = Phase;
        try
        {
            game.RunUntil(Done, seconds: 600, "the trainee's goal");
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"The trainee got no further than {reached}. {timeout.Message}");
        }
        return this;

        bool Done()
        {
            reached = Phase;
            return until() || (Act() && until());
        }
    }

    public Trainee FollowToTheEnd() => Follow(() => Guide.Instance == null && !Guide.IsNeeded && game.IsSettled);

    /// <summary>Whether the present phase is staged and its hole has closed on its control.</summary>
    public static bool IsSpotlit => Guide.Instance is { phaseSetCompleted: true } tutorial
        && Mask.button.SceneObject.ActiveInScene && Vector2.Distance(Mask.button.Size, tutorial.maskSize) < 0.5f && !UIMessageBox.Instance.IsOpen;

    /// <summary>Checks the spotlight of the phase that is up, and taps the middle of its hole.</summary>
    public Trainee TapHole()
    {
        game.RunUntil(() => IsSpotlit, what: $"the spotlight of {Phase}");
        Spotlit.Add(Phase);
        Spotlight.AssertWhole(Guide.Instance!, Slack);
        Assert.False(Input.PointerCaptured, $"The pointer is held in {Phase}.");
        game.Tap(Mask.button);
        return this;
    }

    /// <summary>One look at the screen, and what a player would do about it. Answers whether it did anything.</summary>
    bool Act()
    {
        if (UIMessageBox.Instance.IsOpen)
            return AnswerBox();

        // The result counts the time when it starts to come in.
        if (UIManager.Instance.Cached<UIWinGameResult>() is { SceneObject.ActiveInScene: true } result)
        {
            Result ??= (result.title.Text, result.fightTimeValue.Text, TimeSpan.FromSeconds(Clock.Time - battleStart), result.killsValue.Text);
            if (game.Window != result || !game.IsSettled)
                return false;

            game.Tap("Continue");
            return true;
        }

        if (IsSpotlit)
        {
            TapHole();
            return true;
        }

        // The map turns only while the right button is held, and only the way that the toast says.
        bool turning = Phase == Phase.BattleRotateMap && UIToastMessage.Instance.SceneObject.Active;
        if (turning != Input.Held(Key.MouseRight))
            Input.SendKey(Key.MouseRight, turning);
        if (turning)
            Input.SendMotion(new Vector2(-DragSpeed / game.FramesPerSecond, 0));

        if (Phase == Phase.BattleReadyToBattle && battleStart == 0)
            (battleStart, pilot.HoldsFire) = (Clock.Time, Loses);
        if (Phase is Phase.BattleChangeFocus or Phase.BattleReadyToBattle && Playground.Instance != null)
            pilot.Step();
        return false;
    }

    bool AnswerBox()
    {
        var box = UIMessageBox.Instance;
        if ((game.FindControl("Yes") ?? game.FindControl("OK")) is not { } answer)
            return false;

        string message = box.message.Text;
        game.Tap(answer).RunUntil(() => !box.IsOpen || box.message.Text != message);
        return true;
    }
}
