namespace Torvalline.Services;

/// <summary>On a desktop the expansion file is the obb folder that the build packs beside the executable.</summary>
public sealed class FolderExpansion : IExpansionDownloader
{
    readonly string folder;

    public FolderExpansion(string? folder = null)
    {
        this.folder = folder ?? Path.Combine(AppContext.BaseDirectory, "obb");
        Fetch();
    }

    public string PublicKey { get; set; } = "";
    public string? ExpansionPath => folder;
    public bool HasMainFile => Directory.Exists(folder);

    /// <summary>There is no store to download from, so this can only look again.</summary>
    public void Fetch()
    {
        if (HasMainFile)
            Resources.Mount(folder);
    }
}
