/*
 * Plays cooperative and defence matches between several games and breaks some of them on purpose,
 * by a lost link, a departed host or bad packets. The test's own game is used directly, while
 * other players are reached through Do and Get, whose delegates see that player's statics. So
 * NetworkInfo or Scenes means a different game inside such a delegate than outside it. JoinCoop
 * seats ready guests in an open room, and PlayToTheEnd runs a match to its result while checking
 * that the games agree on hit points.
 */
using Torvalline.Server.Players;

namespace Torvalline.Scenarios.Tests;

/// <summary>Whole matches between complete games, each with its own statics, over the real servers.</summary>
public class MultiplayTests
{
    const float LongestMatch = 900;

    /// <summary>
    /// Gives each account the same progress and weapons, so the players of a match start equal.
    /// </summary>
    static readonly Action<Player> Veteran = player =>
    {
        const int TopRifle = 1010, Grenade = 2005;
        player.Progress = new(1, 6);
        (player.Weapons, player.ArmedWeapons) = ([TopRifle, Grenade], [TopRifle, Grenade]);
    };

    [GameFact]
    public void FourPlayersWinTogetherArePaidAndMeetInTheRoomAgain()
    {
        using var host = TestGame.Hosting(Veteran).CreateRoom();
        var guests = JoinCoop(host, "Bee", "Cat", "Dot");
        // Also serves as the baseline for the guests, whose accounts are set up in the same way.
        var coins = host.Wallet.Coins;
        host.StartMatch().Autopilot = new Pilot();

        PlayToTheEnd(host, guests);

        // Runs once in each game, so the window, member list and wallet that it reads are that
        // player's own.
        Action<TestGame> collect = game =>
        {
            Assert.True(game.AwaitWindow<UIWinGameResult>().ShowsText(UIText.Get("MissionClear")));
            game.Tap("Continue").AwaitWindow<UIWinMultiRoom>(60);
            Assert.Equal(4, NetworkInfo.Members.Count);
            Assert.Equal((game.StoredPlayer.Coins, game.StoredPlayer.HCoins), game.Wallet);
            Assert.True(game.Wallet.Coins > coins);
        };
        collect(host);
        // Guests report ready again only after collecting, and the host can start the second match
        // only once they have.
        Array.ForEach(guests, guest => guest.Do(collect).Do(game => game.Tap("RoomReady")));
        host.StartMatch();
    }

    [GameFact]
    public void TheMatchGoesOnFromWhereItWasWhenItsHostLeaves()
    {
        // The heir is the test's own game although Bee opens the room, so that Bee can be disposed
        // of as host while the test keeps watching from inside the match.
        using var heir = TestGame.Hosting(Veteran);
        var host = heir.Befriend("Bee", Veteran).Do(game => game.CreateRoom().Autopilot = new Pilot());
        heir.JoinRoom().Tap("RoomReady").Autopilot = new Pilot();
        var guests = JoinCoop(heir, "Cat");
        host.Do(game => game.StartMatch());
        // The match has to be well under way first, or a restart after the change of host would
        // look the same as going on.
        heir.RunUntil(() => HeroWaypoint() >= 2, LongestMatch);
        var wave = MissionManager_v2.Instance.CurrentWaveIndex;

        host.Dispose();
        heir.RunUntil(() => NetworkInfo.IsHost);
        heir.Run(1);
        // A restarted match would have its hero back before waypoint 2 in the same wave. A lower
        // waypoint is accepted only if the wave has moved on.
        Assert.True(HeroWaypoint() >= 2 || MissionManager_v2.Instance.CurrentWaveIndex > wave);

        PlayToTheEnd(heir, guests);
        Assert.True(MissionManager_v2.Instance.IsVictory);

        // Gives 0 while the manager, the hero list or the hero is null or has another AI, so it
        // can be polled before the battle is loaded.
        static int HeroWaypoint() => CharManager.Instance?.Heroes?[0]?.AI is AISystemScenario_v2 ai ? ai.waypointIndex : 0;
    }

