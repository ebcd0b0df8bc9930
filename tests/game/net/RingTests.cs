/*
 * Checks the receive and send rings without sockets, by property tests on generated streams and by
 * small worked cases on tiny rings. ForMany draws samples from a fixed seed, and Receive plays the
 * socket's part: it copies pieces of a stream into the ring and collects the frames that come out.
 * The small cases choose sizes that make the data wrap past the end of the buffer.
 */
using CsCheck;

namespace Torvalline.Game.Tests.Net;

public class RingTests
{
    const int RingSize = 64;
    const string Seed = "0N0XIzNsQ0O2";

    /// <summary>
    /// A frame begins with a four-byte length that counts itself. With 3 to 60 further bytes,
    /// frames run from 7 bytes to 64, and the longest fills the ring exactly.
    /// </summary>
    static readonly Gen<byte[]> AnyFrame = Gen.Byte.Array[3, RingSize - 4].Select(rest => (byte[])[.. BitConverter.GetBytes(rest.Length + 4), .. rest]);
    /// <summary>
    /// Sizes of successive reads, reused from the start when the stream outlasts them.
    /// </summary>
    static readonly Gen<int[]> Cuts = Gen.Int[1, RingSize].Array[1, 12];

    [Fact]
    public void AStreamCutAnywhereComesOutAsItsFrames() => ForMany(Gen.Select(AnyFrame.Array[1, 20], Cuts), (sample) =>
        Assert.Equal(sample.Item1, Receive([.. sample.Item1.SelectMany(frame => frame)], sample.Item2)));

    [Fact]
    public void NoiseYieldsOnlyWhatItsLengthFieldsSayAndCrashesNoDecoder() => ForMany(
        Gen.Select(Gen.OneOf(AnyFrame, Gen.Byte.Array[1, 9]).Array[1, 10], Cuts), sample =>
        {
            byte[] noise = [.. sample.Item1.SelectMany(piece => piece)];
            var offset = 0;
            foreach (var frame in Receive(noise, sample.Item2))
            {
                // The expected frame is cut from the noise by its own length field, so the check
                // holds for input that was never built as frames.
                Assert.Equal(noise.AsSpan(offset, BitConverter.ToInt32(noise, offset)).ToArray(), frame);
                offset += frame.Length;
                var packet = ProtocolPacket.GetSC((ProtoMethods)(frame[5] % 78));
                var copy = packet is null ? null : (Packet?)Activator.CreateInstance(packet.GetType());
                // Random content may be rejected with InvalidDataException; any other exception
                // from a decoder fails the test.
                Assert.True(Record.Exception(() => copy?.Deserialize(frame, frame.Length)) is null or InvalidDataException);
            }
        });

    [Fact]
    public void AFullReceiveRingOffersNoRoomWhereverItsMarksStand()
    {
        var ring = new RecvCirBuf(20);
        // Seven bytes make one frame, and the eighth, 20, begins the length of the next. After the
        // first is read one byte remains, so 19 more fill the ring and complete a frame of 20.
        ring.OnReceiveCompleted([7, 0, 0, 0, 0, 0, 0, 20], 8);
        ring.ReadCompleteData(new byte[20]);

        Assert.True(ring.OnReceiveCompleted(new byte[19], 19));
        Assert.Equal((-1, 0), (ring.GetOffset(), ring.LeftSpace));
        Assert.False(ring.OnReceiveCompleted([1], 1));
        Assert.Equal(20, ring.ReadCompleteData(new byte[20]));
    }

    [Fact]
    public void TheSendRingTakesExactlyWhatFitsAndForgetsAHalfSentFrame()
    {
        var ring = new SendCirBuf(10);
        ring.Write([1, 1, 1, 1], 4);
        ring.Write([2, 2, 2, 2], 4);
        // Five sent bytes cover the first frame and one byte of the second. Three bytes stay
        // queued and seven are free, which is why 8 are refused and 7 accepted.
        ring.OnSendCompleted(5);
        Assert.False(ring.Write(new byte[8], 8));
        Assert.True(ring.Write([3, 4, 5, 6, 7, 8, 9], 7));

        ring.DropPartialFrame();

        // The three leftover bytes are dropped, so sending resumes at index 8. Only 3 and 4 fit
        // before the end of the buffer; 5 to 9 follow from index 0 once those two are sent.
        Assert.Equal([3, 4], ring.buffer.AsSpan(ring.sendMark, ring.GetLength()).ToArray());
        ring.OnSendCompleted(2);
        Assert.Equal([5, 6, 7, 8, 9], ring.buffer.AsSpan(ring.sendMark, ring.GetLength()).ToArray());
    }

    // The library's own seed fixes only the first sample, so the generator is driven here.
    static void ForMany<T>(Gen<T> samples, Action<T> check)
    {
        var random = PCG.Parse(Seed);
        for (var i = 0; i < 2000; i++)
            check(samples.Generate(random, null, out _));
    }

    /// <summary>Feeds a stream to a ring as a socket would, and stops at a length that no frame can have.</summary>
    static List<byte[]> Receive(byte[] stream, int[] cuts)
    {
        var (ring, frame, frames) = (new RecvCirBuf(RingSize), new byte[RingSize], new List<byte[]>());
        // A bad length ends the feeding, but the frames read before it are still returned.
        try
        {
            for (int fed = 0, turn = 0; fed < stream.Length; turn++)
            {
                var offset = ring.GetOffset();
                var count = Math.Min(Math.Min(cuts[turn % cuts.Length], ring.LeftSpace), stream.Length - fed);
                Array.Copy(stream, fed, ring.buffer, offset, count);
                ring.OnReceiveCompleted(count);
                fed += count;
                // Complete frames are drained after each piece, since unread ones would use up the
                // room for the next.
                while (ring.ReadCompleteData(frame) is > 0 and var length)
                    frames.Add(frame[..length]);
            }
        }
        catch (InvalidDataException)
        {
        }
        return frames;
    }
}
