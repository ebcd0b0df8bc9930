namespace Torvalline.Game.Frame;

/// <summary>A gauge that fills its bar, with the value in words beside it if it has a label.</summary>
public class UISimpleFillGauge : Component
{
    public Image back = null!, bar = null!;
    public Label? tmpPercent, textPercent;

    public Image Back => back;
    public Image Bar => bar;
    public Label? TmpText => tmpPercent;
    public Label? Text => textPercent;

    public float FillAmount
    {
        get => bar.FillAmount;
        set
        {
            bar.FillAmount = value;
            (tmpPercent ?? textPercent)?.Text = GetPercentText(value);
        }
    }

    public virtual string GetPercentText(float value) => $"{value * 100:f2}%";
}
