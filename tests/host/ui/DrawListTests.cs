/*
 * Checks the quads that UI elements turn into: their area, clipping, fading and order. Tests add
 * elements to the canvas, build the list and inspect its quads, or Cover for what a panel hides.
 * The same list is built repeatedly within a test, so a build must not keep quads from the one
 * before.
 */
using Torvalline.Host.UI;

namespace Torvalline.Host.Tests.UI;

public sealed class DrawListTests : UITest
{
    static readonly Rect Area = new(100, 100, 200, 100);

    readonly UIDrawList list = new();

    [Theory]
    [InlineData(ImageFill.None, 0.25f, 1)]
    [InlineData(ImageFill.Horizontal, 0.25f, 0.25f)]
    [InlineData(ImageFill.Vertical, 0.5f, 0.5f)]
    [InlineData(ImageFill.Radial, 0.375f, 0.375f)]
    [InlineData(ImageFill.Radial, 0, 0)]
    public void AFillCoversItsShareWithOrWithoutSlices(ImageFill fill, float amount, float share)
    {
        var image = Add(Canvas, Area, new Image { Fill = fill, FillAmount = amount });
        // A radial fill of 0.375 must cover 7500 of 20000. In an oblong that holds if the angle is
        // measured as on a square and then stretched; a true angle of 135 degrees would cover a
        // different area.
        Assert.Equal(share * 200 * 100, list.Build().ToArray().Sum(AreaOf), 0.1f);

        image.Sprite = new VectorSprite(70, 70) { Border = new Border(30) };
        Assert.Equal(share * 200 * 100, list.Build().ToArray().Sum(AreaOf), 0.1f);
    }

    [Fact]
    public void MasksClipAndGroupsFade()
    {
        var mask = Add(Canvas, Area, new Mask());
        mask.SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        var image = Add(mask, new Rect(-100, -100, 1280, 720), new Image { Alpha = 0.5f });

        var quad = Assert.Single(list.Build().ToArray());
        // The image's offset of -100 cancels the mask's, so it starts at the screen's corner.
        // Clips count from the bottom, 720 - 100 - 100 = 520, and the alphas multiply to 0.25. The
        // mask adds no quad of its own.
        Assert.Equal((new Rect(100, 520, 200, 100), Vector2.Zero, 0.25f), (quad.Clip, quad.A.Position, quad.A.Colour.A));

        image.Material = new UIMaterial { StencilComparison = StencilComparison.NotEqual };
        var strips = list.Build().ToArray().Select(strip => strip.Clip).ToList();
        // With this comparison the image shows outside the mask. The strips' areas must add up to
        // the screen less the hole, so strips that overlap would be noticed.
        Assert.Equal(1280 * 720 - 200 * 100, strips.Sum(strip => strip.Width * strip.Height));
        Assert.All(strips, strip => Assert.True(strip.Intersect(quad.Clip).IsEmpty));
    }

    [Theory]
    [InlineData(0, 0, 1280, 720, 1, false, true)]
    [InlineData(-20, -40, 1320, 800, 1, false, true)]
    [InlineData(0, 0, 1280, 720, 0.95f, false, false)]
    [InlineData(1, 0, 1280, 720, 1, false, false)]
    [InlineData(0, 0, 1280, 719, 1, false, false)]
    [InlineData(0, 0, 1280, 720, 1, true, false)]
    public void OnlyAnOpaquePlainPanelOverTheWholeScreenHidesWhatIsBehind(
        float x, float y, float width, float height, float alpha, bool pictured, bool hides)
    {
        Add(Canvas, Area, new Image());
        var panel = Add(Canvas, new Rect(x, y, width, height), new Image { Alpha = alpha });
        Add(Canvas, Area, new Image());
        if (pictured)
            panel.Sprite = new VectorSprite(70, 70);

        list.Build();
        // Cover is the index of the panel's quad, 1 after the image behind it, or -1 if nothing
        // hides the rest. One pixel short, slight transparency or a sprite is enough to rule a
        // panel out.
        Assert.Equal(hides ? 1 : -1, list.Cover);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var row = Add(Canvas, Area, new Stack { Horizontal = true });
        Add(row, default, new Label { Text = "12<size=10>/5</size>", FitWidth = true, Outline = 2 });
        AddSolid(row, Area, new Button()).Get<Image>()!.Sprite = new VectorSprite(30, 30) { Border = new Border(10) };
        // The first round lets buffers and caches fill, so the second measures a steady frame.
        Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Draw()
        {
            UISystem.LayOut();
            UISystem.HitTest(Area.Centre);
            list.Build();
        }
    }

    /// <summary>
    /// Half the cross product of the diagonals also holds when two corners coincide, as in a
    /// triangular piece of a radial fill.
    /// </summary>
    static float AreaOf(UIQuad quad) => Math.Abs(Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position)) / 2;
}
