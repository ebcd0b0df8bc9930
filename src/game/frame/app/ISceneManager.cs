namespace Torvalline.Game.Frame;

/// <summary>What the scene change asks of the scene that it brings in.</summary>
public interface ISceneManager
{
    UIManager.SceneType SceneType { get; }

    /// <summary>Prepares the scene behind the loading panel.</summary>
    IEnumerator Load();

    /// <summary>Called once the panel has closed.</summary>
    void OnLoaded();
}
