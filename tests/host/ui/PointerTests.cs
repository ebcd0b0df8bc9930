/*
 * Tests which widget a pointer, wheel or shortcut key reaches, and what pressing, dragging and
 * capture do to it. The constructor puts one button with the shortcut Q inside a canvas group, and
 * xUnit builds a new instance for each case, so the click count starts at zero. Tests then cover,
 * lock, capture or scroll, and read the count and the button's state after the frames that the
 * input helpers step.
 */
using Torvalline.Host.UI;

namespace Torvalline.Host.Tests.UI;

public sealed class PointerTests : UITest
{
    static readonly Rect Area = new(0, 0, 100, 100);

    readonly CanvasGroup group;
    readonly Button button;
    int clicks;

    public PointerTests()
    {
        group = Add(Canvas, Area, new CanvasGroup());
        button = AddSolid(group, Area, new Button { Clicked = () => clicks++ });
        button.SceneObject.Add(new KeyShortcut { Key = Key.Q });
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("own icon", true)]
    [InlineData("lower canvas", true)]
    [InlineData("hole", true)]
    [InlineData("higher canvas", false)]
    [InlineData("later sibling", false)]
    [InlineData("disabled", false)]
    [InlineData("locked group", false)]
    [InlineData("ghost group", false)]
    [InlineData("masked away", false)]
    public void ATapAndAShortcutReachTheSameButtons(string obstacle, bool reached)
    {
        switch (obstacle)
        {
            case "own icon": AddSolid(button, Area, new Group()); break;
            case "lower canvas": AddSolid(NewCanvas(-1), Area, new Group()); break;
            case "higher canvas": AddSolid(NewCanvas(1), Area, new Group()); break;
            case "later sibling": AddSolid(Canvas, Area, new Group()); break;
            case "disabled": button.Interactable = false; break;
            case "locked group": group.Interactable = false; break;
            case "ghost group": group.BlocksInput = false; break;
            // The group shrinks about its centre to 40..60, which also moves the button's anchor
            // to 40 and its centre to 90, outside the mask.
            case "masked away": group.SceneObject.Add<Mask>().RectTransform.Size = new Vector2(20); break;
            case "hole":
                // Drawn only where the mask's stencil is not set, the large image has a hole
                // exactly over the button.
                var outside = new UIMaterial { StencilComparison = StencilComparison.NotEqual };
                Add(Add(Canvas, Area, new Mask()), new Rect(0, 0, 500, 500), new Image { TakesInput = true, Material = outside });
                // Proves that the image does stop the pointer outside the hole; otherwise the case
                // could pass with no obstacle at all.
                Assert.NotNull(UISystem.HitTest(new Vector2(200)));
                break;
        }
        // Read after the obstacle is in place, because the masked case moves the button.
        var centre = button.RectTransform.ScreenRect.Centre;
        Tap(centre.X, centre.Y);
        Press(Key.Q);

        // One click comes from the tap and one from the key, so a route that disagrees with the
        // other gives 1 and fails.
        Assert.Equal(reached ? 2 : 0, clicks);
    }

    [Fact]
    public void SlidingOffAButtonTakesThePressBack()
    {
        MoveTo(50, 50);
        Set(Key.MouseLeft, true);
        Assert.True(button.IsPressed && button.IsHovered);

        MoveTo(300, 50);
        Set(Key.MouseLeft, false);
        Assert.Equal((0, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void AHeldKeyHoldsTheButtonUntilSomethingCoversIt()
    {
        Set(Key.Q, true);
        Frames(5);
        Assert.True(button.IsPressed);

        // The cover arrives while the key is still down, so the press is cancelled and the later
        // release must not click.
        AddSolid(NewCanvas(1), Area, new Group());
        Frames();
        Assert.False(button.IsPressed);
        Set(Key.Q, false);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ACapturedPointerIsOverNoWidgetUntilItIsFreed()
    {
        Canvas.SceneObject.Add<PointerCapture>();
        Tap(50, 50);
        Assert.Equal((0, true, false), (clicks, Input.PointerCaptured, UISystem.IsPointerOverWidget));

        // With this set, a click anywhere triggers the shortcut while the pointer is captured,
        // even far from the button.
        button.Get<KeyShortcut>()!.AlsoCapturedClick = true;
        Tap(900, 500);
        Assert.Equal(1, clicks);

        // Holding Tab lends the pointer back: the distant tap now counts for nothing and only the
        // one on the button clicks.
        Set(Key.Tab, true);
        Tap(900, 500);
        Tap(50, 50);
        Assert.Equal(2, clicks);

        Set(Key.Tab, false);
        Assert.True(Input.PointerCaptured);
        Canvas.SceneObject.Add<PointerRelease>();
        Frames();
        Assert.False(Input.PointerCaptured);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingThenCoastsAndComesBackToTheEnd()
    {
        var view = AddScrollView();
        var reported = Vector2.Zero;
        view.Scrolled = position => reported = position;

        MoveTo(250, 10);
        Set(Key.MouseLeft, true);
        MoveTo(250, 50);
        MoveTo(250, 90);
        Assert.Equal(80, view.Content.AnchoredPosition.Y, 0.01f);

        Set(Key.MouseLeft, false);
        Frames(120);
        // Content of 300 in a view of 100 can travel 200. It has settled there exactly, the
        // reported position is 0 at that end, and the button under the drag was not clicked.
        Assert.Equal((0, 200, 0), (clicks, view.Content.AnchoredPosition.Y, reported.Y));
    }

    [Fact]
    public void TheWheelScrollsNoFurtherThanTheContent()
    {
        var view = AddScrollView();
        MoveTo(250, 50);
        // The first notch pushes against the top and moves nothing, one the other way moves 90,
        // and nine more stop at the limit of 200.
        foreach (var (notches, position) in new[] { (1, 0), (-1, 90), (-9, 200) })
        {
            Input.SendWheel(notches);
            Frames(60);
            Assert.Equal(position, view.Content.AnchoredPosition.Y, 0.01f);
        }
    }

    ScrollView AddScrollView()
    {
        var view = Add(Canvas, new Rect(200, 0, 100, 100), new ScrollView());
        view.Content = AddSolid(view, new Rect(0, 0, 100, 300), new Button { Clicked = () => clicks++ }).RectTransform;
        // Anchored by its upper left corner, the content has y = 0 at the top of its range and y =
        // 200 at the bottom.
        view.Content.AnchorMin = view.Content.AnchorMax = view.Content.Pivot = Vector2.UnitY;
        view.Content.AnchoredPosition = Vector2.Zero;
        return view;
    }

    /// <summary>
    /// Has no behaviour, so that an obstacle made with it stops the pointer by its image alone.
    /// </summary>
    sealed class Group : Component;
}
