/*
 * Builds the command line from six subcommands, runs the one named in the arguments and returns
 * its result as the exit code.
 */
using System.CommandLine;
using Torvalline.Bench.Campaign;
using Torvalline.Bench.Frame;
using Torvalline.Bench.Load;
using Torvalline.Bench.Render;
using Torvalline.Bench.Server;
using Torvalline.Bench.Window;

RootCommand bench = new("Measures Torvalline.")
{
    CampaignBench.Command,
    FrameBench.Command,
    RenderBench.Command,
    LoadBench.Command,
    ServerBench.Command,
    WindowCommand.Command,
};
return bench.Parse(args).Invoke();
