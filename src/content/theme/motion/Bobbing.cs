namespace Torvalline.Content.Theme;

/// <summary>Floats a freely placed object gently up and down.</summary>
public sealed class Bobbing(float height) : Component
{
    const float Period = 2.4f;

    float lift;

    protected override void OnFrame()
    {
        float next = height * MathF.Sin(Clock.UnscaledTime * MathF.Tau / Period);
        this.RectTransform.AnchoredPosition += new Vector2(0, next - lift);
        lift = next;
    }
}
