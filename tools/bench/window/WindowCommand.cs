using System.CommandLine;

namespace Torvalline.Bench.Window;

/// <summary>What a child process measures in the real window. Its parent has opened a virtual display for it.</summary>
static class WindowCommand
{
    public static Command Command
    {
        get
        {
            var render = new Command("render", "Draws the busiest stage.");
            render.SetAction(_ => RenderedBattle.Run());
            var load = new Command("load", "Starts the game, enters the busiest stage and fights there.");
            load.SetAction(_ => RealGame.Run());
            return new Command("window", "Measures in the real window, on the display that DISPLAY names.") { Hidden = true, Subcommands = { render, load } };
        }
    }
}
