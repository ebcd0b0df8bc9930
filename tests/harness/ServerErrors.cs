/*
 * Hands server log entries of level Error and above to the report delegate, with one object acting
 * as provider and as logger for every category.
 */
using Microsoft.Extensions.Logging;

namespace Torvalline.Harness;

/// <summary>Passes on what the servers log as errors.</summary>
sealed class ServerErrors(Action<string> report) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// Runs on whichever thread logs, so report must bear concurrent calls; a null exception adds
    /// only a trailing space.
    /// </summary>
    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Looking for free ports tries taken ones first.
        if (IsEnabled(logLevel) && exception is not IOException { InnerException: Microsoft.AspNetCore.Connections.AddressInUseException })
            report($"Server: {formatter(state, exception)} {exception}");
    }

    public void Dispose()
    {
    }
}
