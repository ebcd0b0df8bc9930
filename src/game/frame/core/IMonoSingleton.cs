namespace Torvalline.Game.Frame;

/// <summary>A component that lives until log-out restarts the app.</summary>
public interface IMonoSingleton
{
    bool IsDontDestroy { get; }

    /// <summary>Called once, when the instance becomes the registered one.</summary>
    void Initialize();

    /// <summary>Called at log-out, just before the instance is destroyed.</summary>
    void OnRestart();
}
