namespace Torvalline.Game.Battle;

/// <summary>One rule by which a mission is won or lost, and the list of the running mission's rules.</summary>
public abstract class VictoryCondition_v2
{
    public const int Failed = -1;
    public const int Undecided = 0;
    public const int Fulfilled = 1;

    /// <summary>Every condition made since the last <see cref="Destroy"/>, in order of creation.</summary>
    public static List<VictoryCondition_v2>? list;

    public TextEnumVictoryCondition Type { get; private set; }

    public static VictoryCondition_v2? CreateInstance(TextEnumVictoryCondition type)
    {
        VictoryCondition_v2? condition = type switch
        {
            TextEnumVictoryCondition.HeroSurvive => new VCHeroSurvive_v2(),
            TextEnumVictoryCondition.CivilianSurvive => new VCCivilianSurvive_v2(),
            TextEnumVictoryCondition.AllCivilianSurvive => new VCAllCivilianSurvive_v2(),
            TextEnumVictoryCondition.HeroArrive => new VCHeroArrive_v2(),
            TextEnumVictoryCondition.Exterminate => new VCExterminate_v2(),
            TextEnumVictoryCondition.KillBoss => new VCKillBoss_v2(),
            TextEnumVictoryCondition.TimeAttack => new VCTimeAttack_v2(),
            TextEnumVictoryCondition.DefendWave => new VCDefendWave_v2(),
            _ => null,
        };
        if (condition is not null)
        {
            condition.Type = type;
            (list ??= []).Add(condition);
        }

        return condition;
    }

    public static VictoryCondition_v2 Load(BinaryReader reader)
    {
        var type = (TextEnumVictoryCondition)reader.ReadInt32();
        var condition = CreateInstance(type) ?? throw new InvalidDataException($"Unknown victory condition {type}.");
        condition.Read(reader);
        return condition;
    }

    /// <summary>
    /// The verdict of the whole list. A failure decides at once; a fulfilment has to wait for the bosses listed before it;
    /// and bosses alone win once all of them are dead.
    /// </summary>
    public static int CheckAll()
    {
        if (list is null)
            return Undecided;

        var anyBoss = false;
        var allBosses = true;
        foreach (var condition in list)
        {
            if (condition.Type == TextEnumVictoryCondition.KillBoss)
            {
                anyBoss = true;
                allBosses = allBosses && condition.Check() == Fulfilled;
            }
            else if (condition.Check() is var verdict and not Undecided)
            {
                return verdict == Failed ? Failed : FulfilledIf(allBosses);
            }
        }

        return FulfilledIf(anyBoss && allBosses);
    }

    /// <summary>Offers a death to the conditions in turn; it counts for one of them at most.</summary>
    public static void OnEnemyDead(Character dead)
    {
        for (var i = 0; i < list?.Count; i++)
        {
            if (list[i].OnEnemyDead(dead.Id))
                return;
        }
    }

    public static void Destroy()
    {
        list?.Clear();
        list = null;
    }

    public virtual void Read(BinaryReader reader)
    {
    }

    public virtual bool OnEnemyDead(int id) => false;

    public abstract int Check();

    public virtual string GetText(TextTable vcTexts) => vcTexts.Get((int)Type);

    protected static int FailedIf(bool failed) => failed ? Failed : Undecided;

    protected static int FulfilledIf(bool fulfilled) => fulfilled ? Fulfilled : Undecided;
}
