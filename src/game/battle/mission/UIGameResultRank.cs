namespace Torvalline.Game.Battle;

/// <summary>The result window's rank badge and the way left to the next rank.</summary>
public class UIGameResultRank : Component
{
    const int OwnRank = -1;

    public Image rankIcon = null!;
    public Label gauge = null!;
    public Label rankUp = null!;
    public SceneObject max = null!;

    public void Set(bool rankUp)
    {
        var rank = MyInfo.Instance.Rank;
        var hasNext = rank.target > 0;
        rankIcon.Sprite = UITopBar.LoadRankIcon(OwnRank);
        gauge.Text = $"{rank.current}/{rank.target}";
        gauge.SceneObject.Active = hasNext;
        max.Active = !hasNext;
        this.rankUp.SceneObject.Active = rankUp;
    }
}