    [GameFact]
    public void ALostLinkIsRestoredInTheMiddleOfAMatchOrElseTheBattleIsLeft()
    {
        using var host = TestGame.Hosting(Veteran).CreateRoom();
        var guest = JoinCoop(host, "Bee")[0];
        host.StartMatch().RunUntil(() => CharManager.Instance.SpawnedEnemyCount > 0, LongestMatch);

        NetworkManager.GameServer.Disconnect(reconnect: false);
        // Losing the link costs the host its role, so the wait ends when another player has it and
        // the hit points match again.
        host.RunUntil(() => !NetworkInfo.IsHost && Agree(guest));
        Assert.Equal((2, 2), (NetworkInfo.aliveMembers.Count, guest.Get(_ => NetworkInfo.aliveMembers.Count)));

        guest.Dispose();
        // The errors are announced before the servers go, since it is their loss that logs them.
        host.ExpectError("[NetworkError]");
        host.ExpectError("Connection");
        host.Servers.Dispose();
        host.AwaitBox("CannotConnect", "CannotConnectMessage").Tap("OK").RunUntil(() => Scenes.Current == "Lobby");
        Assert.False(NetworkInfo.IsMultiplay);
    }

    [GameFact]
    public void ADefenderWhoSpendsAndShootsBeatsOneWhoDoesNot()
    {
        using var host = TestGame.Hosting().JoinDefense();
        // The rival gets no pilot and buys nothing, which is what makes the outcome and the kill
        // counts below predictable.
        var rival = host.Befriend("Bee").Do(game => game.JoinDefense().Tap("RoomReady"));
        host.Tap("RoomChange").Tap(Scenes.FindAll<UIDefenseSelectLevelItem>().First(cell => cell.Number == 2).RectTransform).Tap("Select");
        host.StartMatch().Autopilot = new Pilot();
        Assert.Equal(("Defense2", "Defense2"), (Scenes.Current, rival.Get(_ => Scenes.Current)));

        var hud = (UIWinGameHUDDefense)host.Window!;
        foreach (var command in new[] { 5, 4, 0 })
        {
            var price = hud.commands[command].intCost;
            // Waits for the button to become usable, since the match may not allow the purchase at
            // once.
            host.RunUntil(() => hud.commands[command].button.Interactable, seconds: 60);
            // Commands count from 0 and keys from 1, so command 5 is bought with the 6 key.
            host.Press(Key.Digit1 + command);
            // The higher price is the sign that the purchase went through; pressing the next key
            // proves nothing about this one.
            host.RunUntil(() => hud.commands[command].intCost > price);
            if (command == 5)
            {
                // A bought bomb zombie, like every unit a side sends, runs at the other side's hero.
                host.RunUntil(() => Bombers().Any(), seconds: 10);
                Assert.All(Bombers(), bomber => Assert.NotEqual(NetworkInfo.myIndex, bomber.EnemyHeroIndex));
            }
        }
        // Command 0 was bought once, and the rival must see that in its own display of the enemy,
        // so the purchase has crossed the network.
        rival.Do(game => game.RunUntil(() => UIWinGameHUDDefense.Current!.enemyInfo.levels[0].Text == "2"));

        PlayToTheEnd(host, [rival]);

        Collect(host, "DefenseWin", (1, 0), shot: true);
        rival.Do(game => Collect(game, "DefenseLose", (0, 1), shot: false));

        static IEnumerable<CharEnemy> Bombers() => CharManager.Instance.enemyPool.spawned.Where(enemy => enemy.Body.detail.IsBomber);

        // Each kill is credited from the server's answer, which names the player who shot.
        static void Collect(TestGame game, string title, (int, int) record, bool shot)
        {
            // Static, so it captures nothing and reads only the statics of the game it is run in.
            // The record is a pair of wins and losses, and is compared both in storage and in the
            // copy that the room holds.
            Assert.True(game.AwaitWindow<UIWinGameResult>().ShowsText(UIText.Get(title)));
            Assert.Equal(shot, ((UIWinGameResult)game.Window!).killsValue.Text != "0");
            game.Tap("Continue").AwaitWindow<UIWinDefenseRoom>(60);
            Assert.Equal((game.StoredPlayer.Coins, game.StoredPlayer.HCoins), game.Wallet);
            Assert.Equal(record, (game.StoredPlayer.DefenseWins, game.StoredPlayer.DefenseLosses));
            Assert.Equal(record, (NetworkInfo.Me!.info.defenseRecord.win, NetworkInfo.Me.info.defenseRecord.lose));
        }
    }

