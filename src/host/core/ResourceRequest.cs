namespace Torvalline.Host.Core;

/// <summary>Work on resources that is done in the next frame, so that the current one still gets drawn.</summary>
public sealed class ResourceRequest : Wait
{
    internal ResourceRequest(Func<object?> work) => MainThread.Post(() =>
    {
        IsDone = true;
        Asset = work();
    });

    public bool IsDone { get; private set; }
    public object? Asset { get; private set; }
    public float Progress => IsDone ? 1 : 0;
    public override bool keepWaiting => !IsDone;
}
