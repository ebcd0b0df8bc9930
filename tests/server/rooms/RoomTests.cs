/*
 * Checks how rooms fill, admit, invite, kick and close, up to the start of a match. A player has
 * two links: the lobby hands out tickets for seats and carries invitations, and the game link
 * takes a ticket and then carries what members do in their room. rooms.Seat brings players into
 * rooms, while NewPlayer leaves one in the lobby. The links are handled apart, so a test awaits
 * the effect of one step, such as a kick notice, before it takes a step on another link that
 * depends on it.
 */
using Torvalline.Server.Rooms;

namespace Torvalline.Server.Tests.Rooms;

public sealed class RoomTests : IDisposable
{
    readonly TestRooms rooms = new();

    [Fact]
    public void JoinsFillRoomsOfTheirOwnKindAndThenOpenNewOnes()
    {
        var coop = rooms.Seat(5);
        var defense = rooms.Seat(3, JoinMode.Defense);
        var own = rooms.NewPlayer().Join(JoinMode.NewCoopRoom);

        // Four seats fill a co-op room, so the fifth player opens room 2. Defense rooms hold two,
        // which makes 3, 3, 4, and the numbers run on across both kinds, so the room asked for
        // anew is 5.
        Assert.Equal([1, 1, 1, 1, 2, 3, 3, 4, 5], coop.Concat(defense).Append(own).Select(player => player.RoomIndex));
        Assert.Equal(["Pilot0", "Pilot1", "Pilot2", "Pilot3"], coop[3].Room.players.Select(player => player.nickname));
        Assert.Equal("Pilot1", coop[0].Await<SCMultiplayJoinOther>().player.nickname);
        Assert.Equal(1, own.Lobby.Ask<SCMultiplayJoin>(new CSMultiplayJoin { mode = 3 }).success);
    }

    /// <summary>
    /// With nobody seated, or with four who fill the first room, the first to ask for any co-op
    /// room is told NewCoopRoom and the second AnyCoopRoom, since the founder's room then has seats
    /// left.
    /// </summary>
    [Theory]
    [InlineData(JoinMode.AnyCoopRoom, 0, JoinMode.NewCoopRoom, JoinMode.AnyCoopRoom)]
    [InlineData(JoinMode.NewCoopRoom, 0, JoinMode.NewCoopRoom, JoinMode.NewCoopRoom)]
    [InlineData(JoinMode.Defense, 0, JoinMode.Defense, JoinMode.Defense)]
    [InlineData(JoinMode.AnyCoopRoom, 4, JoinMode.NewCoopRoom, JoinMode.AnyCoopRoom)]
    public void AJoinIsAnsweredWithTheModeItWasGrantedSoThatAFounderHosts(
        JoinMode asked, int seated, JoinMode founder, JoinMode next)
    {
        rooms.Seat(seated);

        // Neither player enters with the ticket; the granted seat alone is enough for the second
        // to be placed in the founder's room.
        var granted = new[] { rooms.NewPlayer(), rooms.NewPlayer() }.Select(player =>
            (JoinMode)player.Lobby.Ask<SCMultiplayJoin>(new CSMultiplayJoin { mode = (byte)asked }).mode);

        Assert.Equal([founder, next], granted);
    }

    [Fact]
    public void AKickedPlayerMayBeInvitedBackButIsNotSeatedAgainByAJoin()
    {
        var (host, guest) = (rooms.Seat(1, JoinMode.NewCoopRoom)[0], rooms.NewPlayer().Join(JoinMode.AnyCoopRoom));
        Kick(1);
        Assert.Equal(InviteResult.Sent, host.Invite(guest.Nickname, 2));
        Assert.Equal(2, guest.Enter(guest.Lobby.Expect<SCMultiplayInvitation>().id).Room.myIndex);
        Kick(2);

        // Another player joins first and gets seat 1, the lowest one free. This shows that the
        // host's room is still open when the kicked guest's own join lands elsewhere.
        var other = rooms.NewPlayer().Join(JoinMode.AnyCoopRoom);
        guest.Join(JoinMode.AnyCoopRoom);

        Assert.Equal((host.RoomIndex, 1), (other.RoomIndex, other.Room.myIndex));
        Assert.NotEqual(host.RoomIndex, guest.RoomIndex);

        // Waits for the guest's notice, so the seat is free before the next step goes out over a
        // different link.
        void Kick(int seat)
        {
            host.Send(new CSMultiplayKick { index = (byte)seat });
            guest.Await<SCMultiplayKick>();
        }
    }

    [Fact]
    public void ATicketAdmitsOnlyWhileItsSeatIsKept()
    {
        var (host, late) = (rooms.Seat(1)[0], rooms.NewPlayer());
        var ticket = late.Lobby.Ask<SCMultiplayJoin>(new CSMultiplayJoin()).id;
        rooms.Pass(11);

        // After 11 seconds the unused ticket has lapsed. The others are refused for their form:
        // empty, no number, a room without the rest, and a ticket in use with a digit added.
        foreach (var refused in new[] { ticket, "", "x_y", $"{host.RoomIndex}_", host.Ticket + "0" })
            late.AssertRefused(refused);
    }

