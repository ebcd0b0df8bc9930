/*
 * Checks that a client that sends too much or reads too little loses its own link while others are
 * served as before. The lobby bounds a link by the requests waiting to be answered, the rooms by
 * the bytes waiting to be sent. Both tests overrun a bound, read up to the SCDisconnect frame that
 * gives the reason, and then use a second player to show that service goes on.
 */
using Torvalline.Server.Links;
using Torvalline.Server.Rooms;
using Torvalline.Server.Tests.Rooms;
using static Torvalline.Server.Tests.Rooms.CoopMatchTests;

namespace Torvalline.Server.Tests.Links;

public sealed class LinkBoundTests
{
    /// <summary>Time enough for any test machine to read what a closing link still sends.</summary>
    static readonly LinkLimits Lingering = new() { TimeToClose = TimeSpan.FromSeconds(30) };

    [Fact]
    public void A_lobby_link_that_sends_far_more_requests_than_it_awaits_is_closed_and_the_others_are_served()
    {
        using var servers = new TestServers();
        var (flooder, bystander) = (servers.SignIn(), servers.SignIn());
        // Choosing the helicopter already chosen is accepted however often it is repeated, so one
        // frame can serve for the whole flood.
        var select = new CSSelectHelicopter { index = servers.PlayerOf(flooder).SelectedHelicopter }.ToFrame();

        // Quick taps that overlap are all answered.
        flooder.Send([.. Enumerable.Repeat(select, 20).SelectMany(frame => frame)]);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(0, flooder.Expect<SCSelectHelicopter>().success));

        const int Flood = 2000;
        // The flood goes out as one block, so that requests arrive faster than they are answered.
        flooder.Send([.. Enumerable.Repeat(select, Flood).SelectMany(frame => frame)]);
        // The loop counts answers and stops with the first frame that is not one, or with null if
        // the link closed. The check after it wants a frame, so closing without a reason fails.
        var (answers, last) = (0, flooder.Receive());
        for (; last is not null && FrameHeader.ReadMethod(last) == ProtoMethods.SelectHelicopter; last = flooder.Receive())
            answers++;

        Assert.Equal(LinkReasons.TooManyRequests, SCDisconnect.Create(Assert.IsType<byte[]>(last)).message);
        flooder.ExpectClose();
        // The link closes when more requests wait than the limit allows, so at least that many of
        // the 2000 stay unanswered. How many were answered before depends on timing.
        Assert.InRange(answers, 0, Flood - new LinkLimits().MaxWaitingRequests);
        var ownHelicopter = new CSSelectHelicopter { index = servers.PlayerOf(bystander).SelectedHelicopter };
        Assert.Equal(0, bystander.Ask<SCSelectHelicopter>(ownHelicopter).success);
    }

    [Fact]
    public void A_player_who_reads_nothing_is_closed_once_a_quarter_megabyte_waits_for_them_and_the_match_goes_on()
    {
        using var rooms = new TestRooms(Crowd, Lingering);
        var party = rooms.Play(2);
        var (host, sleeper) = (party[0], party[1]);

        // Long frames that the host may relay, few enough that a bound by their number would never close the link.
        var animation = new CSMultiplayStateAniName { id = Walker, animation = new string('a', 8000) }.ToFrame();
        // Together these frames carry twelve million letters, far more than a quarter megabyte,
        // which leaves plenty even after the network's own buffers have swallowed their share.
        for (var i = 0; i < 1500; i++)
            host.Game.Send(animation);
        host.Sync();

        // The host learns that the sleeper has left, and its shot at the walker still does damage,
        // so the match has outlived the loss.
        Assert.Equal(sleeper.Room.myIndex, host.Await<SCMultiplayLeaveOther>().index);
        host.Shoot(Walker);
        Assert.True(host.Await<SCMultiplayHeliAttack>().damage > 0);
        byte[]? frame;
        // The sleeper now reads the backlog, whose frames do not matter, until the notice of
        // disconnection. The long time to close set in Lingering keeps the link open for this.
        while ((frame = sleeper.Game.Receive()) is not null && FrameHeader.ReadMethod(frame) != ProtoMethods.Disconnect)
        {
        }

        Assert.Equal(LinkReasons.FellBehind, SCDisconnect.Create(Assert.IsType<byte[]>(frame)).message);
        sleeper.Game.ExpectClose();
    }
}
