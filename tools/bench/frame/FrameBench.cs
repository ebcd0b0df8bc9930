using System.CommandLine;
using Torvalline.Bench.Figures;

namespace Torvalline.Bench.Frame;

/// <summary>Measures the game's own work in a frame, headless, where drawing takes no part.</summary>
static class FrameBench
{
    public static Command Command
    {
        get
        {
            var command = new Command("frame", "Prints how long the game's frames take and what they allocate, walking and fighting.");
            command.SetAction(_ => Run());
            return command;
        }
    }

    static int Run()
    {
        // One after the other, since side by side each would slow the other down.
        Figure.Print(Isolated.Measure(Stroll.Measure));
        Figure.Print(Isolated.Measure(Fight.Measure));
        return 0;
    }
}
