namespace Torvalline.Catalog.Texts;

/// <summary>One text in English, Korean and Traditional Chinese.</summary>
public sealed class Phrase
{
    /// <summary>The codes that end the names of the packed text tables.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["EN", "KR", "CN"];

    public string En { get; init; } = "";

    public string Kr { get; init; } = "";

    public string Cn { get; init; } = "";

    public string In(string language) => language switch
    {
        "EN" => En,
        "KR" => Kr,
        "CN" => Cn,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "There is no such language."),
    };
}
