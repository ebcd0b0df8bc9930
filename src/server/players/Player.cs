using System.Text.Json.Serialization;

namespace Torvalline.Server.Players;

/// <summary>A chapter and a stage in it.</summary>
public readonly record struct StageNumber(int Chapter, int Stage)
{
    public bool IsBeyond(StageNumber other) => (Chapter, Stage).CompareTo((other.Chapter, other.Stage)) > 0;

    public StageNumber Next() => Stage < Season.StagesPerChapter ? new(Chapter, Stage + 1) : new(Chapter + 1, 1);
}

/// <summary>
/// Everything that the servers remember of one account's game. It is stored as JSON, so the names here are part of the schema.
/// </summary>
public sealed class Player
{
    [JsonIgnore]
    public string UserId { get; internal set; } = "";

    /// <summary>Empty until it is chosen.</summary>
    [JsonIgnore]
    public string Nickname { get; set; } = "";

    public long Coins { get; set; }

    /// <summary>All H coins are earned in play, so to the game they are all free ones.</summary>
    public long HCoins { get; set; }

    /// <summary>The ids of the owned weapons, in the order in which they were bought.</summary>
    public List<int> Weapons { get; set; } = [];

    public List<int> ArmedWeapons { get; set; } = [];

    public List<OwnedHelicopter> Helicopters { get; set; } = [];

    /// <summary>The id of the helicopter that is flown.</summary>
    public int SelectedHelicopter { get; set; }

    /// <summary>The stage to be cleared next.</summary>
    public StageNumber Progress { get; set; } = new(1, 1);

    /// <summary>The stage that the lobby opens on; all zero before the first battle.</summary>
    public StageNumber LastPlayed { get; set; }

    /// <summary>The battle that was started and may still be won. It is stored so that it outlasts the link.</summary>
    public StageNumber? Battle { get; set; }

    /// <summary>
    /// The battle that was won last. Until the next one starts, a report of it that comes again, because its answer was lost with
    /// the link, is answered as the first was and books nothing. Absent from accounts stored before it was kept.
    /// </summary>
    public StageNumber? LastWin { get; set; }

    public int Wins { get; set; }

    public int DefenseWins { get; set; }

    public int DefenseLosses { get; set; }

    public AdLedger Ads { get; set; } = new();

    public int TutorialPhase { get; set; }

    public OwnedHelicopter? FindHelicopter(int id) => Helicopters.Find(helicopter => helicopter.Id == id);

    /// <summary>The attack bonus in percent: that of every part owned, on every helicopter.</summary>
    public int AttackBonus(GameTables tables) => Helicopters.Sum(owned =>
        tables.Helicopters.Find(owned.Id)?.Parts.Where(part => owned.Owns(part.Kind, part.Index)).Sum(part => part.Tuning.Bonus) ?? 0);

    public static Player Starting(GameTables tables)
    {
        var kit = tables.Economy.NewAccount;
        var weapon = tables.WeaponFamilies[kit.Weapon].Level(1).Id;
        var helicopter = new OwnedHelicopter { Id = tables.Helicopters[kit.Helicopter].Id };
        helicopter.Parts[(int)PartKind.Propeller].AddRange(kit.SparePropellers);
        return new()
        {
            Coins = kit.Coins,
            HCoins = kit.HCoins,
            Weapons = [weapon],
            ArmedWeapons = [weapon],
            Helicopters = [helicopter],
            SelectedHelicopter = helicopter.Id,
        };
    }
}
