/*
 * Packs two versions of the data into one temporary folder and checks, by write times and bytes,
 * that the second pass touches only what differs. xUnit disposes the class after the test, which
 * deletes the folder.
 */
using Torvalline.Catalog.Packing;
using Torvalline.Catalog.Reading;

namespace Torvalline.Catalog.Tests;

public sealed class PackerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvalline-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Packing_again_rewrites_only_what_changed_and_removes_what_is_gone()
    {
        var longAgo = new DateTime(2001, 1, 1);
        var before = DataFiles.Shipped.With("texts/Gone/a.yaml", "A: { en: a, kr: a, cn: a }");
        Packer.WriteFolder(new(before.With("texts/Edited/a.yaml", "A: { en: old, kr: k, cn: c }")), folder.FullName);
        // Backdating makes a rewrite visible however soon it follows.
        Array.ForEach(folder.GetFiles("*", SearchOption.AllDirectories), file => file.LastWriteTime = longAgo);

        Packer.WriteFolder(new(DataFiles.Shipped.With("texts/Edited/a.yaml", "A: { en: new, kr: k, cn: c }")), folder.FullName);

        var rewritten = Assert.Single(folder.GetFiles("*", SearchOption.AllDirectories), file => file.LastWriteTime != longAgo);
        Assert.Equal("Edited_EN", rewritten.Name);
        // The 6, the 1 before "A" and the 3 are the byte lengths of the strings they precede.
        Assert.Equal([6, .. "Edited"u8, 1, 0, 0, 0, 1, .. "A"u8, 3, .. "new"u8], File.ReadAllBytes(rewritten.FullName));
        Assert.Empty(folder.GetFiles("Gone_*", SearchOption.AllDirectories));
    }
}
