/*
 * Checks that pointer and key events sent between two frames are spread over the following frames,
 * in order and with their positions.
 */
namespace Torvalline.Host.Tests.Core;

public class InputTests : HostTest
{
    [Fact]
    public void TwoClicksWithinOneFrameAreBothSeenWhereTheyHappened()
    {
        foreach (float x in (float[])[10, 20])
        {
            Input.SendPointer(new Vector2(x, 0));
            Input.SendKey(Key.MouseLeft, down: true);
            Input.SendKey(Key.MouseLeft, down: false);
        }

        // The query is lazy: the engine steps while the assertion reads it.
        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            Engine.Step(0.1f);
            return (Input.PointerPosition.X, Input.Pressed(Key.MouseLeft), Input.Released(Key.MouseLeft));
        });

        Assert.Equal([(10, true, false), (10, false, true), (20, true, false), (20, false, true)], frames);
    }
}
