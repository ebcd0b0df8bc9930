/*
 * Checks two calculations of the lobby's map preview: the order in which sectors are built and the
 * stops of a turning map.
 */
namespace Torvalline.Game.Tests.Lobby;

public class PreviewTests
{
    [Theory]
    [InlineData(new[] { 2, 0, 3, -1 }, 4, new[] { 2, 0, 3, 1 })]
    [InlineData(new[] { 1, 1, 3, 1 }, 4, new[] { 1, 3, 0, 2 })]
    [InlineData(new[] { 3, 1, -1, -1 }, 2, new[] { 1, 0 })]
    public void EachSectorOfTheFileIsBuiltOnceAndThoseOfTheWavesFirst(int[] waves, int sections, int[] order) =>
        Assert.Equal(order, MapLoader_v3.GetSectorOrder(waves, sections));

    [Theory]
    [InlineData(-8, 262, new[] { -98 })]
    [InlineData(262, 172, new[] { -8, 82, 172 })]
    [InlineData(81.99997f, 82, new[] { 82 })]
    [InlineData(-8.00003f, 82, new[] { 82 })]
    public void TheMapTurnsInQuarterTurnsAndStopsOnItsGoal(float from, float to, int[] stops)
    {
        var turn = new LobbyMapLoader.MapRotateInfo();
        // This first call only sets the starting angle, so nothing is left to turn.
        turn.Initialize(0, from);
        Assert.False(turn.IsRotatable);

        List<int> reached = [];
        for (turn.Initialize(from, to); turn.IsRotatable;)
        {
            turn.percent = 1;
            // Reading the rotation at full percent also moves on to the next quarter, without
            // which the loop would not end. Angles are folded, so 262 reads as -98.
            reached.Add((int)MathF.Round(Mathx.DeltaAngle(0, turn.GetCurrentRotation().ToEuler().Y)));
        }
        Assert.Equal(stops, reached);
    }
}
