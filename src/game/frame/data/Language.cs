/*
 * Picks the language from the saved setting or the device, then keeps the font, scale and line
 * spacing that go with it. Load makes the choice and hands it to SetCurrent, which updates the
 * shared state and tells the listeners. Changing the language does not store it; that takes a
 * separate call to Save.
 */
namespace Torvalline.Game.Frame;

/// <summary>The language that the game speaks, chosen once at start-up, and how its text is set.</summary>
public static class Language
{
    public const string LANG_KEY = "LANG";

    public static readonly IReadOnlyDictionary<Type, string> fonts = new Dictionary<Type, string>
    {
        [Type.Korean] = "NotoSansKR-Regular",
        [Type.English] = "Geometos Rounded",
        [Type.Chinese] = "NotoSansTC-Medium",
    };

    public static Type current;
    public static Action? onLanguageChanged;

    /// <summary>
    /// Indexed by the number of the Type, so both must keep the same order: Chinese is 3 and gives
    /// "CN".
    /// </summary>
    static readonly string[] ss = ["", "KR", "EN", "CN"];
    static readonly Dictionary<Type, float> scales = [];
    static readonly Dictionary<Type, float> lineSpacings = new() { [Type.Chinese] = 0.75f };

    public enum Type { None, Korean, English, Chinese }

    /// <summary>The code that ends the names of the current language's text files.</summary>
    public static string SS => ss[(int)current];

    public static Font? Font { get; private set; }
    public static float Scale { get; private set; } = 1;
    public static float LineSpacing { get; private set; } = 1;

    public static void Load()
    {
        var deviceLanguage = App.SystemLanguage == "ko" ? Type.Korean : Type.English;
        var chosen = Preferences.Has(LANG_KEY) ? (Type)Preferences.GetInt(LANG_KEY) : deviceLanguage;
        // A stored number with no font, such as 0 for None, would make the lookup in SetCurrent
        // throw.
        if (!fonts.ContainsKey(chosen))
        {
            Log.Warning($"The stored language {(int)chosen} is unknown, so {deviceLanguage} applies.");
            chosen = deviceLanguage;
        }
        SetCurrent(chosen);
    }

    public static void SetCurrent(Type type)
    {
        if (type == current)
            return;

        Font = Loader.LoadFromResources<Font>($"Fonts/{fonts[type]}");
        current = type;
        Scale = scales.GetValueOrDefault(type, 1);
        LineSpacing = lineSpacings.GetValueOrDefault(type, 1);
        // Comes last, so that listeners already see the new font, scale and spacing.
        onLanguageChanged?.Invoke();
    }

    public static void Save()
    {
        Preferences.SetInt(LANG_KEY, (int)current);
        Preferences.Save();
    }
}
