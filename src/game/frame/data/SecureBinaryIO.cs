/*
 * Writes and reads files through an AES stream, leaving their content to the caller's callback.
 * Load needs the key and IV that Save used, and its callback must read the values in the order
 * they were written.
 */
using System.Security.Cryptography;

namespace Torvalline.Game.Frame;

/// <summary>Binary files in the data folder, encrypted with AES-128 in CBC mode.</summary>
public static class SecureBinaryIO
{
    public static byte[] key => PlatformServices.Release.FileKey ?? throw NotConfigured();

    public static byte[] iv => PlatformServices.Release.FileIv ?? throw NotConfigured();

    public static void Save(string filename, Action<BinaryWriter> func, byte[]? key = null, byte[]? iv = null)
    {
        using var aes = Cipher(key, iv);
        using var encryptor = aes.CreateEncryptor();
        // Disposal runs in reverse order, so the writer closes first and the last encrypted block
        // is written while the encryptor still exists.
        using var writer = new BinaryWriter(new CryptoStream(File.Create(PathOf(filename)), encryptor, CryptoStreamMode.Write));
        func(writer);
    }

    /// <summary>False when there is no such file.</summary>
    public static bool Load(string filename, Action<BinaryReader> func, byte[]? key = null, byte[]? iv = null)
    {
        if (!File.Exists(PathOf(filename)))
            return false;

        using var aes = Cipher(key, iv);
        using var decryptor = aes.CreateDecryptor();
        using var reader = new BinaryReader(new CryptoStream(File.OpenRead(PathOf(filename)), decryptor, CryptoStreamMode.Read));
        func(reader);
        return true;
    }

    static string PathOf(string filename) => Path.Join(App.DataFolder, filename);

    /// <summary>
    /// The release settings are consulted only for a value that the caller left null, so passing
    /// both works even when they hold none.
    /// </summary>
    static Aes Cipher(byte[]? givenKey, byte[]? givenIv)
    {
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (givenKey ?? key, givenIv ?? iv);
        return aes;
    }

    static InvalidOperationException NotConfigured() => new("The release settings hold no key and IV for encrypted files.");
}
