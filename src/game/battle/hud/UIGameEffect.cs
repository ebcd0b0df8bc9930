namespace Torvalline.Game.Battle;

/// <summary>What a hit on the helicopter does to the screen: a red overlay and bullet holes in the glass.</summary>
public class UIGameEffect : SimpleMonoSingleton<UIGameEffect>
{
    /// <summary>Holes of each kind, the hidden one that the others are copied from included.</summary>
    public const int MAX_BULLET_HOLE = 15;

    public Image overlayDamage = null!;
    public RectTransform bulletHoleRegion = null!;
    public UIGameBulletHole[] bulletHoles = [];

    Queue<UIGameBulletHole>[] freeHoles = [];
    int currentBulletType;

    public void OnHelicopterDamage()
    {
        if (freeHoles[currentBulletType].TryDequeue(out var hole))
            hole.Show();

        currentBulletType = (currentBulletType + 1) % freeHoles.Length;
    }

    public void ReturnBulletHole(int index, UIGameBulletHole hole) => freeHoles[index].Enqueue(hole);

    protected override void OnCreate()
    {
        base.OnCreate();
        freeHoles = [.. bulletHoles.Select(CopyHoles)];
        overlayDamage.SceneObject.Active = false;
    }

    Queue<UIGameBulletHole> CopyHoles(UIGameBulletHole model, int index)
    {
        model.SceneObject.Active = false;
        var holes = new Queue<UIGameBulletHole>(MAX_BULLET_HOLE);
        for (var i = 1; i < MAX_BULLET_HOLE; i++)
        {
            var hole = model.SceneObject.Copy(bulletHoleRegion).Get<UIGameBulletHole>()!;
            hole.Initialize(index, bulletHoleRegion.Size * 0.5f);
            holes.Enqueue(hole);
        }

        return holes;
    }
}
