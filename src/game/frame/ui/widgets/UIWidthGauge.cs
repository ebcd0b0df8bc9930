namespace Torvalline.Game.Frame;

/// <summary>A gauge whose bar grows in width, so that a sliced picture keeps its ends.</summary>
public sealed class UIWidthGauge : Component
{
    public Image bar = null!;
    public Label? tmpPercent, text;
    public float maxWidth;
    public string textFormat = "{0:F2}%";

    public float Percent { get; private set; }

    public float FillAmount
    {
        get => Percent;
        set => Set(value);
    }

    public void Set(float pct)
    {
        bar.RectTransform.Width = maxWidth * pct;
        (tmpPercent ?? text)?.Text = string.Format(textFormat, pct * 100);
        Percent = pct;
    }
}
