namespace Torvalline.Game.Battle;

/// <summary>Spins an object steadily about the vertical axis, its own or the world's.</summary>
public class GoRotator : Component
{
    public float speed = 90;
    public Space space = Space.Self;

    protected override void OnFrame() => Transform.Rotate(0, speed * Clock.Delta, 0, space);
}