    /// <summary>A match cannot wait for an answer, so it runs on under either question, and a result that comes meanwhile waits for the box.</summary>
    [GameFact]
    public void ADefenseMatchRunsOnUnderAQuestionAndItsResultWaitsForTheAnswer()
    {
        using var host = TestGame.Hosting().JoinDefense();
        var rival = host.Befriend("Bee").Do(game => game.JoinDefense().Tap("RoomReady"));
        host.StartMatch();

        host.Press(Key.Backspace);
        host.AwaitBox("GameExit", "ConfirmDefenseExit");
        Assert.Equal(1, Clock.TimeScale);
        host.Tap("No").RunUntil(() => !UIMessageBox.Instance.IsOpen);

        host.Press(Key.Escape);
        host.AwaitBox("Quit");
        // The rival's departure wins the match for the host while the question is still open.
        rival.Dispose();
        host.RunUntil(() => MissionManager_v2.Instance.IsVictory);
        // Five more seconds give the result window time to appear; a check straight after the
        // victory would pass too easily.
        host.Run(5);
        Assert.Equal(1, Clock.TimeScale);
        Assert.IsNotType<UIWinGameResult>(host.Window);

        host.Tap("No").AwaitWindow<UIWinGameResult>();
    }

    [GameFact]
    public void FramesWithImpossibleSeatsSlotsAndTypesAreIgnored()
    {
        using var host = TestGame.Hosting().JoinDefense();
        host.Befriend("Bee").Do(game => game.JoinDefense().Tap("RoomReady"));
        host.StartMatch().Run(2);
        // Stands for a seat, weapon, type or target that does not exist in this match of two.
        const byte Wild = 200;

        // Order matters near the end: the spawn of drone 902 is a valid one, so that the two
        // frames after it find a drone and are tested on their target alone.
        Packet[] frames =
        [
            new CSMultiplayHeliPos { index = -1 },
            new CSMultiplayHeliAttackGround { index = 1, weapon = Wild },
            new SCMultiplayHeliAttack { index = 1, weapon = Wild, target = 1, hp = 5 },
            new SCMultiplayGrenadeAttack { index = Wild, target = 1, hp = 4 },
            new SCMultiplayAttack { attacker = Wild, defender = 1, hp = 3 },
            new SCBombAttack { attacker = Wild, defender = 1, hp = 2 },
            new CSMultiplayStateAni { id = 1, aniHashIndex = Wild },
            new SCDefenseUpgrade { type = Wild, level = 2 },
            new SCDefenseUpgrade { user = Wild, level = 2 },
            new SCDefenseSpawn { type = Wild },
            new SCDefenseDroneSpawn { forceIndex = Wild, id = 900 },
            new SCDefenseZombieSpawn { forceIndex = Wild, id = 901, tableId = 1, level = 1 },
            new SCDefenseDroneSpawn { forceIndex = 1, id = 902, level = 1 },
            new CSDroneAttackState { id = 902, target = Wild },
            new SCDroneAttack { attacker = 902, target = Wild },
            new SCMultiplayLeaveOther { index = Wild },
            new SCMultiplayHostChange { hostIndex = Wild },
            new SCDefenseResult { victoryForce = Wild, reward = 1 },
        ];
        // Handed over as the game server's, for the game refuses these from any other link before a handler could see them.
        NetworkReceiver.currentConnection = NetworkManager.GameServer;
        try
        {
            // Packets are turned into bytes and read back, so decoding and dispatch are exercised
            // as well as the handlers.
            foreach (var frame in frames.Select(packet => packet.ToFrame()))
                ProtocolTranslater.Translate(frame, frame.Length);
        }
        finally
        {
            // The connection is a static, so it is cleared even when a handler throws, or later
            // code would take it for the current sender.
            NetworkReceiver.currentConnection = null;
        }

        host.Run(4);
        // The host change to seat 200 must not have taken the role away.
        Assert.True(NetworkInfo.IsHost);
    }

    /// <summary>
    /// The room must already be open, though not necessarily by the game passed in. Guests join one
    /// after another, each ready and with a pilot.
    /// </summary>
    static OtherGame[] JoinCoop(TestGame host, params string[] nicknames) =>
        [.. nicknames.Select(nickname => host.Befriend(nickname, Veteran).Do(game => game.JoinRoom().Tap("RoomReady").Autopilot = new Pilot()))];

    /// <summary>
    /// Compares each other game's hit points with those of the game that calls it; with no others
    /// it is true.
    /// </summary>
    static bool Agree(params OtherGame[] others) => others.All(other => other.Get(_ => TestGame.HitPoints()) == TestGame.HitPoints());

    /// <summary>The games hear of each hit a frame or two apart, so they have to agree again and again rather than always.</summary>
    static void PlayToTheEnd(TestGame game, OtherGame[] others)
    {
        for (var seconds = 0; game.Window is not UIWinGameResult; seconds++)
        {
            // Counts rounds of at least a second each, so the limit bounds a match that never
            // reaches its result window.
            Assert.True(seconds < LongestMatch, "The match never ended.");
            game.Run(1);
            game.RunUntil(() => Agree(others));
        }
    }
}
