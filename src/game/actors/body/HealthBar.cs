namespace Torvalline.Game.Actors;

/// <summary>The bar over a character or drone. It lives in world space, so that it neither turns nor scales with what it follows.</summary>
public class HealthBar : FaceToCamera
{
    public Transform bar = null!;
    public WorldSprite spr = null!;

    Transform? parent;
    Vector3 offset;

    public float Fillrate
    {
        get => bar.LocalScale.X;
        set => bar.LocalScale = bar.LocalScale with { X = value };
    }

    public Colour BarColor
    {
        set => spr.Colour = value;
    }

    public void SetParent(Transform parent, Vector3 offset)
    {
        Transform.SetParent(null);
        this.parent = parent;
        this.offset = offset;
    }

    public void SetPosition()
    {
        if (parent is not null)
            Transform.Position = parent.Position + offset;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        SetPosition();
    }
}

/// <summary>A health bar with a badge for the enemy's rank.</summary>
public sealed class EnemyHealthBar : HealthBar
{
    public WorldSprite rank = null!;

    public void SetRank(string rank)
    {
        this.rank.Sprite = (ControlTower.Instance?.CurrentSceneManager as NewGameSceneManager)?.GetEnemyRankSprite(rank);

        // With no sprite it would be drawn as a plain rectangle.
        this.rank.Enabled = this.rank.Sprite is not null;
    }
}
