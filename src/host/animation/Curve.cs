namespace Torvalline.Host.Animation;

/// <summary>Keyframe curves for writing clips.</summary>
public static class Curve
{
    /// <summary>The value at a time, easing from each key to the next and holding the first and the last.</summary>
    public static float Keys(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Smooth((time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
        }

        return keys[^1].Value;
    }

    internal static float Smooth(float progress) => progress * progress * (3 - 2 * progress);
}
