namespace Torvalline.Bench.Figures;

/// <summary>Measurements of one kind, such as the times of many frames.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;

    public double Mean => values.Count == 0 ? 0 : values.Average();

    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    /// <summary>The smallest value that at least this share of the samples do not exceed.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
            return 0;

        var sorted = values.Order().ToArray();
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
