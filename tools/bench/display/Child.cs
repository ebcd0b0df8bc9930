using System.Diagnostics;
using System.Reflection;

namespace Torvalline.Bench.Display;

/// <summary>
/// Runs this program again on a virtual display, for a measurement that needs a window, or a process with nothing else in it.
/// The child writes its figures to the same console.
/// </summary>
static class Child
{
    static readonly TimeSpan Longest = TimeSpan.FromMinutes(10);

    public static int Run(VirtualDisplay display, params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!);
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display.Name;

        using var child = Process.Start(start)!;
        if (!child.WaitForExit(Longest))
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException($"The measurement \"{string.Join(' ', arguments)}\" took longer than {Longest.TotalMinutes} minutes.");
        }
        return child.ExitCode;
    }
}
