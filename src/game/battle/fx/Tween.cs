namespace Torvalline.Game.Battle;

/// <summary>The frame-by-frame count from 0 to 1 behind the battle's slides, flights and turns.</summary>
public static class Tween
{
    /// <summary>Raises a progress by <paramref name="rate"/> a second and applies it each frame, the last time at exactly 1.</summary>
    public static IEnumerator Run(float rate, Action<float> apply)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress = Advance(progress, rate);
            apply(progress);
            yield return null;
        }
    }

    public static float Advance(float progress, float rate) => MathF.Min(progress + Clock.DeltaTime * rate, 1);
}
