/*
 * Checks what becomes of packets that a match passes on: true frames reach the other player byte
 * for byte, overlong ones with a filled tail close the sender's link, and reported places are held
 * to what a unit's speed allows. The unit ids come from CoopMatchTests through the static using.
 * The frame tests write bytes straight to a link, with Padded where the length has to be false,
 * while the movement test sends packets and reads places back from a sync.
 */
using System.Numerics;
using Torvalline.Server.Rooms;
using static Torvalline.Server.Tests.Rooms.CoopMatchTests;

namespace Torvalline.Server.Tests.Rooms;

public class RelayTests
{
    /// <summary>Every frame that the host's game relays, as the game writes it.</summary>
    static readonly Packet[] HostsState =
    [
        new CSMultiplayHeliPos { index = 0, position = { x = 1.5f }, rotation = { w = 1 } },
        new CSMultiplayHeliAttackGround { index = 0, position = { z = 3 } },
        new CSMultiplayStateMove { id = Walker, position = { x = 2 }, run = 1 },
        new CSMultiplayStateStop { id = Walker, position = { x = 2 }, rotation = { w = 1 } },
        new CSMultiplayStateAni { id = Walker, aniHashIndex = 3, fadeTime = 0.25f },
        new CSMultiplayStateAniName { id = Bomber, type = 1, animation = "Throw", fadeTime = 0.1f },
        new CSMultiplayStateRotTo { id = Bomber, position = { y = 1 }, rotation = { y = 1, w = 0.5f } },
        new CSMultiplayStateActive { id = Nurse, active = 1 },
        new CSMultiplayFollow { id = Nurse },
        new CSHeroWaypoint { index = 1 },
        new CSGroundUnitWaitState { id = Truck, target = 1 },
        new CSGroundUnitAttackState { id = Truck },
        new CSDroneTargetPosition { id = Wasp, current = { x = 1 }, target = { x = 2 } },
        new CSDroneWaitState { id = Wasp },
        new CSDroneAttackState { id = Wasp, target = 1 },
    ];

    [Fact]
    public void EveryRelayedFrameReachesTheOthersAsTheGameWroteItAndAtItsRealLength()
    {
        using var rooms = new TestRooms(Crowd);
        // The pattern "is var" matches whatever Play returns, so default is never taken; it just
        // gives the array a name inside the expression.
        var (host, guest) = rooms.Play(2) is var party ? (party[0], party[1]) : default;
        var animation = new CSMultiplayStateAniName { id = Walker, animation = "Run", fadeTime = 0.5f };

        // Long enough for the hero to have walked to its first waypoint.
        rooms.Pass(1, host, guest);
        foreach (var state in HostsState)
            host.Game.Send(state.ToFrame());
        // With a tail of zeros the overlong frame is still accepted, and the guest must get it cut
        // to its real length. A tail of 0x55 closes the link instead.
        host.Game.Send(Padded(animation, with: 0));
        // The host's sync makes sure that the relaying is done. The guest's then pulls the relayed
        // frames into its inbox, where Kept finds them in order.
        host.Sync();
        guest.Sync();

        byte[][] expected = [.. HostsState.Select(state => state.ToFrame()), animation.ToFrame()];
        Assert.Equal(expected, guest.Kept([.. expected.Select(frame => FrameHeader.ReadMethod(frame))]));
    }

    [Fact]
    public void AFrameLongerThanItsPacketClosesItsLinkAndGoesToNobody()
    {
        using var rooms = new TestRooms(Crowd);
        var waiting = rooms.Seat(2, JoinMode.Defense);
        var playing = rooms.Play(2);
        var shopper = rooms.NewPlayer();

        waiting[1].Game.Send(Padded(new CSMultiplayBackToLobby()));
        playing[0].Game.Send(Padded(new CSMultiplayHeliPos { index = 0, rotation = { w = 1 } }));
        // Names the helicopter that is already selected, so the request itself is in order and the
        // length is what closes the link.
        shopper.Lobby.Send(Padded(new CSSelectHelicopter { index = shopper.Stored.SelectedHelicopter }));

        Assert.Equal(1, waiting[0].Await<SCMultiplayLeaveOther>().index);
        // Await has put what came before the leave into the inbox, so a relayed frame would be
        // found here.
        Assert.Empty(waiting[0].Kept(ProtoMethods.MultiplayBackToLobby));
        Assert.Equal(0, playing[1].Await<SCMultiplayLeaveOther>().index);
        Assert.Empty(playing[1].Received<CSMultiplayHeliPos>());
        shopper.Lobby.ExpectClose();
    }

    [Theory]
    [InlineData(Walker)]
    [InlineData(Wasp)]
    public void AUnitIsBelievedToBeOnlyAsFarAsItCouldHaveGone(int id)
    {
        const double Frame = 1.0 / 15, StallFrom = 3, StallTo = 5, Seconds = 6;
        using var rooms = new TestRooms(Crowd);
        var party = rooms.Play(2);
        var speed = id == Wasp ? TestServers.Tables.Drones["Wasp"].Speed : TestServers.Tables.Enemies["Walker"].Speed;
        var start = PlaceOf(id);

        // Walking at its speed, it is where the host's game says at 15 frames a second, though the link holds them back for a while.
        var frames = Enumerable.Range(0, (int)(Seconds / Frame)).Select(frame => frame * Frame);
        rooms.Deliver(frames, time => party[0].Send(At(start + (Vector3.UnitX * (float)(speed * time)))), (StallFrom, StallTo), party);
        var walked = start + (Vector3.UnitX * (float)(speed * frames.Last()));
        Assert.Equal(0, Vector3.Distance(walked, PlaceOf(id)), 0.001);

        // A hundred reports at once of a far place take it no further than a stride.
        var away = walked + new Vector3(0, 0, 40);
        party[0].Send([.. Enumerable.Repeat(At(away), 100)]);
        Assert.InRange(Vector3.Distance(walked, PlaceOf(id)), 0, 2);
        // What was gained is missing from the rest: a stride of 0.5 leaves 39.5, which shows that
        // the unit went straight towards the claimed place.
        Assert.Equal(40 - Vector3.Distance(walked, PlaceOf(id)), Vector3.Distance(away, PlaceOf(id)), 0.001);

        // In the time that it takes to get there, it can have.
        rooms.Pass(40 / speed, party);
        party[0].Send(At(away));
        Assert.Equal(0, Vector3.Distance(away, PlaceOf(id)), 0.001);

        // Syncs on the host's own link, so reports sent before have been judged when the place is
        // read.
        Vector3 PlaceOf(int id) =>
            ProtocolHelper.ProtocolToVector3(SCSyncMultiplay.Create(party[0].Sync()).characters.Single(actor => actor.id == id).position);

        // The drone reports with its own packet, where current and target are the same so that no
        // heading carries it on; the walker reports a stop.
        Packet At(Vector3 place) => id == Wasp
            ? new CSDroneTargetPosition { id = id, current = TestRooms.OnWire(place), target = TestRooms.OnWire(place) }
            : new CSMultiplayStateStop { id = id, position = TestRooms.OnWire(place), rotation = { w = 1 } };
    }

    /// <summary>A true frame that its sender has made 8 KB long.</summary>
    static byte[] Padded(Packet packet, byte with = 0x55)
    {
        var frame = new byte[8192];
        Array.Fill(frame, with);
        packet.ToFrame().CopyTo(frame, 0);
        // Has to follow the copy, which brought the packet's true length in the first four bytes.
        // Now the header says 8192 and agrees with the array.
        BitConverter.TryWriteBytes(frame, frame.Length);
        return frame;
    }
}
