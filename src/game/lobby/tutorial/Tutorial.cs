namespace Torvalline.Game.Lobby;

/// <summary>Walks a new account through the game, one control at a time. The lobby server says where to begin.</summary>
public sealed partial class Tutorial : MonoSingleton<Tutorial>
{
    const float CalloutDelay = 0.3f;
    const float CalloutDistance = 20;
    const float ToastSeconds = 3;

    public static Phase phase = Phase.End;

    static Vector2 screenScale = Vector2.One;
    static bool scaleInitialized;

    public TutorialMessageBox messageBox = null!;
    public Vector3 maskPosition;
    public Vector2 maskSize;
    public Alignment alignment = Alignment.LowerCentre;

    /// <summary>The rectangle of the present phase's control, from which the hole was cut.</summary>
    public RectTransform? Target { get; private set; }

    /// <summary>Whether the present phase has been staged, so that taps count.</summary>
    public bool phaseSetCompleted;

    readonly SingleCoroutineManager staging = new();
    TextTable texts = null!;
    bool replyLost;

    public static bool IsNeeded => phase < Phase.End;

    /// <summary>The practice target is no member of the wave.</summary>
    public static bool IsDeadCounting => phase != Phase.BattleChangeFocus;

    public static float ScaleX => screenScale.X;
    public static float ScaleY => screenScale.Y;

    /// <summary>Takes the phase that a sign-in reports, unless a tutorial is already under way.</summary>
    public static void SetPhase(int phase)
    {
        if (!Enum.IsDefined((Phase)phase))
            return;

        if (!IsNeeded)
            Tutorial.phase = (Phase)phase;
        else if (Instance is { replyLost: true } tutorial)
            tutorial.Resume((Phase)phase);
    }

    /// <summary>The link closed on a request. Only the next sign-in can tell whether the server had carried it out.</summary>
    public static void OnReplyLost()
    {
        if (Instance is not { } tutorial || Steps.GetValueOrDefault(phase)?.Advance != Advance.OnReply)
            return;

        tutorial.replyLost = true;
        tutorial.Repeat();
    }

    public static void StartIfNeeded()
    {
        if (!IsNeeded)
            return;

        if (Instance is not null)
        {
            Instance.NextPhase();
            return;
        }

        ControlTower.LoadAndInstantiateInternalResource("UI/Prefab/(s) Tutorial", null);
        if (phase == Phase.BattleReadyToBattle)
            phase = Phase.HelicopterTune;
    }

    public static void AdvanceIfRunning() => Instance?.NextPhase();

    public static void RepeatIfRunning() => Instance?.Repeat();

    public void NextPhase()
    {
        phase++;
        if (IsNeeded)
            Repeat();
        else
            SceneObject.Destroy();
    }

    public void Repeat() => staging.StartCoroutine(this, SetPhase());

    /// <summary>Stages the present phase: brings up its window, closes the hole on its control and shows its callout.</summary>
    public IEnumerator SetPhase()
    {
        phaseSetCompleted = false;
        messageBox.Hide();
        TutorialMask.Instance.EnableMask(false, background: false);

        // A change of window that is only now beginning, such as the one whose start repeated this phase, is waited for too.
        do
            yield return null;
        while (UIManager.Instance.IsChanging);

        if (Steps.TryGetValue(phase, out var step))
        {
            yield return BringingUpWindow();
            PrepareWindow();
            var target = step.Target();
            yield return Settling(target);
            Set(target, step.Anchor, step.Fixer);
            TutorialMask.Instance.EnableMask(true, background: true);
            TutorialMask.Instance.Set(maskPosition, maskSize);
            yield return Wait.Seconds(CalloutDelay);
            yield return messageBox.Setting(Text(), maskPosition, maskSize, alignment, CalloutDistance);
        }
        else
        {
            TutorialMask.Instance.EnableMask(false, background: true);
            Announce();
        }

        phaseSetCompleted = true;
        staging.ClearCoroutine();
        if (phase == Phase.TutorialCompleted)
            NextPhase();
    }

    /// <summary>Centres the hole on a rectangle, whatever its pivot. The fixer shifts and grows it, in canvas units.</summary>
    public void Set(RectTransform rt, Alignment alignment, Rect fixer)
    {
        // The canvas keeps its units square and fits its reference resolution into the screen, so one scale serves both axes.
        if (!scaleInitialized && Get<Canvas>() is { } canvas)
        {
            screenScale = new Vector2(canvas.ScaleFactor);
            scaleInitialized = true;
        }

        var shift = (new Vector2(0.5f) - rt.Pivot) * rt.Size + new Vector2(fixer.X, fixer.Y);
        maskPosition = rt.Position + new Vector3(shift * screenScale, 0);
        maskSize = rt.Size + new Vector2(fixer.Width, fixer.Height);
        this.alignment = alignment;
        Target = rt;
    }

    /// <summary>A tap on the dimmed layer; <paramref name="maskButton"/> says that it hit the hole.</summary>
    public void OnMaskButton(bool maskButton)
    {
        if (!phaseSetCompleted || !Steps.TryGetValue(phase, out var step) || !(maskButton || step.Advance == Advance.OnAnyTap))
            return;

        step.Press?.Invoke();
        if (step.Advance == Advance.OnReply)
            HideAll();
        else
            NextPhase();
    }

    public void HideAll()
    {
        TutorialMask.Instance.EnableMask(false, background: true);
        messageBox.Hide();
    }

    /// <summary>However the battle ended, the lobby goes on with the step after it.</summary>
    public void OnBattleOver()
    {
        staging.StopCoroutineIfDoing();
        HideAll();
        phase = Phase.BattleReadyToBattle;
    }

    protected override void OnFirstFrame()
    {
        texts = TextTable.CreateDefault("Tutorial");
        StartRoutine(Beginning());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        phase = Phase.End;
    }

    void Resume(Phase reported)
    {
        replyLost = false;

        // A battle that the server began and the game never loaded is simply started again.
        if (reported <= phase || reported == Phase.BattleReadyToBattle)
            return;

        phase = reported == Phase.End ? Phase.TutorialCompleted : reported;
        StartRoutine(Beginning());
    }

    IEnumerator Beginning()
    {
        yield return null;
        Repeat();
    }

    /// <summary>The text of the present phase; a scripted phase has several, numbered from 1.</summary>
    string Text(int? line = null) => texts.Get($"{phase}{line}");

    /// <summary>Stages the phases that have something to say and nothing to point at.</summary>
    void Announce()
    {
        if (phase == Phase.BattleReadyToBattle)
        {
            UISystemMessage.Instance.Show(Text(1), Playground.heroColor);
            UISystemMessage.Instance.Show(Text(2), Playground.heroColor);
            MissionManager_v2.Instance.StartTutorialGame();
        }
        else if (phase == Phase.TutorialCompleted)
        {
            UIToastMessage.Instance.ShowByString(Text(), ToastSeconds);
        }
    }
}