    [Fact]
    public void OnlyTheHostKicksAndStartsAndTheLongestMemberSucceedsThem()
    {
        var party = rooms.Seat(3);
        var (host, second, third) = (party[0], party[1], party[2]);

        second.Send(new CSMultiplayKick { index = 2 }, new CSMultiplayStart(), new CSMultiplayReady { ready = 1 });
        Assert.Equal((byte)MatchStartResult.NotHost, second.Await<SCMultiplayStart>().success);
        // The guest's ready comes after its kick and start on the same link, so seeing it here
        // means that those two have been turned down already.
        host.Await<SCMultiplayReady>();
        // The third player is not ready, so the start fails. The ready guest in seat 1 stays, seat
        // 9 does not exist, and the kick of seat 2 is the one carried out.
        host.Send(new CSMultiplayStart(), new CSMultiplayKick { index = 1 }, new CSMultiplayKick { index = 9 }, new CSMultiplayKick { index = 2 });
        Assert.Equal((byte)MatchStartResult.GuestNotReady, host.Await<SCMultiplayStart>().success);
        third.Await<SCMultiplayKick>();
        third.AssertRefused(third.Ticket);
        Assert.Equal(2, second.Await<SCMultiplayLeaveOther>().index);

        host.Game.Dispose();
        Assert.Equal(1, second.Await<SCMultiplayHostChange>().hostIndex);
        second.Send(new CSMultiplayStart());
        // The new host is alone by now. The NotHost answer was taken above, so this is the answer
        // to the second start.
        Assert.Equal((byte)MatchStartResult.TooFewPlayers, second.Await<SCMultiplayStart>().success);
    }

    /// <summary>
    /// Progress reaches chapter 1, stage 3. Stage 2 is granted as asked, while 4 and -1 both become
    /// 3, so a stage below the range does not turn into the lowest one.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    [InlineData(-1, 3)]
    public void TheHostChoosesAmongTheStagesThatTheyHaveUnlocked(int asked, int chosen)
    {
        var party = rooms.Seat(2, seed: player => player.Progress = new(1, 3));

        party[0].Send(new CSMultiplayStageSelect { chapter = 1, stage = asked });

        Assert.Equal(chosen, party[1].Await<SCMultiplayStageSelect>().stage);
    }

    [Fact]
    public void AChangeOfWeaponsIsReadFromTheAccount()
    {
        var party = rooms.Seat(2);
        rooms.Servers.Servers.Players.Update(party[1].Lobby.Account.uid, player => player.ArmedWeapons = [2001, 1003]);

        // The packet names no weapons; the other player must be shown the pair just stored on the
        // account, in the same order.
        party[1].Send(new CSMultiplayArmedWeaponChanged());

        Assert.Equal([2001, 1003], party[0].Await<SCMultiplayArmedWeaponChanged>().armedWeapons);
    }

    [Fact]
    public void AnInvitationKeepsItsSeatUntilItIsAcceptedDeclinedOrOld()
    {
        var (host, guest, stranger) = (rooms.Seat(1, JoinMode.NewCoopRoom)[0], rooms.NewPlayer(), rooms.NewPlayer());
        var decline = new CSDenyMultiplayInvitation { roomIndex = host.RoomIndex, seatIndex = 1 };
        Assert.Equal(InviteResult.NotOnline, host.Invite("Nobody", 1));
        Assert.Equal(InviteResult.InARoom, host.Invite(host.Nickname, 1));
        // Seat 0 is the host's own, and 4 and -1 lie outside the four seats; all three get the
        // same answer.
        Assert.All([0, 4, -1], seat => Assert.Equal(InviteResult.SeatTaken, host.Invite(guest.Nickname, seat)));

        var declined = Invite();
        guest.Lobby.Send(decline);
        Assert.Equal(1, host.Lobby.Expect<SCDenyMultiplayInvitation>().seatIndex);
        guest.AssertRefused(declined);

        var expired = Invite();
        rooms.Pass(14);
        guest.AssertRefused(expired);

        var accepted = Invite();
        // The stranger declines an invitation that is not theirs. It must have no effect: their
        // own join then gets seat 2, because seat 1 is still kept for the guest, who enters it
        // afterwards.
        stranger.Lobby.Send(decline);
        Assert.Equal(2, stranger.Join(JoinMode.AnyCoopRoom).Room.myIndex);
        Assert.Equal(1, guest.Enter(accepted).Room.myIndex);
        Assert.Equal(InviteResult.NotHost, guest.Invite(stranger.Nickname, 3));

        // Invites the guest to seat 1 and returns the ticket from the card. That it is Sent again
        // also shows that the declined or expired invitation before it no longer stands in the
        // way.
        string Invite()
        {
            Assert.Equal(InviteResult.Sent, host.Invite(guest.Nickname, 1));
            return guest.Lobby.Expect<SCMultiplayInvitation>().id;
        }
    }

