/*
 * Recomputes the bar's length and place from the scroll view late in the frame, along the axis
 * that the view scrolls.
 */
namespace Torvalline.Content.Theme;

/// <summary>A thin bar beside a scroll view that shows which part of the content is in sight.</summary>
public sealed class ScrollThumb(ScrollView view, Image bar) : Component
{
    const float Thickness = 5, Distance = 5;

    protected override void OnLateFrame()
    {
        int along = view.Vertical ? 1 : 0;
        float room = view.Viewport.Size[along], content = view.Content.Size[along];
        bar.Enabled = content > room + 1;
        if (!bar.Enabled) return;

        // The bar fills the share of the viewport that the viewport fills of the content: 200 of
        // 800 gives 50.
        float length = room * room / content, place = Mathx.Clamp01(view.NormalizedPosition[along]);
        var rect = this.RectTransform;
        rect.AnchorMin = rect.AnchorMax = view.Vertical ? new Vector2(1, place) : new Vector2(place, 0);
        // With the pivot at the same fraction as the anchor, the bar ends flush with its parent at
        // both extremes.
        rect.Pivot = view.Vertical ? new Vector2(0.5f, place) : new Vector2(place, 0.5f);
        rect.SizeDelta = view.Vertical ? new Vector2(Thickness, length) : new Vector2(length, Thickness);
        rect.AnchoredPosition = view.Vertical ? new Vector2(Distance, 0) : new Vector2(0, -Distance);
    }
}
