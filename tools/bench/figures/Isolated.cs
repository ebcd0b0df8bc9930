namespace Torvalline.Bench.Figures;

/// <summary>Runs a measurement in a realm of its own, so that it starts from a clean game. Only its plain figures come back.</summary>
static class Isolated
{
    public static Dictionary<string, double> Measure(Func<Dictionary<string, double>> measure) =>
        (Dictionary<string, double>)new Realm().Invoke(measure)!;
}
