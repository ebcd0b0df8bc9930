/*
 * Follows two players through inviting, joining, readiness, kicking and leaving, and through rooms
 * that fail. Each test hosts the servers from its own game, befriends Bee as the guest, and works
 * the windows by tapping and typing. Delegates passed to the guest's Do read the guest's statics,
 * everything else the host's. Most steps wait for a window, box or network state before the next
 * tap, because the two games learn of changes at different moments.
 */
using Torvalline.Catalog;
using Torvalline.Catalog.Reading;

namespace Torvalline.Scenarios.Tests;

/// <summary>Two players meet, or fail to, through the real windows and servers.</summary>
public class RoomTests
{
    [GameFact]
    public void AnInvitationIsDeclinedRunsOutAndIsAccepted()
    {
        using var host = TestGame.Hosting();
        // Going into defence and back leaves Bee in the lobby's main window, where an invitation
        // can reach it.
        var guest = host.Befriend("Bee").Do(game => game.JoinDefense().Tap("Back").AwaitWindow<UIWinLobbyMain>());
        // Sending with no nickname asks for one, and the unknown name on the next line is refused;
        // neither may block the invitations that follow.
        host.CreateRoom().Tap("InviteSeat").Tap("InviteSend").AwaitBox("Multiplay", "MultiplayInvitationInputNickname").Tap("OK");
        host.Type("Nickname", "Nobody").Tap("InviteSend").AwaitBox("Multiplay", "MultiRequestInvErr1").Tap("OK");

        Invite();
        guest.Do(game => game.Tap("InviteDecline"));
        // RunUntil returns the time it took. Less than 5 shows that the refusal ended the
        // invitation, as an unanswered one lasts between 5 and 11.
        Assert.True(host.RunUntil(() => NetworkInfo.Invitations.Count == 0) < 5);

        Invite();
        Assert.InRange(host.RunUntil(() => NetworkInfo.Invitations.Count == 0), 5, 11);
        guest.Do(game => game.RunUntil(() => game.FindControl("InviteAccept") is null));

        Invite();
        guest.Do(game => game.Tap("InviteAccept").AwaitWindow<UIWinMultiRoom>());
        host.RunUntil(() => NetworkInfo.Members.Count == 2 && NetworkInfo.Invitations.Count == 0);
        // One more frame lets the window catch up with the member list before its text is read.
        host.Step();
        Assert.False(host.ShowsText(UIText.Get("SeatInvited")));
        guest.Do(game => Assert.False(game.ShowsText(UIText.Get("SeatInvited"))));

        // Returns only once the host lists the invitation, so waiting for an empty list afterwards
        // cannot succeed too early.
        void Invite()
        {
            host.Tap("InviteSeat").Type("Nickname", "Bee").Tap("InviteSend");
            host.RunUntil(() => NetworkInfo.Invitations.ContainsValue("Bee"));
        }
    }

    [GameFact]
    public void AKickedGuestFoundsARoomOfItsOwnIsInvitedBackAndInheritsTheRoom()
    {
        using var host = TestGame.Hosting();
        var guest = host.Befriend("Bee");
        host.CreateRoom().Tap("RoomStart").AwaitBox("Multiplay", "MultiplayStartErr2").Tap("OK");
        guest.Do(game => game.JoinRoom());
        // Starting alone gave the second error and starting with a guest who is not ready gives
        // the first, after which the guest is kicked.
        host.Tap("RoomStart").AwaitBox("Multiplay", "MultiplayStartErr1").Tap("OK").Tap("Kick");

        // A join passes the room that kicked it by, and the room that it opens instead is its own to invite into.
        guest.Do(game => game.AwaitBox("Multiplay", "MultiplayKick").Tap("OK").AwaitWindow<UIWinLobbyMain>().JoinRoom());
        guest.Do(game => Assert.True(NetworkInfo.IsHost && NetworkInfo.Members.Count == 1 && game.FindControl("InviteSeat") is not null));
        // Bee has to leave its own room before it can take up the invitation to the host's.
        guest.Do(game => game.Tap("Back").AwaitWindow<UIWinLobbySelectMultiplay>());
        host.Tap("InviteSeat").Type("Nickname", "Bee").Tap("InviteSend");
        guest.Do(game => game.Tap("InviteAccept").AwaitWindow<UIWinMultiRoom>().Tap("RoomReady"));
        // StartFlag comes down to 0 once the guest is ready, and the Kick control, used earlier on
        // the unready guest, is then gone.
        host.RunUntil(() => NetworkInfo.StartFlag == 0);
        Assert.Null(host.FindControl("Kick"));

        host.Tap("Back").AwaitWindow<UIWinLobbySelectMultiplay>();
        // Inheriting takes both the role and the control that goes with it, so the wait is for the
        // two together.
        guest.Do(game => game.RunUntil(() => NetworkInfo.IsHost && game.FindControl("RoomStart") is not null));
        Assert.False(NetworkInfo.IsMultiplay || UIMessageBox.Instance.IsOpen);
    }

    /// <summary>
    /// Servers that know a chapter this game lacks start a match on it. The others go into battle, so the players are told and
    /// leave the room rather than wait in it for nothing.
    /// </summary>
    [GameFact]
    public void AMatchOnAStageThatTheGameLacksIsRefusedWithAWordAndTheRoomIsLeft()
    {
        var stages = DataFiles.Shipped.Text("tables/stages.yaml");
        // Appends a chapter of ten stages as text, so the indentation must match the file's and
        // the list of chapters must be its last part.
        var newer = stages + "    -\n" + string.Concat(Enumerable.Repeat(
            "      - { mission: FirstLight, coins: 1, heroLevel: 1, civilianLevel: 1, enemyLevel: 1 }\n", 10));
        // Only the servers get the longer table, and the host's progress points at the chapter
        // that its own game does not have.
        using var host = TestGame.Hosting(
            player => player.Progress = new(4, 1),
            options => options with { Data = new GameData(DataFiles.Shipped.With("tables/stages.yaml", newer)) });
        var guest = host.Befriend("Bee");
        host.CreateRoom();
        guest.Do(game => game.JoinRoom().Tap("RoomReady"));
        host.RunUntil(() => NetworkInfo.StartFlag == 0);

        host.Tap("RoomStart");

        // Run in both games: each has to show the box, drop its link to the game server and still
        // be in the lobby scene.
        Action<TestGame> told = game =>
        {
            game.AwaitBox("MissionLoadFail", "MissionLoadFailMessage").Tap("OK").AwaitWindow<UIWinLobbySelectMultiplay>();
            Assert.False(NetworkInfo.IsMultiplay || NetworkManager.GameServer.IsConnected);
            Assert.Equal("Lobby", Scenes.Current);
        };
        told(host);
        guest.Do(told);
    }

    [GameFact]
    public void ARoomWhoseServerIsGoneIsLeftWithAWord()
    {
        using var host = TestGame.Hosting().CreateRoom();
        // Announced before the servers are disposed of, as the broken link logs both errors.
        host.ExpectError("[NetworkError]");
        host.ExpectError("Connection");

        host.Servers.Dispose();

        host.AwaitBox("CannotConnect", "CannotConnectMessage").Tap("OK").AwaitWindow<UIWinLobbyMain>();
        Assert.False(NetworkInfo.IsMultiplay);
    }
}
