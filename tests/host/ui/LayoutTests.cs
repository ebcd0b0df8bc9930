/*
 * Checks where anchors, stacks and text wrapping put things, by building small trees on the test
 * canvas, stepping a frame where layout has to run, and comparing exact rectangles. Coordinates
 * grow upwards from the lower left corner. Text sizes follow from the fixed letter widths noted
 * above the wrapping cases.
 */
using Torvalline.Host.UI;

namespace Torvalline.Host.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheScreenChanges()
    {
        var sheet = Add(Canvas, default, new Image());
        sheet.RectTransform.Pivot = Vector2.Zero;
        sheet.RectTransform.Stretch(new Insets(10, 20, 30, 40));
        var corner = Add(sheet, new Rect(0, 0, 100, 50), new Image()).RectTransform;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        // Add has set a position for other anchors, so it is cleared only after anchors and pivot
        // are in the upper right corner.
        corner.AnchoredPosition = Vector2.Zero;
        Assert.Equal(new Vector3(1250, 700, 0), corner.Position);

        Screen.SetResolution(3200, 1440);
        Frames();

        // The canvas scale is now 2, as the height has doubled from 720: the left inset of 10
        // becomes 20 pixels, the bottom one of 40 becomes 80, and 3200 - 20 - 60 leaves 3120.
        Assert.Equal(new Rect(20, 80, 3120, 1320), sheet.RectTransform.ScreenRect);
        Assert.Equal(new Rect(2940, 1300, 200, 100), corner.ScreenRect);
        Assert.Equal(new Vector3(3140, 1400, 0), corner.Position);

        // Position is in pixels and AnchoredPosition in canvas units, so 20 pixels to the left
        // read back as -10.
        corner.Position = new Vector3(3120, 1400, 0);
        Assert.Equal(-10, corner.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void ARowSkipsHiddenChildrenAndSharesWhatIsLeft()
    {
        var row = Add(Canvas, new Rect(0, 0, 400, 60), new Stack { Horizontal = true, Spacing = 10, Padding = 5 });
        var parts = Enumerable.Range(0, 4).Select(_ => Add(row, new Rect(0, 0, 70, 20), new Image()).RectTransform).ToArray();
        parts[1].SceneObject.Active = false;
        (parts[2].Grow, parts[3].Grow) = (1, 2);
        Frames();

        // Padding leaves 390, two gaps take 20 and the first child 70. The remaining 300 is split
        // 1 to 2, and the growing children's own width of 70 does not count.
        Assert.Equal(new Rect(5, 20, 70, 20), parts[0].ScreenRect);
        Assert.Equal(new Rect(85, 20, 100, 20), parts[2].ScreenRect);
        Assert.Equal(new Rect(195, 20, 200, 20), parts[3].ScreenRect);
    }

    [Fact]
    public void AColumnGrowsRoundItsWrappedTextInOnePass()
    {
        var column = Add(Canvas, new Rect(0, 0, 120, 0), new Stack { Padding = 10, StretchChildren = true, FitHeight = true });
        var text = Add(column, default, new Label { Text = "aaaa bbbb cccc", FontSize = 20, Wrap = true, FitHeight = true });
        var below = Add(column, new Rect(0, 0, 5, 30), new Image());
        Frames();

        // The text has 100 to wrap in, so it takes two lines of 25; with 30 for the image and 20
        // of padding the height is 100.
        Assert.Equal(new Vector2(120, 100), column.RectTransform.Size);
        Assert.Equal(text.RectTransform.ScreenRect.Y, below.RectTransform.ScreenRect.Max.Y);
    }

    [Fact]
    public void AnOverfullRowShrinksItsLabel()
    {
        var row = Add(Canvas, new Rect(0, 0, 100, 40), new Stack { Horizontal = true });
        Add(row, new Rect(0, 0, 20, 20), new Image());
        var label = Add(row, default, new Label { Text = "0123456789", FontSize = 20, MinFontSize = 10, FitWidth = true });
        Frames();

        // The label wants 100 but gets 80, so its font shrinks from 20 to 16, which also lowers
        // the line from 25 to 20.
        Assert.Equal(new Vector2(80, 20), label.TextSize);
    }

    // At size 20 a Latin letter is 10 wide, a Korean or Chinese one 20, and a line 25 high.
    [Theory]
    [InlineData("aaa bbb", 30, 2)]
    [InlineData("aa bbb ", 60, 1)]
    [InlineData("aaaaaaaa", 60, 2)]
    [InlineData("a\n\nb", 10, 3)]
    [InlineData("가나 다라", 40, 2)]
    [InlineData("一二三四", 60, 2)]
    [InlineData("一二三。", 40, 2)]
    [InlineData("a<size=10>bb</size><b>c</b>", 30, 1)]
    [InlineData("<size=50%>aa</size>a", 20, 1)]
    [InlineData("a<x>b", 50, 1)]
    public void TextWrapsWhereItsLanguageAllows(string text, float width, int lines)
    {
        // The box is 60 wide. Spaces at a line's end add no width, a full stop may not begin a
        // line and so takes the character before it along, and an unknown tag counts as plain
        // text.
        var label = Add(Canvas, new Rect(0, 0, 60, 500), new Label { Text = text, FontSize = 20, Wrap = true });

        Assert.Equal(new Vector2(width, 25 * lines), label.TextSize);
    }
}
