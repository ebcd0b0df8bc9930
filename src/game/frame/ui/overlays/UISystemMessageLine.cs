/*
 * Show rewinds percent to 0 and OnFrame takes it to 1 in half a second, using it directly as the
 * alpha and through an easing curve for X, while Y is set separately.
 */
namespace Torvalline.Game.Frame;

/// <summary>A line of <see cref="UISystemMessage"/>. It slides in from the right by its own width.</summary>
public sealed class UISystemMessageLine : Component
{
    const float SlidesPerSecond = 2;

    public Label message = null!;
    public Image background = null!;
    public CanvasGroup group = null!;

    float startX, percent;

    public float Y
    {
        set => this.RectTransform.AnchoredPosition = this.RectTransform.AnchoredPosition with { Y = value };
    }

    public void Show(string text, Colour backColor)
    {
        (message.Text, background.Colour, group.Alpha, percent) = (text, backColor, 0, 0);
        SceneObject.Active = true;
    }

    /// <summary>
    /// The width is read once, so a line resized later still starts from its old width.
    /// </summary>
    protected override void OnCreate() => startX = this.RectTransform.Width;

    protected override void OnFrame()
    {
        // Exact comparison works because Min ends the last step on 1 itself.
        if (percent == 1)
            return;

        group.Alpha = percent = MathF.Min(percent + SlidesPerSecond * Clock.DeltaTime, 1);
        this.RectTransform.AnchoredPosition = this.RectTransform.AnchoredPosition with { X = Ease.InOutQuad.Between(startX, 0, percent) };
    }
}
