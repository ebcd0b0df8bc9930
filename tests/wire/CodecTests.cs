using System.Text;

namespace Torvalline.Wire.Tests;

public class CodecTests
{
    [Fact]
    public void KnownFramesMatchByteForByte()
    {
        AssertBytes("07000000 00 0000", new CSAlive().ToFrame());
        AssertBytes("11000000 00 0500 0A000000 03000000 01 02", new CSBuyParts { sIndex = 10, hIndex = 3, type = 1, pIndex = 2 }.ToFrame());
        AssertBytes("10000000 00 1400 07000000 03 0000803E", new CSMultiplayStateAni { id = 7, aniHashIndex = 3, fadeTime = 0.25f }.ToFrame());
        Assert.Equal([25, 0, 0, 0, 1, 34, 0, .. """{"nickname":"abc"}"""u8], new CSRegisterNickname { nickname = "abc" }.ToFrame());
        Assert.Equal([29, 0, 0, 0, 1, 1, 0, .. """{"armedWeapons":[3,5]}"""u8], new CSArmedWeapon { armedWeapons = [3, 5] }.ToFrame());
    }

    [Fact]
    public void RecordsAreWrittenInPlaceAndNest()
    {
        var buffer = new byte[33];
        var character = new DefenseCharacter { info = { id = 1, tableId = 2, type = 1, hp = 50 }, forceIndex = 1, level = 258 };

        Assert.Equal(33, character.Serialize(buffer, 2));
        AssertBytes("0000 01000000 02000000 01000000 32000000 00000000 00000000 00000000 01 0201", buffer);
    }

    [Fact]
    public void ATextFieldIsPaddedWithZerosAndReadWithoutThem()
    {
        byte[] buffer = [9, 9, 9, 9, 9, 9, 9];

        Assert.Equal(6, BufferWriter.Write(buffer, "abc", 1, 5));
        AssertBytes("09 6162630000 09", buffer);
        Assert.Equal("abc", BufferReader.ToString(buffer, 1, 5));
    }

    [Fact]
    public void ByteArraysAreNumbersAndTextIsPlainUtf8()
    {
        var frame = new SCMultiplayJoinOther { player = { nickname = "조종사", helicopter = { item = 2, currents = [0, 2, 1] } } }.ToFrame();

        Assert.Contains("""{"item":2,"currents":[0,2,1]}""", Encoding.UTF8.GetString(frame));
        Assert.Contains("조종사", Encoding.UTF8.GetString(frame));
        Assert.Equal([0, 2, 1], SCMultiplayJoinOther.Create(frame).player.helicopter.currents);
    }

    [Theory]
    [InlineData("""{"quit":1}""", "earlier", 1)]
    [InlineData("{\"message\":\"new\",\"unknown\":3}\0\0\0", "new", 0)]
    [InlineData("", "earlier", 0)]
    public void JsonOverwritesOnlyTheKeysThatArePresent(string body, string message, byte quit)
    {
        var packet = new SCDisconnect { message = "earlier" };

        Decode(packet, body);

        Assert.Equal((message, quit), (packet.message, packet.quit));
    }

    [Theory]
    [InlineData("""{"hostIndex":1,""")]
    [InlineData("""{"hostIndex":1,"myIndex":256}""")]
    [InlineData("""{"hostIndex":1,"stage":null}""")]
    [InlineData("""{"hostIndex":1,"players":[null]}""")]
    [InlineData("""{"hostIndex":1,"players":[{"nickname":"\ud800"}]}""")]
    [InlineData("""{"hostIndex":1,"\ud800":1}""")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void ABrokenBodyIsRefusedAndChangesNothing(string body)
    {
        var packet = new SCMultiplaySignin();

        Assert.Throws<InvalidDataException>(() => Decode(packet, body));
        Assert.Equal(0, packet.hostIndex);
    }

    [Fact]
    public void AShortFrameIsNotFilledUpFromTheRestOfTheBuffer()
    {
        var buffer = new SCMultiplayAttack { hp = 5 }.ToFrame();

        Assert.Throws<InvalidDataException>(() => SCMultiplayAttack.Create(buffer, buffer.Length - 1));
    }

    static void AssertBytes(string hex, byte[] actual) => Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(actual));

    static void Decode(Packet packet, string body)
    {
        byte[] frame = [.. new byte[FrameHeader.Size], .. Encoding.UTF8.GetBytes(body)];
        packet.Deserialize(frame, frame.Length);
    }
}
