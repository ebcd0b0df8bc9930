using System.CommandLine;
using Torvalline.Bench.Display;
using Torvalline.Bench.Figures;

namespace Torvalline.Bench.Load;

/// <summary>Measures how long the game takes to start and to load a battle, and what memory it holds.</summary>
static class LoadBench
{
    public static Command Command
    {
        get
        {
            var command = new Command("load", "Prints the times to the sign-in window and to the field, the memory held in battle, and its growth.");
            command.SetAction(_ => Run());
            return command;
        }
    }

    static int Run()
    {
        int failed;
        using (var display = VirtualDisplay.Start())
            failed = Child.Run(display, "window", "load");
        Figure.Print(Isolated.Measure(Growth.Measure));
        return failed;
    }
}
