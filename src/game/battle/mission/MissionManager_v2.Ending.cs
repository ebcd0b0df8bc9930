namespace Torvalline.Game.Battle;

public partial class MissionManager_v2
{
    const int FrontierRewardFactor = 5;
    const int CoopVictory = 1;
    const float EndPause = 1;
    const float CheerFade = 0.3f;

    bool gameOver;

    /// <summary>The won stage, whether it was the frontier, and the account's sign-ins, when the win was reported.</summary>
    ((int, int) Stage, bool Frontier, int Signins) claim;

    public bool IsVictory { get; private set; }

    public SCFinishSingleGame? SingleResult { get; private set; }

    public SCMultiplayGameResult? MultiplayResult { get; private set; }

    public SCDefenseResult? DefenseResult { get; private set; }

    /// <summary>The coins of a single-player win, before the server's multiplier.</summary>
    public int SingleReward { get; private set; }

    /// <summary>The H coins of a single-player win. The result window pays them out.</summary>
    public int ChapterReward { get; private set; }

    /// <summary>
    /// The link dropped while the win was reported, and the sign-in that restored it brought the account with the win booked: the
    /// rewards are shown, but are in the wallet already, and the progress has moved on.
    /// </summary>
    public bool IsBookedBySignin { get; private set; }

    CharHero Winner => Characters.Heroes!.ElementAtOrDefault(DefenseResult?.victoryForce ?? 0) ?? FirstHero;

    public void Lose() => EndOnce(Losing());

    public void Victory() => EndOnce(Winning());

    public void OnFinishSingleGame(SCFinishSingleGame packet)
    {
        ServerRequest.End();

        // A report still queued when the link dropped leaves after the reconnect as well as its retry, and both are answered.
        if (gameOver)
            return;
        SingleResult = packet;
        if (packet.success != ServerRequest.Accepted)
        {
            OfferRetry(Notice.Reason($"FinishSingleGameErr{packet.success}"));
            return;
        }

        var me = MyInfo.Instance;
        var stage = StageManager.Instance.StageRecord!;
        var frontier = claim.Frontier;
        IsBookedBySignin = WasBookedBeforeSignin(packet.rank);
        SingleReward = stage.goldReward * (frontier ? FrontierRewardFactor : 1);
        ChapterReward = frontier ? stage.gemReward : 0;
        if (!IsBookedBySignin)
            me.SoftCash += (long)SingleReward * packet.rewardMultiplier;
        Victory();
        if (frontier)
            AdvanceProgress(me.stages!, IsBookedBySignin);
    }

    public void OnMultiplayGameResult(SCMultiplayGameResult data)
    {
        MultiplayResult = data;
        EndMatch(data.result == CoopVictory, (long)data.reward * data.multiplier);
    }

    public void OnDefenseResult(SCDefenseResult data)
    {
        DefenseResult = data;
        var won = data.reward > 0;
        var (winner, loser) = won ? (NetworkInfo.Me, NetworkInfo.DefenseEnemy) : (NetworkInfo.DefenseEnemy, NetworkInfo.Me);
        winner?.info.defenseRecord.win += 1;
        loser?.info.defenseRecord.lose += 1;
        EndMatch(won, (long)data.reward * data.multiplier);
        NetworkInfo.OnGameOver();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying || NetworkInfo.IsMultiplay)
            return;

