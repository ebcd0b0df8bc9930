namespace Torvalline.Content.Theme;

/// <summary>Makes the face of a control swell under the pointer, sink when pressed and fade when it cannot be used.</summary>
public sealed class ControlMotion(Image face) : Component, IPressHandler, ITapHandler
{
    // In canvas units along the longer side, so that a wide row moves no more than a small button.
    const float HoverSwell = 6, PressSink = -6;
    const float Stiffness = 900, Damping = 28, LongestStep = 1 / 60f;
    const float RestingLight = 0.93f, DisabledAlpha = 0.4f;

    readonly CanvasGroup fade = face.Attach<CanvasGroup>();
    readonly List<CanvasGroup> alsoFading = [];
    bool pressed;
    float swell, speed;

    public Image Face => face;
    public AudioClip? TapSound { get; set; }

    /// <summary>
    /// Fades something that hangs on the control beside its face, as its key does, with the face: a key that stays bright on a
    /// faded button seems to stand above whatever has faded it.
    /// </summary>
    public void AlsoFade(Component part) => alsoFading.Add(part.Attach<CanvasGroup>());

    public void OnPointerDown(PointerEvent pointer) => pressed = true;

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    public void OnTap(PointerEvent pointer)
    {
        if (TapSound != null) AudioManager.Instance.PlaySFX(TapSound);
    }

    protected override void OnDisable() => (pressed, swell, speed) = (false, 0, 0);

    protected override void OnLateFrame()
    {
        bool hovered = UISystem.Hovered == SceneObject;
        float target = pressed ? PressSink : hovered ? HoverSwell : 0;
        for (float left = Clock.UnscaledDeltaTime; left > 0; left -= LongestStep)
        {
            float step = Math.Min(left, LongestStep);
            speed += ((target - swell) * Stiffness - speed * Damping) * step;
            swell += speed * step;
        }
        if (Math.Abs(target - swell) + Math.Abs(speed) < 0.05f) (swell, speed) = (target, 0);

        var size = this.RectTransform.Size;
        face.Transform.LocalScale = new Vector3(1 + swell / Math.Max(Math.Max(size.X, size.Y), 1));
        float light = hovered && !pressed ? 1 : RestingLight;
        face.Tint = new Colour(light, light, light);
        fade.Alpha = Get<Widget>() is { Interactable: false } or { LooksDisabled: true } ? DisabledAlpha : 1;
        foreach (var part in alsoFading)
            part.Alpha = fade.Alpha;
    }
}
