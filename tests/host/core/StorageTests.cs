/*
 * Checks preferences and packed files against real files in a temporary folder, made for each test
 * and deleted after it. Files are written first, then the folder is assigned or mounted and the
 * values are read.
 */
namespace Torvalline.Host.Tests.Core;

public sealed class StorageTests : HostTest, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string PreferenceFile => Path.Combine(folder, Preferences.FileName);

    [Fact]
    public void PreferencesSurviveAWriteThatWasCutShort()
    {
        App.DataFolder = folder;
        Preferences.SetInt("count", 3);
        Preferences.Save();
        File.WriteAllText(PreferenceFile + ".new", "{ \"cou");

        App.DataFolder = folder;

        Assert.Equal((3, "none"), (Preferences.GetInt("count"), Preferences.GetString("count", "none")));
    }

    /// <summary>
    /// The rows are a text cut short, a list instead of an object and a key given twice. Logging an
    /// error for them would fail the test too.
    /// </summary>
    [Theory]
    [InlineData("{ \"count\": ")]
    [InlineData("[1]")]
    [InlineData("{ \"count\": 1, \"count\": 2 }")]
    public void ADamagedPreferenceFileGivesTheDefaults(string content)
    {
        File.WriteAllText(PreferenceFile, content);
        App.DataFolder = folder;
        Assert.Equal(7, Preferences.GetInt("count", 7));
    }

    [Fact]
    public void PackedFilesLoadOnlyFromInsideTheMountedFolder()
    {
        Directory.CreateDirectory(Path.Combine(folder, "obb"));
        File.WriteAllBytes(Path.Combine(folder, "obb", "inside"), [1]);
        File.WriteAllBytes(Path.Combine(folder, "outside"), [2]);
        Resources.Mount(Path.Combine(folder, "obb"));

        Assert.Equal([1], Resources.Load<DataAsset>("inside")!.Bytes);
        Assert.Null(Resources.Load<Template>("inside"));
        // The file exists, so null means that the path was refused.
        Assert.Null(Resources.Load<DataAsset>("../outside"));
    }

    /// <summary>
    /// Naming IDisposable again on the class sends the interface call here. The folder goes first,
    /// because HostTest's Dispose may throw.
    /// </summary>
    void IDisposable.Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Dispose();
    }
}
