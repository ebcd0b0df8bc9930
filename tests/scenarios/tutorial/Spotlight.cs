using Guide = Torvalline.Game.Lobby.Tutorial;

namespace Torvalline.Scenarios.Tests.Tutorial;

/// <summary>What a player sees of the tutorial's spotlight, measured on the logical screen.</summary>
static class Spotlight
{
    /// <summary>Rounding of positions and sizes between canvas units and pixels.</summary>
    const float Tolerance = 1;

    /// <summary>How far the hole's rim reaches out of the hole, in canvas units.</summary>
    const float Rim = 2;

    /// <summary>
    /// The hole frames the picture of its control, or of a panel that holds it, reaching no more than <paramref name="slack"/> beyond it
    /// on any side, and the callout and its arrow are whole on the screen and clear of the hole.
    /// </summary>
    public static void AssertWhole(Guide tutorial, float slack)
    {
        var phase = Guide.phase;
        var hole = TutorialMask.Instance.button.ScreenRect;
        slack *= UISystem.Canvases[0].ScaleFactor;

        // A mark that a template adds for the tutorial draws nothing: the control is what carries it.
        var target = tutorial.Target!;
        var control = Drawn(target).IsEmpty ? (RectTransform)target.Parent! : target;
        var framed = Ancestry(control).Select(candidate => (candidate.Name, Drawn: Drawn(candidate))).ToList();
        Assert.True(framed.Any(candidate => Frames(hole, candidate.Drawn, slack)),
            $"In {phase} the hole {Show(hole)} frames none of {string.Join(", ", framed.Select(candidate => $"{candidate.Name} {Show(candidate.Drawn)}"))}.");

        // The key named below a neighbouring control stays whole, outside the rim.
        var rim = hole.Inflate(new(Rim * UISystem.Canvases[0].ScaleFactor - Tolerance));
        foreach (var cap in Scenes.FindAll<Image>().Where(cap => cap.Name == "KeyCap" && cap.IsActiveAndEnabled && !control.IsWithin(cap.Transform.Parent!)))
        {
            var drawn = Drawn(cap.RectTransform);
            Assert.True(drawn.IsEmpty || rim.Intersect(drawn).IsEmpty, $"In {phase} the hole's rim {Show(rim)} cuts into the key cap {Show(drawn)} of {cap.Transform.Parent!.Name}.");
        }

        var screen = new Rect(Vector2.Zero, Screen.Size);
        var (callout, text, arrow) = (tutorial.messageBox.RectTransform.ScreenRect, tutorial.messageBox.text.RectTransform.ScreenRect,
            tutorial.messageBox.arrow.ScreenRect);
        Assert.True(Contains(screen, callout) && Contains(screen, arrow), $"In {phase} the callout {Show(callout)} or its arrow {Show(arrow)} leaves the screen.");
        Assert.True(Contains(callout, text), $"In {phase} the text {Show(text)} overflows the callout {Show(callout)}.");
        Assert.True(hole.Inflate(new(-Tolerance)).Intersect(callout).IsEmpty, $"In {phase} the callout {Show(callout)} covers the hole {Show(hole)}.");
    }

    public static string Show(Rect rect) => $"[{rect.Min.X:0}, {rect.Min.Y:0} to {rect.Max.X:0}, {rect.Max.Y:0}]";

    static bool Frames(Rect hole, Rect drawn, float slack) =>
        !drawn.IsEmpty && Contains(hole, drawn) && Contains(drawn.Inflate(new(slack)), hole);

    static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - Tolerance && inner.Min.Y >= outer.Min.Y - Tolerance
        && inner.Max.X <= outer.Max.X + Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    static IEnumerable<RectTransform> Ancestry(RectTransform control)
    {
        for (RectTransform? rect = control; rect != null && rect.SceneObject.Get<UIWindow>() == null; rect = rect.Parent as RectTransform)
            yield return rect;
    }

    /// <summary>The bounds of everything visible that the object and its children draw.</summary>
    static Rect Drawn(RectTransform root)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var graphic in root.SceneObject.GetAllInChildren<Graphic>())
        {
            if (!graphic.IsActiveAndEnabled || graphic.Colour.A * graphic.Tint.A * Opacity(graphic.RectTransform) <= 0)
                continue;

            var rect = Clipped(graphic.RectTransform, Extent(graphic));
            if (!rect.IsEmpty)
                (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }
        return min.X > max.X ? default : Rect.Between(min, max);
    }

    static float Opacity(Transform node)
    {
        float alpha = 1;
        for (var at = node; at != null; at = at.Parent)
            alpha *= at.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha;
    }

    /// <summary>Where a graphic draws: a label only where its text is.</summary>
    static Rect Extent(Graphic graphic)
    {
        var rect = graphic.RectTransform.ScreenRect;
        if (graphic is not Label label || label.RectTransform.Size is { X: <= 0 } or { Y: <= 0 })
            return rect;

        var size = Vector2.Min(label.TextSize * rect.Size / label.RectTransform.Size, rect.Size);
        return new Rect(rect.Min + (rect.Size - size) * label.Alignment.ToFraction(), size);
    }

    /// <summary>What is left of a graphic's rectangle where the masks above it cut it off.</summary>
    static Rect Clipped(RectTransform rect, Rect visible)
    {
        for (var at = rect.Parent as RectTransform; at != null; at = at.Parent as RectTransform)
        {
            if (at.SceneObject.Get<Mask>() is { Enabled: true })
                visible = visible.Intersect(at.ScreenRect);
        }
        return visible;
    }
}
