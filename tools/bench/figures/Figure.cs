namespace Torvalline.Bench.Figures;

/// <summary>Prints measurements as lines of <c>name: number</c>, which a script can read as easily as a person.</summary>
static class Figure
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static void Print(IEnumerable<KeyValuePair<string, double>> figures)
    {
        foreach (var (name, value) in figures)
            Print(name, value);
    }
}
