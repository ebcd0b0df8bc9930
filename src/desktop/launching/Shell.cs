/*
 * Works out the user's language and opens links through whatever the running system offers. A
 * Windows call or the locale variables give the language, cut to two lower-case letters, with "en"
 * when the result is missing or shorter than that.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvalline.Desktop.Launching;

/// <summary>What the game asks of the operating system's desktop.</summary>
static partial class Shell
{
    /// <summary>The user's language as a two-letter code. The runtime cannot tell, since it runs without culture data.</summary>
    public static string Language =>
        (OperatingSystem.IsWindows() ? WindowsLocale() : PosixLocale()) is { Length: >= 2 } locale ? locale[..2].ToLowerInvariant() : "en";

    public static void OpenLink(string link)
    {
        // Text that is no absolute address, such as an empty string, ends in a warning and starts
        // nothing.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
        {
            Log.Warning($"This release has no page to open at \"{link}\".");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No browser could be started for {address}.");
        }
    }

    /// <summary>
    /// The first variable that is set and not empty wins, so "ko_KR.UTF-8" ends up as "ko".
    /// </summary>
    static string? PosixLocale() =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    static string WindowsLocale()
    {
        const int LanguageMask = 0x3FF, Chinese = 0x04, Korean = 0x12;
        // The low ten bits hold the primary language and the rest the region: 0x0412 & 0x3FF is
        // 0x12, Korean.
        return (GetUserDefaultUILanguage() & LanguageMask) switch { Chinese => "zh", Korean => "ko", _ => "en" };
    }

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
