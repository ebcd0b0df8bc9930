namespace Torvalline.Content.Theme;

/// <summary>Pops its object in each time it is shown.</summary>
public sealed class Arrival(CanvasGroup group, float delay, float startScale) : Component
{
    // Everything is at rest before a window has finished sliding in, which is when the tutorial measures its targets.
    const float End = 0.38f, LongestDelay = 0.2f;

    float age;

    protected override void OnEnable() => Show(age = 0);

    protected override void OnFrame()
    {
        if (age < End) Show(age += Clock.UnscaledDeltaTime);
    }

    void Show(float time)
    {
        float progress = Mathx.InverseLerp(Math.Min(delay, LongestDelay), End, time);
        group.Alpha = Ease.OutCubic.At(progress);
        Transform.LocalScale = new Vector3(Ease.OutBack.Between(startScale, 1, progress));
    }
}
