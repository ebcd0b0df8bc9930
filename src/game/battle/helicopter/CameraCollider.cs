namespace Torvalline.Game.Battle;

/// <summary>Would tell when the camera is inside the scenery. The check is switched off: the component leaves as soon as it comes.</summary>
public class CameraCollider : SimpleMonoSingleton<CameraCollider>
{
    public bool IsCollision { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Remove();
    }
}
