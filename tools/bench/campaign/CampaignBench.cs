/*
 * Plays the campaign three times in parallel, once buying equipment and twice with the starting
 * weapon, the last time without firing. Run starts all three tasks before it waits for the first,
 * gets each result back as JSON, and prints one table row per stage. It then judges three balance
 * goals from the same sorties, and the exit code is 0 when all are met, otherwise 1.
 */
using System.CommandLine;
using Torvalline.Catalog;

namespace Torvalline.Bench.Campaign;

/// <summary>Measures the campaign's balance by playing it three ways, and fails when the balance does not hold.</summary>
static class CampaignBench
{
    const int FewRepeats = 6;
    const int MostWinsWithoutFiring = 2;

    public static Command Command
    {
        get
        {
            var seed = new Option<int>("--seed") { Description = "Seeds the game and the upgrade rolls", DefaultValueFactory = _ => 1 };
            var command = new Command("campaign", "Plays the campaign with a human's limits and prints a row for each stage.") { seed };
            command.SetAction(parsed => Run(parsed.GetValue(seed)));
            return command;
        }
    }

    static int Run(int seed)
    {
        var stages = GameData.Shipped.Tables.Stages;
        var career = Play(() => Career.InOrder(seed));
        var starter = Play(() => Career.WithStartingWeapon(seed, holdsFire: false));
        var passive = Play(() => Career.WithStartingWeapon(seed, holdsFire: true));
        var (played, started, watched) = (Read(career), Read(starter), Read(passive));

        Console.WriteLine("stage mission          tries   time  hero  heli   kills  starter       no fire       equipment");
        foreach (var (index, stage) in stages.Index())
        {
            // This run is matched by stage id, since its retries and replays break the
            // one-sortie-per-stage order by which the other two are indexed. A stage it did not
            // reach has no tries, so last is null and the row shows "!".
            var tries = played.Where(sortie => sortie.Stage == stage.Id && !sortie.IsReplay).ToArray();
            var last = tries.LastOrDefault();
            Console.WriteLine(
                $"{stage.Name[2..],-6}{stage.Plan.Mission,-17}{tries.Length,5}{(last?.Won == true ? "" : "!"),1} {last?.Figures,-25}  " +
                $"{started[index].Verdict,-14}{watched[index].Verdict,-14}{last?.Equipment}");
        }

        int cleared = played.Count(sortie => sortie is { Won: true, IsReplay: false });
        // Losses and replays both count: a stage lost twice, then won after one replay, makes four
        // sorties, one cleared and three repeats.
        int repeats = played.Length - cleared;
        int lastChapterLosses = started.Zip(stages).Count(pair => pair.Second.Chapter == stages[^1].Chapter && !pair.First.Won);
        int idleWins = watched.Count(sortie => sortie.Won);
        Console.WriteLine();
        // Building the array calls Judge for all three goals before All looks at them, so a missed
        // goal does not hide the later findings.
        bool[] goals =
        [
            Judge(cleared == stages.Count && repeats <= FewRepeats,
                $"Spending only its winnings, the pilot cleared {cleared} stages with {repeats} repeats."),
            Judge(lastChapterLosses > 0, $"With the starting weapon alone it lost {lastChapterLosses} stages of the last chapter."),
            Judge(idleWins <= MostWinsWithoutFiring, $"Holding its fire it won {idleWins} stages."),
        ];
        return goals.All(met => met) ? 0 : 1;
    }

    // Each run has statics of its own, so the three go side by side. Only plain values can leave a realm.
    static Task<string> Play(Func<string> run) =>
        Task.Factory.StartNew(() => (string)new Realm().Invoke(run)!, TaskCreationOptions.LongRunning);

    static Sortie[] Read(Task<string> run) => Sortie.FromJson(run.GetAwaiter().GetResult());

    static bool Judge(bool met, string finding)
    {
        Console.WriteLine($"{(met ? "ok  " : "FAIL")} {finding}");
        return met;
    }
}
