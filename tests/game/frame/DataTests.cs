/*
 * Feeds small handmade files to the tables, texts, language setting and encrypted storage and
 * checks what comes back. Provide registers hex text as a data asset, which must happen before the
 * matching read. Readers differ in how they treat absence: some return false or null, others throw
 * or log, and the tests pin down which.
 */
namespace Torvalline.Game.Tests.Frame;

public class DataTests
{
    // Identifier, name, asset, group, name key, coins, H coins.
    const string Iron = "07000000 0449726F6E 0161 FFFFFFFF 016B 2C010000 02000000";
    const string Nameless = "08000000 00 0162 01000000 00 00000000 00000000";

    [GameFact]
    public void ATableIsItsRecordsBackToBack()
    {
        using var host = new TestHost();
        host.ExpectError("MaterialItemTable에서 9 식별자를 찾을 수 없습니다.");
        var table = new MaterialItemTable();
        // A table whose asset is not there reports false instead of throwing.
        Assert.False(table.Read(null));

        Provide("Tables/MaterialItem", Iron + Nameless);
        Assert.True(table.Read(null));

        var iron = table["Iron"]!;
        // Integers are little-endian, so 2C010000 reads as 300 and FFFFFFFF as -1. A string is a
        // length byte followed by its characters.
        Assert.Equal((7, "a", -1, "k", 300, 2), (iron.Identifier, iron.asset, iron.group, iron.nameKey, iron.gold, iron.cash));
        // A record without a name can be reached by its identifier only.
        Assert.Equal(("b", false), (table[8]!.asset, table.ContainsName("")));
        Assert.Null(table[9]);
        Assert.True(host.Logged("MaterialItemTable에서 9"));
    }

    /// <summary>
    /// The first case repeats an identifier, and the second breaks off after two of the
    /// identifier's four bytes.
    /// </summary>
    [GameTheory]
    [InlineData(Iron + Iron)]
    [InlineData(Iron + "0800")]
    public void AMalformedTableIsAnError(string bytes)
    {
        using var host = new TestHost();
        Provide("Tables/MaterialItem", bytes);
        Assert.ThrowsAny<SystemException>(() => new MaterialItemTable().Read(null));
    }

    [GameFact]
    public void TextsAreReadByKeyOrByIndexInTheDevicesLanguage()
    {
        using var host = new TestHost();
        // The language must be set before Language.Load, because it decides that the files ending
        // in _KR are read.
        App.SystemLanguage = "ko";
        Provide("Texts/UI_KR", "025549 01000000 024869 06EC9588EB8595");
        Provide("Texts/VictoryCondition_KR", "00 03000000 02000000 0163 00000000 0161 00000000 0162");
        Language.Load();

        var (keyed, indexed) = (TextTables.Create().UI, TextTable.CreateDefault("VictoryCondition"));

        Assert.Equal(("안녕", null), (keyed.Get("Hi"), keyed.GetIfExists("Bye")));
        Assert.Throws<KeyNotFoundException>(() => keyed.Get("Bye"));
        // The file lists index 2 as "c", then 0 as "a" and again as "b". The later entry wins, and
        // the gap at 1 reads as an empty text.
        Assert.Equal(["b", "", "c"], Enumerable.Range(0, 3).Select(indexed.Get));
        Assert.Null(TextTable.CreateFromAssetBundle("Missing"));
    }

    /// <summary>
    /// A stored 3 is known and used. For 0 and 4 the device's language is taken, and the fallback
    /// is logged.
    /// </summary>
    [GameTheory]
    [InlineData(3, "CN", false)]
    [InlineData(0, "EN", true)]
    [InlineData(4, "EN", true)]
    public void AnUnknownStoredLanguageGivesWayToTheDevices(int stored, string code, bool logged)
    {
        using var host = new TestHost();
        Preferences.SetInt("LANG", stored);
        Language.Load();
        Assert.Equal((code, logged), (Language.SS, host.Logged("stored language")));
    }

    [GameFact]
    public void AnEncryptedFileNeedsTheReleasesKeyAndReadsBack()
    {
        using var host = new TestHost();
        // Without a key, saving must fail rather than write the text in the clear.
        Assert.Throws<InvalidOperationException>(() => SecureBinaryIO.Save("save", writer => writer.Write("secret")));
        PlatformServices.Release = new ReleaseSettings { FileKey = [.. "0123456789abcdef"u8], FileIv = new byte[16] };
        // For a file that does not exist, Load returns false and never calls the reader.
        Assert.False(SecureBinaryIO.Load("save", _ => Assert.Fail("There is nothing to read.")));

        SecureBinaryIO.Save("save", writer => writer.Write("secret"));

        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(host.DataFolder, "save")));
        Assert.True(SecureBinaryIO.Load("save", reader => Assert.Equal("secret", reader.ReadString())));
    }

    /// <summary>
    /// FromHexString rejects spaces, so they are removed first. The bytes are decoded when the
    /// asset is loaded, not when it is registered.
    /// </summary>
    static void Provide(string path, string hex) => Resources.Register(path, () => new DataAsset(path, Convert.FromHexString(hex.Replace(" ", ""))));
}
