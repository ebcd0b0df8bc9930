namespace Torvalline.Server;

/// <summary>The servers could not start. The message is one sentence for whoever started them.</summary>
public sealed class ServerStartException(string message, Exception? inner = null) : Exception(message, inner)
{
    public bool PortIsTaken { get; init; }
}
