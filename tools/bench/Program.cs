using System.CommandLine;
using Torvalline.Bench.Campaign;

RootCommand bench = new("Measures Torvalline.")
{
    CampaignBench.Command,
};
return bench.Parse(args).Invoke();
