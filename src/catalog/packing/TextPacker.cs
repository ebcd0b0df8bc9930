/*
 * Writes the shown texts as one file per table and language, the language being the suffix of the
 * file name. Pack runs the private overload for each language, which covers the text sheets and
 * then one title table per stage.
 */
namespace Torvalline.Catalog.Packing;

/// <summary>Packs every text table once for each language.</summary>
internal static class TextPacker
{
    const string TitleKey = "Title";

    public static IEnumerable<PackedFile> Pack(GameData data) => Phrase.Languages.SelectMany(language => Pack(data, language));

    static IEnumerable<PackedFile> Pack(GameData data, string language)
    {
        // The table's name is also the first text inside the file, without the language.
        PackedFile Table(string name, Action<PackWriter> write) => new($"Texts/{name}_{language}", to => write(to.Text(name)));

        foreach (var (name, sheet) in data.Texts)
        {
            string TextOf(string key) => sheet.Entries[key].Phrase.In(language);

            // Victory conditions are keyed by the enum's number instead of a text, so the sheet
            // needs an entry named after every ConditionKind.
            yield return name == TextSheet.VictoryConditions
                ? Table(name, to => to.List(Enum.GetValues<ConditionKind>(), kind => to.Int((int)kind).Text(TextOf(kind.ToString()))))
                : Table(name, to => to.List(sheet.Entries.Keys, key => to.Text(key).Text(TextOf(key))));
        }

        foreach (var stage in data.Tables.Stages)
        {
            var title = data.Missions[stage.Plan.Mission].Title.In(language);
            yield return Table($"Mission{stage.Chapter}_{stage.Number}", to => to.List([title], text => to.Text(TitleKey).Text(text)));
        }
    }
}
