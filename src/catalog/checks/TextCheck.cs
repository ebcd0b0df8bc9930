/*
 * Checks each phrase of the text sheets in each language, and that each condition kind has its
 * victory text. Check and RequireKey also serve the mission and table checks, for titles and unit
 * names.
 */
using System.Text.RegularExpressions;

namespace Torvalline.Catalog.Checks;

/// <summary>Every text stands in every language, with the same placeholders.</summary>
internal static partial class TextCheck
{
    public static void Run(GameData data, List<DataProblem> problems)
    {
        foreach (var (key, (phrase, file)) in data.Texts.Values.SelectMany(sheet => sheet.Entries))
            Check(phrase, new(problems, file, key));

        foreach (var kind in Enum.GetNames<ConditionKind>())
            RequireKey(data, TextSheet.VictoryConditions, kind, new(problems, $"{TextSheet.Folder}/{TextSheet.VictoryConditions}", kind));
    }

    public static void Check(Phrase phrase, Findings findings)
    {
        foreach (var language in Phrase.Languages)
        {
            var text = phrase.In(language);
            // An empty text is reported once, without a second complaint about its placeholders.
            if (findings.Require(text.Length > 0, $"has no {language} text"))
                findings.Require(
                    PlaceholdersOf(text).SetEquals(PlaceholdersOf(phrase.En)), $"has other placeholders in {language} than in EN");
        }
    }

    /// <summary>
    /// A missing table and a missing key give the same problem.
    /// </summary>
    public static void RequireKey(GameData data, string table, string key, Findings findings) => findings.Require(
        data.Texts.GetValueOrDefault(table)?.Entries.ContainsKey(key) == true, $"the text table {table} has no key '{key}'");

    /// <summary>
    /// As a set, placeholders may change order or repeat between languages.
    /// </summary>
    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Stops after the digits, so {0} and {0:N0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
