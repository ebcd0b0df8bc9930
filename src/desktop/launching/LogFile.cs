using Torvalline.Desktop.Windowing;

namespace Torvalline.Desktop.Launching;

/// <summary>Sends the log to the console and to a file in the data folder. The previous run's file is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    readonly Lock gate = new();
    readonly StreamWriter file;
    string last = "";
    int repeats;

    /// <exception cref="CannotStartException">The folder cannot be written to.</exception>
    public LogFile(string dataFolder)
    {
        Path = System.IO.Path.Combine(dataFolder, "torvalline.log");
        try
        {
            Directory.CreateDirectory(dataFolder);
            if (File.Exists(Path))
                File.Copy(Path, System.IO.Path.ChangeExtension(Path, ".previous.log"), overwrite: true);
            file = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The data folder {dataFolder} cannot be written to; choose another with --data.");
        }
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    void Write(Severity severity, string message)
    {
        lock (gate)
        {
            // A fault in a per-frame hook would fill the disk, so a message that repeats is written ever more rarely.
            repeats = message == last ? repeats + 1 : 1;
            last = message;
            if (!int.IsPow2(repeats))
                return;

            string line = $"{DateTime.Now:HH:mm:ss.fff} [{severity}] {message}{(repeats > 1 ? $" ({repeats} times)" : "")}";
            Console.WriteLine(line);
            try
            {
                file.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing, and the console has the line.
            }
        }
    }
}
