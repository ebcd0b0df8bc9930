namespace Torvalline.Content.Theme;

/// <summary>Shows a yes-or-no state as a value that glides between 0 and 1. It starts at the state it finds.</summary>
public sealed class Transition(Func<bool> state, Action<float> show) : Component
{
    const float Duration = 0.13f;

    float? shown;

    protected override void OnEnable()
    {
        shown = null;
        show(state() ? 1 : 0);
    }

    protected override void OnLateFrame()
    {
        float target = state() ? 1 : 0;
        if (shown == target) return;

        shown = Mathx.MoveTowards(shown ?? target, target, Clock.UnscaledDeltaTime / Duration);
        show(Ease.InOutSine.At(shown.Value));
    }
}
