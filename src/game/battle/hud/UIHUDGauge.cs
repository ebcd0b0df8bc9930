namespace Torvalline.Game.Battle;

/// <summary>A hit-point bar that runs toward its value rather than jumping, and shows the number.</summary>
public class UIHUDGauge : UISimpleFillGauge
{
    /// <summary>Hit points a second.</summary>
    protected float barChangeSpeed;

    float hp;
    int maxHP = 1;
    float currentHP;

    public virtual void Prepare(int maxHP)
    {
        this.maxHP = maxHP;
        barChangeSpeed = maxHP;
        SetHPImmediately(maxHP);
    }

    public void SetHP(int hp) => this.hp = Math.Max(0, hp);

    public void SetHPImmediately(int hp)
    {
        SetHP(hp);
        Show(this.hp);
    }

    public override string GetPercentText(float value) => $"{(int)currentHP}";

    protected override void OnFrame()
    {
        if (currentHP != hp)
            Show(Mathx.MoveTowards(currentHP, hp, barChangeSpeed * Clock.DeltaTime));
    }

    void Show(float value)
    {
        currentHP = value;
        FillAmount = value / maxHP;
    }
}
