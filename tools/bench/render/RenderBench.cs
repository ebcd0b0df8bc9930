/*
 * The command runs the window child with the argument "render" on a virtual display, and its
 * result becomes the exit code.
 */
using System.CommandLine;
using Torvalline.Bench.Display;

namespace Torvalline.Bench.Render;

/// <summary>Measures the drawing of a battle in the real window.</summary>
static class RenderBench
{
    public static Command Command
    {
        get
        {
            var command = new Command("render", "Prints how long the busiest stage takes to draw at 1280 × 720, and in how many draw calls.");
            command.SetAction(_ =>
            {
                // Disposed only once Child.Run has returned.
                using var display = VirtualDisplay.Start();
                return Child.Run(display, "window", "render");
            });
            return command;
        }
    }
}
