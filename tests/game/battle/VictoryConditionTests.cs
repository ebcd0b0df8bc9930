/*
 * Puts a battle through a list of events and checks the verdict of CheckAll: 1 for a win, -1 for a
 * loss, 0 while undecided. Each row gives the conditions, the events and the verdict expected
 * after the last event. The verdict must be 0 before anything has happened.
 */
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Battle;

public class VictoryConditionTests
{
    /// <summary>
    /// Two of each kind let a row stop halfway: with CivilianSurvive 1, one dead nurse leaves 0 and
    /// two give -1.
    /// </summary>
    const string Cast = """
        enemies: [{ who: Butcher, at: [18, 0], count: 2 }], civilians: [{ who: Nurse, at: [-20, 4], count: 2 }]
        """;

    /// <summary>The events are deaths (hero, civilian, boss), the hero's arrival, and a wait of three seconds.</summary>
    [GameTheory]
    [InlineData("HeroSurvive, Exterminate", "boss boss", 1)]
    [InlineData("HeroSurvive, Exterminate", "boss boss hero", -1)]
    [InlineData("CivilianSurvive 1", "civilian", 0)]
    [InlineData("CivilianSurvive 1", "civilian civilian", -1)]
    [InlineData("AllCivilianSurvive", "civilian", -1)]
    [InlineData("KillBoss Butcher, HeroArrive", "arrival", 0)]
    [InlineData("KillBoss Butcher, HeroArrive", "boss", 1)]
    [InlineData("HeroArrive, KillBoss Butcher", "arrival", 1)]
    [InlineData("KillBoss Butcher, KillBoss Butcher", "boss", 0)]
    [InlineData("KillBoss Butcher, KillBoss Butcher", "boss boss", 1)]
    [InlineData("KillBoss Butcher, TimeAttack 3", "wait", -1)]
    public void ConditionsAreJudgedInOrder(string conditions, string events, int verdict)
    {
        // The order of conditions counts: an arrival wins when HeroArrive comes first, but not
        // when an unmet KillBoss stands before it.
        using var game = TestGame.InBattle(Standoff(Cast, conditions));
        Assert.Equal(0, VictoryCondition_v2.CheckAll());
        foreach (string happening in events.Split(' '))
        {
            switch (happening)
            {
                case "hero": Kill(Hero); break;
                // Picking a living one makes "boss boss" kill both butchers rather than the same
                // one twice.
                case "boss": Kill(Enemies.First(boss => !boss.IsDead)); break;
                case "civilian": Kill(Civilians.First(civilian => !civilian.IsDead)); break;
                case "arrival": Hero.AI.reachedDestination = true; break;
                default: game.Run(3); break;
            }
        }

        Assert.Equal(verdict, VictoryCondition_v2.CheckAll());
    }

    [GameFact]
    public void TheBattleOpensByAnnouncingItsConditions()
    {
        using var game = TestGame.InBattle(Standoff(Cast, "KillBoss Butcher, TimeAttack 125"));
        game.RunUntil(() => game.ShowsText("Butcher") && game.ShowsText("125"), seconds: 2);
    }
}
