using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Torvalline.Harness;

/// <summary>
/// The host with no window: a stepped clock, a seeded random source and a temporary data folder.
/// An error in the log fails the test in that frame, unless it was announced with <see cref="ExpectError"/>.
/// </summary>
public class TestHost : IDisposable
{
    /// <summary>How long a wait goes on in real time once its game time is up, since sockets do not follow the stepped clock.</summary>
    const float GraceSeconds = 10;

    readonly ConcurrentQueue<string> unexpectedErrors = new();
    readonly ConcurrentBag<string> expectedErrors = [];

    /// <summary>The frames stepped so far, by whatever asked for them.</summary>
    long frames;

    public TestHost(int seed = 1)
    {
        if (AssemblyLoadContext.GetLoadContext(typeof(Engine).Assembly) == AssemblyLoadContext.Default && IsRunByXunit)
            throw new InvalidOperationException("Mark the test [GameFact] or [GameTheory], so that it gets statics of its own.");

        Engine.Reset();
        Rng.Seed(seed);
        App.DataFolder = DataFolder;
        Log.Written += Record;
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("torvalline-").FullName;
    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Everything that was logged, in order.</summary>
    public ConcurrentQueue<(Severity Severity, string Message)> Lines { get; } = new();

    static bool IsRunByXunit => AssemblyLoadContext.Default.Assemblies.Any(assembly => assembly.GetName().Name!.StartsWith("xunit.runner"));

    /// <summary>Allows, from now on, errors that contain the text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public bool Logged(string text) => Lines.Any(line => line.Message.Contains(text));

    public virtual void Step()
    {
        Engine.Step(1f / FramesPerSecond);
        frames++;
        ThrowIfErrors();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// Steps until the condition holds, and answers how many seconds of frames that took. Frames that the condition steps
    /// itself, as it does when it acts like a player, count toward the time allowed.
    /// </summary>
    public float RunUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long start = frames;
        while (!condition())
        {
            long stepped = frames - start;
            if (stepped >= (seconds + GraceSeconds) * FramesPerSecond)
                throw new TimeoutException($"Never happened: {what}. {Describe()}");
            if (stepped >= seconds * FramesPerSecond)
                SleepOneFrame();
            Step();
        }
        return (float)(frames - start) / FramesPerSecond;
    }

    /// <summary>Taps a key.</summary>
    public void Press(Key key)
    {
        Input.SendKey(key, down: true);
        Input.SendKey(key, down: false);
        Step();
        Step();
    }

    public virtual void Dispose()
    {
        Engine.Shutdown();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowIfErrors();
    }

    /// <summary>Where things stand, for the message of a failure.</summary>
    protected virtual string Describe() => $"The last log lines: {string.Join(" | ", Lines.TakeLast(5).Select(line => line.Message))}";

    protected void SleepOneFrame() => Thread.Sleep(1000 / FramesPerSecond);

    protected void Record(Severity severity, string message)
    {
        Lines.Enqueue((severity, message));
        if (severity == Severity.Error && !expectedErrors.Any(message.Contains))
            unexpectedErrors.Enqueue(message);
    }

    void ThrowIfErrors()
    {
        if (unexpectedErrors.IsEmpty)
            return;

        string errors = string.Join('\n', unexpectedErrors.Distinct());
        unexpectedErrors.Clear();
        throw new InvalidOperationException($"An error was logged:\n{errors}");
    }
}
