/*
 * Handles what members send while no match runs: readiness, kicks, the choice of stage or map,
 * changed weapons and the start. Room.Receive passes each frame here under the room's lock, so
 * these methods use the shared seats and stage without locking again. Choices gather in stage and
 * in the seats' IsReady until Start turns them into a match; from then on frames go to that match,
 * until it ends and the room waits again.
 */
using Torvalline.Server.Matches;

namespace Torvalline.Server.Rooms;

// What the members can do between matches.
internal sealed partial class Room
{
    /// <summary>In a defense room, its stage number is the map's.</summary>
    ProtocolStage stage = isDefense ? new() { chapter = 1, stage = 1 } : OnWire(data.Tables.Stages.Last(known => IsUnlocked(known, founder)));

    Packet StageNotice => isDefense
        ? new SCChangeDefenseStage { stage = stage.stage }
        : new SCMultiplayStageSelect { chapter = stage.chapter, stage = stage.stage };

    static ProtocolStage OnWire(Stage stage) => new() { chapter = stage.Chapter, stage = stage.Number };

    /// <summary>
    /// With Progress at 2-3, stage 2-3 itself is unlocked, being the one to clear next, and 2-4 is
    /// not.
    /// </summary>
    static bool IsUnlocked(Stage stage, PlayerProfile player) =>
        !new StageNumber(stage.Chapter, stage.Number).IsBeyond(player.Progress);

    static string DefenseMapName(int number) => $"Defense{number}";

    /// <summary>
    /// A frame whose guard fails, such as a guest's kick, matches no case and is dropped without a
    /// reply.
    /// </summary>
    void ReceiveWhileWaiting(Seat seat, byte[] frame)
    {
        switch (FrameHeader.ReadMethod(frame))
        {
            case ProtoMethods.MultiplayReady:
                SetReady(seat, CSMultiplayReady.Create(frame).ready != 0);
                break;
            case ProtoMethods.MultiplayKick when seat == Host:
                Kick(CSMultiplayKick.Create(frame).index);
                break;
            case ProtoMethods.MultiplayStageSelect when seat == Host && !isDefense:
                SelectStage(seat, CSMultiplayStageSelect.Create(frame));
                break;
            case ProtoMethods.ChangeDefenseStage when seat == Host && isDefense:
                SelectDefenseMap(CSChangeDefenseStage.Create(frame).stage);
                break;
            case ProtoMethods.MultiplayArmedWeaponChanged:
                // The new weapons are read from the stored player, not from the frame.
                seat.Profile = accounts.Load(seat.Account);
                Broadcast(new SCMultiplayArmedWeaponChanged { index = seat.Index, armedWeapons = seat.Profile.ArmedWeapons });
                break;
            case ProtoMethods.MultiplayStart:
                Start(seat);
                break;
            case ProtoMethods.MultiplayBackToLobby:
                Broadcast(frame, except: seat);
                break;
        }
    }

    void SetReady(Seat seat, bool ready)
    {
        // A player who lingered at the last match's result has missed any choice made meanwhile.
        seat.Send(StageNotice);
        seat.IsReady = ready;
        Broadcast(new SCMultiplayReady { index = seat.Index, ready = ready ? (byte)1 : (byte)0 });
    }

    void Kick(int seatIndex)
    {
        if (SeatAt(seatIndex) is not { IsPresent: true, IsReady: false } guest || guest == Host)
            return;
        // Goes out before Remove, which closes the link.
        guest.Send(new SCMultiplayKick());
        kicked.Add(guest.Account);
        Remove(guest);
    }

    // A refused choice is answered with the one that stands, since the host's window waits for an answer.
    void SelectStage(Seat host, CSMultiplayStageSelect request)
    {
        if (data.Tables.FindStage(request.chapter, request.stage) is { } chosen && IsUnlocked(chosen, host.Profile))
            stage = OnWire(chosen);
        Broadcast(StageNotice);
    }

    void SelectDefenseMap(int number)
    {
        // Only a number that has a map is kept, which lets Start look the map up without a check.
        if (data.Defense.ContainsKey(DefenseMapName(number)))
            stage.stage = number;
        Broadcast(StageNotice);
    }

    void Start(Seat seat)
    {
        // The first test that applies names the reason, so a lone host gets TooFewPlayers. The
        // host's own readiness is not asked for.
        var result =
            seat != Host ? MatchStartResult.NotHost
            : members.Count < 2 ? MatchStartResult.TooFewPlayers
            : members.Exists(member => member != Host && !member.IsReady) ? MatchStartResult.GuestNotReady
            : MatchStartResult.Started;
        if (result != MatchStartResult.Started)
        {
            seat.Send(new SCMultiplayStart { success = (byte)result });
            return;
        }

        // Unused grants and invitations lapse here. During a co-op match this list then holds only
        // its dropouts, as seats to return to.
        promised.Clear();
        members.ForEach(member => member.IsReady = false);
        match = isDefense
            ? new DefenseMatch(this, data.Defense[DefenseMapName(stage.stage)])
            : new CoopMatch(this, data.Tables.FindStage(stage.chapter, stage.stage)!);
        Broadcast(StageNotice);
        Broadcast(new SCMultiplayStart { hpScale = (byte)match.HpScale });
    }
}
