/*
 * Checks that DataCheck accepts the shipped data and reports a broken entry in words that lead to
 * it. The refusal tests take YAML, usually sound text with one thing spoiled, and pass it to
 * AssertRefused, which lays it over the shipped files and looks for a problem with the right file
 * and wording. The passing test is the baseline for the rest: from a clean start, a reported
 * problem stems from the spoiled text.
 */
using Torvalline.Catalog.Checks;
using Torvalline.Catalog.Reading;
using Torvalline.Catalog.Texts;

namespace Torvalline.Catalog.Tests;

public sealed class DataCheckTests
{
    const string MissionFile = "missions/Drill.yaml";

    /// <summary>
    /// Sound only as a whole: the one Nurse satisfies CivilianSurvive 1, the Butcher is the boss
    /// that KillBoss names, the two waves use different sectors and each has at least two
    /// waypoints. The mission rows below search this text literally, so a change of spacing here
    /// can leave a row with nothing to replace.
    /// </summary>
    const string SoundMission = """
        title: { en: Drill, kr: 훈련, cn: 演習 }
        map: Downtown
        hero: Ranger
        conditions: [HeroSurvive, CivilianSurvive 1, KillBoss Butcher]
        waves:
          - sector: 0
            route:
              - { at: [0, 0], civilians: [{ who: Nurse, at: [1, 1] }] }
              - { at: [5, 0], do: Wait 2, enemies: [{ who: Butcher, at: [9, 9] }] }
              - { at: [9, 0], do: PickUp 3 Radio, drones: [{ who: Wasp, at: [0, 0] }] }
          - sector: 1
            route: [{ at: [0, 1] }, { at: [0, 2] }]
        """;

    [Fact]
    public void The_shipped_data_and_the_sound_mission_pass() =>
        Assert.Empty(DataCheck.Run(new(DataFiles.Shipped.With(MissionFile, SoundMission))));

    [Theory]
    [InlineData("hero: Ranger", "hero: Ranger\nweather: rain", "line 4 'weather: rain'")]
    [InlineData("hero: Ranger", "", "'hero'")]
    [InlineData("hero: Ranger", "hero: Nobody", "no hero 'Nobody'")]
    [InlineData("who: Nurse", "who: Walker", "wave 1, waypoint 0: there is no civilian 'Walker'")]
    [InlineData("who: Wasp", "who: Gnat", "no drone 'Gnat'")]
    [InlineData(", cn: 演習", "", "has no CN text")]
    [InlineData("who: Butcher,", "who: Butcher, kind: Time,", "'kind' not found")]
    [InlineData("civilians:", "drones: [{ who: Wasp, at: [0, 0] }], civilians:", "a drone on waypoint 0")]
    [InlineData("Wait 2", "Wait 0", "waypoint 1: a duration of 0")]
    [InlineData("PickUp 3", "PickUp 0", "waypoint 2: a duration of 0")]
    [InlineData("Wait 2", "Nap 2", "'Nap' is not one of")]
    [InlineData("Wait 2", "CarEscape 2", "only end the last wave")]
    [InlineData("[9, 9]", "[9, 26]", "outside the sector")]
    [InlineData("[9, 9]", "[9]", "A point is [x, z]")]
    [InlineData("sector: 1", "sector: 0", "wave 2: is on the same sector")]
    [InlineData(", { at: [0, 2] }", "", "at least two waypoints")]
    [InlineData(", KillBoss Butcher", "", "no way to win")]
    [InlineData("KillBoss Butcher", "KillBoss Warlord", "'Warlord' never appears")]
    [InlineData("KillBoss Butcher", "Exterminate", "nobody to exterminate")]
    [InlineData("CivilianSurvive 1", "CivilianSurvive 2", "too few civilians")]
    [InlineData("HeroSurvive, ", "", "must begin with HeroSurvive")]
    public void A_mistake_in_a_mission_names_the_file_and_the_entry(string sound, string broken, string expected) =>
        AssertRefused(MissionFile, SoundMission.Replace(sound, broken), expected);

    /// <summary>
    /// These rows quote the shipped files, so editing that data can break them. Replace acts on
    /// each match in the file: the extra cost goes into all matching upgradeCosts lists, and the
    /// row looks for the Rifle's complaint.
    /// </summary>
    [Theory]
    [InlineData("tables/enemies.yaml", "id: 2,", "id: 1,", "Runner: repeats")]
    [InlineData("tables/heroes.yaml", "name: Sheriff", "name: Marshal", "has no key 'Marshal'")]
    [InlineData("tables/store.yaml", "sells: Cannon", "sells: Canon", "product 103: names 'Canon'")]
    [InlineData("tables/store.yaml", "sells: Cannon,", "sells: Cannon, hCoins: 1,", "exactly one currency")]
    [InlineData("tables/weapons.yaml", "upgradeCosts: [", "upgradeCosts: [1, ", "Rifle: needs 9 upgrade costs")]
    [InlineData("tables/stages.yaml", "mission: FirstLight", "mission: Lost", "stage 1-1-1: there is no mission 'Lost'")]
    [InlineData("tables/economy.yaml", "hCoins: 30", "hCoins: 3", "cannot pay for")]
    [InlineData("missions/FirstLight.yaml", "sector: 2", "sector: 1", "single wave on sector 2")]
    [InlineData("defense/Defense1.yaml", "bomber: Bomber", "bomber: Walker", "no bomb zombie 'Walker'")]
    public void A_mistake_in_a_shipped_file_names_the_file_and_the_entry(string file, string sound, string broken, string expected) =>
        AssertRefused(file, DataFiles.Shipped.Text(file).Replace(sound, broken), expected);

    /// <summary>
    /// The yaml joins the shipped UI texts as one more file, so a key must be unique across files
    /// too: BuyErr3 is reported against zzz.yaml, while the message points to server.yaml.
    /// </summary>
    [Theory]
    [InlineData("Hello: { en: Hello, cn: 你好 }", "Hello: has no KR text")]
    [InlineData("Hello: { en: 'Hi {0}', kr: '안녕 {0}', cn: '你好 {1}' }", "other placeholders in CN")]
    [InlineData("BuyErr3: { en: a, kr: b, cn: c }", "BuyErr3: already stands in texts/UI/server.yaml")]
    [InlineData("Twice: { en: a, kr: b, cn: c }\nTwice: { en: a, kr: b, cn: c }", "duplicate key Twice")]
    public void A_mistake_in_the_texts_names_the_file_and_the_key(string yaml, string expected) =>
        AssertRefused("texts/UI/zzz.yaml", yaml, expected);

    /// <summary>The tuning window and the battle's HUD show one figure of the helicopter, and must call it by one name.</summary>
    [Fact]
    public void The_tuning_window_names_the_helicopters_life_as_the_HUD_does()
    {
        var ui = GameData.Shipped.Texts["UI"].Entries;
        foreach (var language in Phrase.Languages)
            Assert.Equal(ui["HudHull"].Phrase.In(language), ui["HelicopterHP"].Phrase.In(language), ignoreCase: true);
    }

    static void AssertRefused(string file, string yaml, string expected)
    {
        var problems = DataCheck.Run(new(DataFiles.Shipped.With(file, yaml)));
        // File and wording must match in the same problem; further problems are tolerated, since
        // one mistake may cause several.
        Assert.Contains(problems, problem => problem.File == file && problem.ToString().Contains(expected));
    }
}
