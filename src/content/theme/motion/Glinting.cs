/*
 * Slides its own anchors from left to right across the parent while the light brightens and fades.
 */
namespace Torvalline.Content.Theme;

/// <summary>Sweeps a light across its parent every few seconds.</summary>
public sealed class Glinting(Image light) : Component
{
    const float Period = 3.4f, SweepSeconds = 0.9f, Brightness = 0.3f;

    protected override void OnLateFrame()
    {
        float progress = Math.Min(Clock.UnscaledTime % Period / SweepSeconds, 1);
        var rect = this.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(Ease.InOutSine.At(progress), 0.5f);
        // Peaks at 0.3 halfway and is 0 at progress 1, which hides the light for the other 2.5
        // seconds.
        light.Alpha = Brightness * 4 * progress * (1 - progress);
    }
}
