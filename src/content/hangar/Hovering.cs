/*
 * Each frame overwrites the local position and rotation with sines and cosines of the clock time,
 * so a lasting pose belongs on the parent.
 */
namespace Torvalline.Content.Hangar;

/// <summary>Lets its object ride the air about its parent.</summary>
public sealed class Hovering : Component
{
    protected override void OnFrame()
    {
        float time = Clock.Time;
        Transform.LocalPosition = new Vector3(MathF.Sin(time * 0.43f) * 0.3f, MathF.Sin(time * 0.9f) * 0.35f, MathF.Sin(time * 0.31f) * 0.6f);
        Transform.LocalRotation = Mathx.Euler(MathF.Cos(time * 0.9f) * 1.5f, MathF.Sin(time * 0.37f) * 3, MathF.Cos(time * 0.43f) * 3);
    }
}