        var verdict = VictoryCondition_v2.CheckAll();
        if (verdict == VictoryCondition_v2.Failed || Helicopter.Instance.HP <= 0)
        {
            Lose();
            IsPlaying = false;
        }
        else if (verdict == VictoryCondition_v2.Fulfilled)
        {
            ClaimVictory();
            IsPlaying = false;
        }
    }

    static void AdvanceProgress(ProtocolStages stages, bool moved)
    {
        var seasons = Tables.Instance.Scenario;
        var next = stages.current;
        if (!moved && ++next.stage > seasons.Get(next.chapter)!.stageRange.y)
        {
            next.chapter++;
            next.stage = 1;
        }

        if (seasons.Get(next.chapter) is not null)
        {
            (stages.prev.chapter, stages.prev.stage) = (next.chapter, next.stage);
            StageManager.Instance.ChangeChapter(next.chapter, next.stage, loadMap: false);
        }
    }

    /// <summary>
    /// Whether a sign-in that came while the win was reported brought an account in which the server had booked it already. Then
    /// the frontier has moved on, and the rank counts the win, as the answer's does; at the top rank a replay cannot tell, and
    /// counts as booked after.
    /// </summary>
    bool WasBookedBeforeSignin(ProtocolRank answered)
    {
        var me = MyInfo.Instance;
        if (me.signins == claim.Signins)
            return false;
        if (claim.Frontier)
            return (me.stages!.current.chapter, me.stages.current.stage) != claim.Stage;
        return answered.target > 0 && (me.Rank.rank, me.Rank.current) == (answered.rank, answered.current);
    }

    /// <summary>A win must not be lost to a dropped link, so that too is answered with the offer to try again.</summary>
    static void SendFinish() =>
        ServerRequest.Send(ProtocolPacket.GetCS<CSFinishSingleGame>(), onLost: () => OfferRetry("BattleResultNotSent"));

    static void OfferRetry(string message) => Notice.Ask("BattleResult", message, SendFinish, NewGameSceneManager.ReturnToLobby);

    static IEnumerable<Character> Civilians() =>
        Enumerable.Range(0, Characters.SpawnedCivilianCount).Select(Characters.GetSpawnedCivilian);

    static IEnumerable<Character> Enemies() => Enumerable.Range(0, Characters.SpawnedEnemyCount).Select(Characters.GetSpawnedEnemy);

    static void Halt(IEnumerable<Character> characters)
    {
        foreach (var character in characters.Where(character => !character.IsDead))
            character.PrepareFinish(toIdle: true);
    }

    static void ShowResult() => UIManager.Instance.ChangeWindow(typeof(UIWinGameResult), UIPivotMover.Dir.Down, 0);

    /// <summary>A match does not wait for a player's answer, but its result must not open beneath the box that asks.</summary>
    static Wait UntilNoBox() => Wait.While(() => UIMessageBox.Instance.IsOpen);

    /// <summary>The lobby server has the last word on a single-player win: nothing is booked before its reply.</summary>
    void ClaimVictory()
    {
        AdManager.LoadRewardedAd(AdManager.Item.IncreaseGameResult, ControlTower.Instance.OnAdCallback, autoReload: false);
        UIWinGameHUDFoundation.Current?.TimeLimit.SceneObject.Active = false;
        CloseHud();
        IsVictory = true;
        var stages = StageManager.Instance;
        claim = ((stages.CurrentChapter, stages.CurrentStage), MyInfo.Instance.IsCurrentStage, MyInfo.Instance.signins);
        ProtocolPacket.GetCS<CSFinishSingleGame>().battleData = new BattleVerification
        {
            armedWeapons = HeliWeaponSystem.Instance.ArmedWeapons,
            attackBuf = MyInfo.Instance.AttackBuf,
        };
        SendFinish();
    }

    void EndMatch(bool won, long coins)
    {
        IsPlaying = false;
        if (won)
        {
            MyInfo.Instance.SoftCash += coins;
            IsVictory = true;
            Victory();
        }
        else
        {
            Lose();
        }
    }

    void EndOnce(IEnumerator sequence)
    {
        if (!gameOver)
        {
            gameOver = true;
            CloseHud();
            StartRoutine(sequence);
        }
    }

    /// <summary>
    /// A decided battle takes no more taps or keys, as a window on its way out does, so that nothing is recentered, zoomed or
    /// left in the pause before the result, nor behind it.
    /// </summary>
    static void CloseHud() => UIWinGameHUDFoundation.Current?.CanvasGroup.BlocksInput = false;

    static IEnumerator Losing()
    {
        Halt(Characters.Heroes!.Concat(Civilians()).Concat(Enemies()));
        yield return HeliWeaponSystem.Instance.PutAwayWhenFree();
        yield return Wait.Seconds(EndPause);
        yield return UntilNoBox();
        ShowResult();
    }

    IEnumerator Winning()
    {
        var winner = Winner;
        foreach (var hero in Characters.Heroes!.Where(hero => HasWaves || !hero.IsDead))
            hero.PrepareFinish(toIdle: HasWaves || hero != winner);

        Halt(Civilians().Concat(Enemies()));
        yield return HeliWeaponSystem.Instance.PutAwayWhenFree();
        yield return Wait.Seconds(EndPause);

        foreach (var survivor in Civilians().Where(civilian => civilian.SceneObject.Active && !civilian.IsDead).Prepend(winner))
            survivor.ChangeAnimation(Character.aniHashes.victory, CheerFade);

        yield return Wait.Seconds(EndPause);
        yield return UntilNoBox();
        ShowResult();
    }
}
