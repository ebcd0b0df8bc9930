using System.Text.Json;

namespace Torvalline.Bench.Campaign;

/// <summary>How one battle went. Hit points are the share that was left at the end.</summary>
sealed record Sortie(int Stage, bool Won, float Seconds, float HeroHp, float HelicopterHp, int Kills, int Enemies, string Equipment)
{
    /// <summary>A stage already cleared, played again for its coins.</summary>
    public bool IsReplay { get; init; }

    public string Verdict => $"{(Won ? "won " : "lost")} {Time}";

    public string Figures => $"{Time,5} {HeroHp * 100,4:0}% {HelicopterHp * 100,4:0}% {$"{Kills}/{Enemies}",7}";

    string Time => $"{(int)Seconds / 60}:{(int)Seconds % 60:00}";

    public static string ToJson(IEnumerable<Sortie> sorties) => JsonSerializer.Serialize(sorties);

    public static Sortie[] FromJson(string json) => JsonSerializer.Deserialize<Sortie[]>(json)!;
}
