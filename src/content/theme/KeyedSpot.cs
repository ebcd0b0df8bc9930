namespace Torvalline.Content.Theme;

/// <summary>
/// Keeps the tutorial's mark for a control around the control and the key cap that hangs below it. The cap is as wide as the key's
/// name, which is only known once it has been laid out.
/// </summary>
public sealed class KeyedSpot(RectTransform control, RectTransform cap, Rect fixer, float margin) : Component
{
    /// <summary>The poses that the mark was last fitted to: a HUD keeps its buttons still, and refitting them every frame is wasted.</summary>
    int controlVersion = -1, capVersion = -1;

    protected override void OnLateFrame()
    {
        if (control.Version == controlVersion && cap.Version == capVersion)
            return;

        var (face, key) = (control.ScreenRect, cap.ScreenRect);
        var (min, max) = (control.FromScreen(Vector2.Min(face.Min, key.Min)), control.FromScreen(Vector2.Max(face.Max, key.Max)));
        if (float.IsNaN(min.X) || float.IsNaN(max.X))
            return;

        var spot = this.RectTransform;
        spot.LocalPosition = new Vector3((min + max) / 2 - fixer.Min, 0);
        spot.Size = max - min + new Vector2(2 * margin) - fixer.Size;
        (controlVersion, capVersion) = (control.Version, cap.Version);
    }
}
