/*
 * Spreads one barrel's share of a full turn over the reload time: 8 barrels and 0.1 s give 45
 * degrees at 450 a second.
 */
namespace Torvalline.Game.Battle;

/// <summary>Turns a minigun's barrels on by one barrel with every shot.</summary>
public class HeliMinigunRotator : Component
{
    public float pipeCount = 8;

    float rotationPerReload;

    public void OnReload(float reloadTime) => StartRoutine(Stepping(rotationPerReload / reloadTime));

    protected override void OnCreate() => rotationPerReload = 360 / pipeCount;

    IEnumerator Stepping(float rate)
    {
        for (var left = rotationPerReload; left > 0;)
        {
            // The cap keeps a long frame from turning the barrels past the next position.
            var step = MathF.Min(rate * Clock.DeltaTime, left);
            Transform.Rotate(0, 0, step);
            left -= step;
            yield return null;
        }
    }
}
