using Microsoft.Extensions.Logging;

namespace Torvalline.Desktop.Launching;

/// <summary>Puts the warnings and errors of the servers in this process into the game's log.</summary>
sealed class ServerLog : ILoggerProvider, ILogger
{
    // The web host reports a failed start itself, which is no fault when another window runs the servers.
    const string HostCategory = "Microsoft.Extensions.Hosting";

    public static void Configure(ILoggingBuilder logging) => logging.AddProvider(new ServerLog()).AddFilter(HostCategory, LogLevel.None);

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        Action<string> write = logLevel == LogLevel.Warning ? Host.Core.Log.Warning : Host.Core.Log.Error;
        write($"Server: {formatter(state, exception)} {exception}".TrimEnd());
    }

    public void Dispose()
    {
    }
}
