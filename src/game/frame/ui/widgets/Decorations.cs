/*
 * Three independent components each advance an endless animation by Clock.DeltaTime in OnFrame:
 * one moves alpha between two limits, one eases the scale back and forth, and one turns steadily.
 */
namespace Torvalline.Game.Frame;

/// <summary>Pulses a graphic's alpha.</summary>
public sealed class UIAlphaChanger : Component
{
    public Graphic graphic = null!;
    public float speed = 0.5f, minAlpha = 0.3f, maxAlpha = 1;
    public int dir = 1;

    protected override void OnCreate()
    {
        graphic ??= Get<Graphic>()!;
        if (graphic == null)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        float alpha = graphic.Alpha + speed * dir * Clock.DeltaTime;
        // Testing dir as well lets an alpha that starts outside the limits move towards them
        // instead of jumping.
        if (dir < 0 && alpha <= minAlpha)
            (alpha, dir) = (minAlpha, 1);
        else if (dir > 0 && alpha >= maxAlpha)
            (alpha, dir) = (maxAlpha, -1);
        graphic.Alpha = alpha;
    }
}

/// <summary>Scales its object up and down for ever.</summary>
public sealed class UIRepeatScaleUpDown : Component
{
    public float min = 0.5f, max = 1, duration = 0.3f;
    public Ease functionType = Ease.OutBounce;

    float current, scale, start, end;
    Ease function;

    /// <summary>
    /// Later changes to min, max or functionType have no effect, whereas duration is read in every
    /// frame.
    /// </summary>
    protected override void OnCreate() => (start, end, function) = (min, max, functionType);

    protected override void OnFrame()
    {
        current = MathF.Min(1, current + Clock.DeltaTime / duration);
        scale = function.Between(start, end, current);
        Transform.LocalScale = new Vector3(scale);
        // Swapping the ends makes the next pass run backwards, so a full cycle lasts twice the
        // duration, 0.6 seconds by default.
        if (current == 1)
            (current, start, end) = (0, end, start);
    }
}

/// <summary>Spins its object in the plane of the screen.</summary>
public sealed class UIRotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 30;

    protected override void OnFrame() => Transform.Rotate(0, 0, speed * Clock.DeltaTime);
}
