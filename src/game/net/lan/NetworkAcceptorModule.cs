namespace Torvalline.Game.Net;

/// <summary>A module that waits for incoming links.</summary>
public abstract class NetworkAcceptorModule : NetworkModuleFoundation
{
    protected NetworkAsyncCallbackResult result = new();
}
