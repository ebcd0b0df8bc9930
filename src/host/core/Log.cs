namespace Torvalline.Host.Core;

/// <summary>How much a log line matters.</summary>
public enum Severity { Info, Warning, Error }

/// <summary>Messages for developers. Whoever runs the host decides where they go.</summary>
public static class Log
{
    public static event Action<Severity, string>? Written;

    public static void Info(string message) => Written?.Invoke(Severity.Info, message);

    public static void Warning(string message) => Written?.Invoke(Severity.Warning, message);

    public static void Error(string message) => Written?.Invoke(Severity.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs the action and logs what it throws, so that one fault does not end the frame.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
