namespace Torvalline.Catalog.Missions;

/// <summary>The kinds of victory condition, numbered as in a packed mission and in their text table.</summary>
public enum ConditionKind
{
    HeroSurvive,
    CivilianSurvive,
    AllCivilianSurvive,
    HeroArrive,
    Exterminate,
    KillBoss,
    TimeAttack,
    DefendWave,
}

/// <summary>A way to win or to lose: "HeroSurvive", "CivilianSurvive 2", "KillBoss Butcher", "TimeAttack 120" and so on.</summary>
public sealed record Condition(ConditionKind Kind, float Amount = 0, string Boss = "")
{
    public bool CanWin => Kind is ConditionKind.HeroArrive or ConditionKind.Exterminate or ConditionKind.KillBoss;

    public static Condition Parse(string text)
    {
        var words = text.Split(' ');
        var kind = ShortForms.Kind<ConditionKind>(words[0]);
        var takesAmount = kind is ConditionKind.CivilianSurvive or ConditionKind.TimeAttack or ConditionKind.DefendWave;
        return words switch
        {
            [_, var boss] when kind == ConditionKind.KillBoss => new(kind, Boss: boss),
            [_, var amount] when takesAmount => new(kind, ShortForms.Number(amount)),
            [_] when !takesAmount && kind != ConditionKind.KillBoss => new(kind),
            _ => throw new FormatException($"'{text}' has too few or too many words for a {kind}."),
        };
    }
}
