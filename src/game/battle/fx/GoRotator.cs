namespace Torvalline.Game.Battle;

/// <summary>Spins an object steadily about the vertical axis, its own or the world's.</summary>
public class GoRotator : Component
{
    public float speed = 90;
    public Space space = Space.Self;

    public enum Space
    {
        Self,
        World,
    }

    protected override void OnFrame()
    {
        var turn = Mathx.Euler(0, speed * Clock.DeltaTime, 0);
        Transform.Rotation = space == Space.Self ? Transform.Rotation * turn : turn * Transform.Rotation;
    }
}
