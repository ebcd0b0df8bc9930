namespace Torvalline.Game.Platform;

/// <summary>Brings the expansion file that holds the game's data, and mounts it as the resources' data path.</summary>
public interface IExpansionDownloader
{
    /// <summary>The key by which a store knows the app.</summary>
    string PublicKey { get; set; }

    /// <summary>Where the expansion file belongs; null when there is no storage for it.</summary>
    string? ExpansionPath { get; }

    bool HasMainFile { get; }

    void Fetch();
}
