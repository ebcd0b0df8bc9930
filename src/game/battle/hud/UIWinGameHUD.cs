namespace Torvalline.Game.Battle;

/// <summary>The HUD of single-player and co-op battles, with the score and the number of enemies left.</summary>
public class UIWinGameHUD : UIWinGameHUDFoundation
{
    public Label enemyCountValue = null!;
    public Label scoreValue = null!;
    public UIHelicopterHP helicopterHP = null!;
    public RectTransform recenter = null!;
    public RectTransform home = null!;

    /// <summary>The weapon and fire buttons together with their keys, which the tutorial points at.</summary>
    public RectTransform weaponChangeSpot = null!, fireSpot = null!;

    /// <summary>This HUD while it is the main window.</summary>
    public static new UIWinGameHUD? Current => UIManager.Instance.CurrentMain as UIWinGameHUD;

    public int ScoreValue
    {
        set => scoreValue.Text = $"{value:N0}";
    }

    public int EnemyCountValue
    {
        set => enemyCountValue.Text = $"{value}";
    }

    public RectTransform HelicopterHPRegion => helicopterHP.RectTransform;

    public RectTransform ScoreRegion => scoreValue.RectTransform;

    public RectTransform EnemyCountRegion => enemyCountValue.RectTransform;

    public RectTransform AimRegion => aim.RectTransform;

    public RectTransform WeaponChangeRegion => weaponChangeSpot;

    public RectTransform BulletCountRegion => bulletCountBack;

    public RectTransform FireRegion => fireSpot;

    public override UIHelicopterHP GetMyHelicopterHP() => helicopterHP;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        helicopterHP.Prepare(Helicopter.Instance.Record.hp);
    }
}
