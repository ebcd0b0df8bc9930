/*
 * Frames and unscaled time add up until more than 0.3 seconds have passed, and their quotient is
 * shown: 19 frames in 0.31 seconds give 61.29 FPS.
 */
namespace Torvalline.Game.Frame;

/// <summary>Shows the frame rate.</summary>
public sealed class UIFPS : Component
{
    const float RefreshSeconds = 0.3f;

    public Label text = null!;

    float advancedTime;
    int frameCount;

    protected override void OnFrame()
    {
        frameCount++;
        advancedTime += Clock.UnscaledDeltaTime;
        if (advancedTime <= RefreshSeconds)
            return;

        text.Text = $"{frameCount / advancedTime:F2} FPS";
        (frameCount, advancedTime) = (0, 0);
    }
}