    /// <summary>
    /// With the date an hour back, the first invitation seems to lie in the future. The second must
    /// still be sent, so the limits have to go by elapsed time and not by the date.
    /// </summary>
    [Fact]
    public void SettingTheDateBackLeavesAHostItsInvitations()
    {
        var host = rooms.Seat(1, JoinMode.NewCoopRoom)[0];
        var guests = new[] { rooms.NewPlayer(), rooms.NewPlayer() };
        Assert.Equal(InviteResult.Sent, host.Invite(guests[0].Nickname, 1));

        rooms.Servers.Clock.SetDateBy(TimeSpan.FromHours(-1));
        Assert.Equal(InviteResult.Sent, host.Invite(guests[1].Nickname, 2));
    }

    [Fact]
    public void AHostHasOneCardOnAPlayersScreenAtATimeAndSendsFewCardsInAShortWhile()
    {
        var host = rooms.Seat(1, JoinMode.NewCoopRoom)[0];
        var guests = Enumerable.Range(0, 6).Select(_ => rooms.NewPlayer()).ToArray();

        // Asked again and again, for any seat, while the first card shows.
        var flood = Enumerable.Range(0, 50).Select(i => new CSMultiplayRequestInvitation
        {
            nickname = guests[0].Nickname,
            roomIndex = host.RoomIndex,
            seatIndex = 1 + (i % 3),
        }.ToFrame());
        host.Lobby.Send([.. flood.SelectMany(frame => frame)]);
        // Going through flood again just counts to 50, one answer for a request. ToList reads them
        // now, before CardsOf takes frames from a lobby link.
        var answers = flood.Select(_ => (InviteResult)host.Lobby.Expect<SCMultiplayRequestInvitation>().success).ToList();
        Assert.Equal([InviteResult.Sent, .. Enumerable.Repeat(InviteResult.AlreadyInvited, 49)], answers);
        Assert.Equal(1, CardsOf(guests[0]));

        // The card's time is up on both screens, so the host may ask again.
        rooms.Pass(10);
        Assert.Equal(InviteResult.Sent, host.Invite(guests[0].Nickname, 1));

        // With the renewed card these four make five within a short while, so the sixth is refused
        // until 2 more seconds have passed. The card from 10 seconds earlier no longer counts.
        Assert.All(guests[1..5], guest => Assert.Equal(InviteResult.Sent, host.Invite(guest.Nickname, 2)));
        Assert.Equal(InviteResult.TooManyInvitations, host.Invite(guests[5].Nickname, 3));
        rooms.Pass(2);
        Assert.Equal(InviteResult.Sent, host.Invite(guests[5].Nickname, 3));
        Assert.All(guests, guest => Assert.Equal(1, CardsOf(guest)));

        // The cards that came before the answer to a request of the guest's own.
        static int CardsOf(RoomPlayer guest)
        {
            // Choosing the helicopter already selected changes nothing; its answer marks where to
            // stop. Frames read on the way are used up, so a later call counts just the cards that
            // came since.
            guest.Lobby.Send(new CSSelectHelicopter { index = guest.Stored.SelectedHelicopter });
            var cards = 0;
            byte[]? frame;
            while ((frame = guest.Lobby.Receive()) is not null && FrameHeader.ReadMethod(frame) != ProtoMethods.SelectHelicopter)
                cards += FrameHeader.ReadMethod(frame) == ProtoMethods.MultiplayInvitation ? 1 : 0;
            return cards;
        }
    }

    [Fact]
    public void ABrokenFrameClosesOnlyItsLinkAndAFaultOnlyItsRoom()
    {
        var sound = rooms.Seat(2, JoinMode.Defense);
        var faulty = rooms.Seat(2, seed: player => (player.Helicopters, player.SelectedHelicopter) = ([new() { Id = 77 }], 77));

        faulty[1].Send(new CSMultiplayReady { ready = 1 });
        // The ready has to be seen before the start is sent, or the start could be answered with
        // GuestNotReady and never reach the helicopter with id 77.
        faulty[0].Await<SCMultiplayReady>();
        faulty[0].Send(new CSMultiplayStart());
        faulty[1].Await<SCCloseMultiplayRoom>();

        sound[1].Game.Send([7, 0, 0, 0, 0, (byte)ProtoMethods.MultiplayReady, 0]);
        // Room 77's fault came first, yet this room still answers: it reports that seat 1 has left
        // and keeps the other player.
        Assert.Equal(1, sound[0].Await<SCMultiplayLeaveOther>().index);
    }

    public void Dispose() => rooms.Dispose();
}
