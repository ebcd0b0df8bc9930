/*
 * Counts down frame by frame, rewriting the label only when the whole second changes, and invokes
 * the callback in the frame that reaches zero.
 */
namespace Torvalline.Game.Battle;

/// <summary>A countdown in minutes and seconds, hidden until it is started.</summary>
public class UIGameHUDTimeLimit : Component
{
    public Label time = null!;

    float currentTime;
    int shownSeconds = -1;
    Action? callback;

    public void SetTimer(float time, Action? callback)
    {
        this.callback = callback;
        SetTimer(time);
        SceneObject.Active = true;
    }

    public void SetTimer(float time) => currentTime = time;

    protected override void OnCreate() => SceneObject.Active = false;

    protected override void OnFrame()
    {
        // A finished timer stops here, so the callback runs once per setting.
        if (currentTime <= 0)
            return;

        currentTime = MathF.Max(0, currentTime - Clock.DeltaTime);
        if ((int)currentTime != shownSeconds)
        {
            shownSeconds = (int)currentTime;
            // Fractions are cut off: 65.9 shows as 01:05.
            time.Text = $"{shownSeconds / 60:D2}:{shownSeconds % 60:D2}";
        }

        if (currentTime == 0)
            callback?.Invoke();
    }
}
