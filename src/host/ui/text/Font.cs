namespace Torvalline.Host.UI;

/// <summary>Measures characters for text layout; whoever draws the glyphs supplies it.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after the character, in ems.</summary>
    float Advance(Font font, int codePoint);
}

/// <summary>A typeface by name and weight (400 is regular, 900 the heaviest). The renderer picks the real faces.</summary>
/// <param name="leading">The distance between its baselines, in line heights.</param>
public sealed class Font(string name, int weight, float leading = 1)
{
    /// <summary>The height of a line, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>How far the baseline lies below the top of a line, in ems. It puts capitals in the middle of the line.</summary>
    public const float Ascent = 0.99f;

    readonly Dictionary<int, float> advances = [];
    readonly Dictionary<int, Font> otherWeights = [];
    IFontMetrics? measuredWith;

    public static Font Regular { get; } = new("Regular", 500);
    public static Font Bold { get; } = new("Bold", 700);
    public static Font Black { get; } = new("Black", 900);
    public static IFontMetrics Metrics { get; set; } = new EstimatedMetrics();

    public string Name => name;
    public int Weight => weight;
    public float Leading => leading;

    public Font WithWeight(int wanted)
    {
        if (wanted == weight) return this;
        if (!otherWeights.TryGetValue(wanted, out var font)) otherWeights[wanted] = font = new Font(name, wanted, leading);
        return font;
    }

    public float Advance(int codePoint)
    {
        if (measuredWith != Metrics)
        {
            advances.Clear();
            measuredWith = Metrics;
        }
        if (!advances.TryGetValue(codePoint, out float advance)) advances[codePoint] = advance = Metrics.Advance(this, codePoint);
        return advance;
    }

    /// <summary>Stands in where nothing is drawn, and gives the same answers on every machine.</summary>
    sealed class EstimatedMetrics : IFontMetrics
    {
        const int FirstWideCharacter = 0x1100;

        public float Advance(Font font, int codePoint) => codePoint >= FirstWideCharacter ? 1 : 0.5f;
    }
}
