[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Torvalline.Host.Tests;

/// <summary>Gives each test a fresh host, and fails it when it logs an error.</summary>
public abstract class HostTest : IDisposable
{
    protected HostTest()
    {
        Engine.Reset();
        Log.Written += Record;
    }

    /// <summary>A test that expects an error takes it out of this list.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Engine.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    void Record(Severity severity, string message)
    {
        if (severity == Severity.Error)
            Errors.Add(message);
    }
}
