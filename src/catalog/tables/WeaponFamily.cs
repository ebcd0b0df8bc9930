namespace Torvalline.Catalog.Tables;

/// <summary>One weapon through all of its levels.</summary>
public sealed class WeaponFamily
{
    public const int TopLevel = 10;

    /// <summary>How far above the family's id the game looks for the row used in defense matches.</summary>
    public const int DefenseOffset = 999;

    /// <summary>A level's id is this plus the level.</summary>
    public required int Id { get; init; }

    /// <summary>Also the name of its template and pictures.</summary>
    public required string Name { get; init; }

    public required string Title { get; init; }

    public required Grade Rank { get; init; }

    public required Ramp Attack { get; init; }

    /// <summary>Defense matches are fought on equal terms: every level hits this hard, and is otherwise a first-level weapon.</summary>
    public required int DefenseAttack { get; init; }

    /// <summary>The radius of the blast; 0 for a gun.</summary>
    public Ramp Blast { get; init; }

    public required Ramp ShotGap { get; init; }

    public required Ramp Magazine { get; init; }

    public required Ramp Reload { get; init; }

    public bool Automatic { get; init; }

    /// <summary>How much larger than life enemies are to this weapon's aim.</summary>
    public Ramp Accuracy { get; init; } = new(1, 1);

    public int Weight { get; init; }

    public string FireEffect { get; init; } = "";

    public string HitEffect { get; init; } = "";

    public string BlastEffect { get; init; } = "";

    /// <summary>The coins that an attempt costs, from level 1 upward.</summary>
    public required int[] UpgradeCosts { get; init; }

    /// <summary>The percent of attempts that succeed, from level 1 upward.</summary>
    public required float[] UpgradeChances { get; init; }

    public Weapon Level(int level) => new(Id + level, $"{Name}_{level}", this, level, Attack.WholeAt(level));

    public Weapon ForDefense() => new(Id + DefenseOffset, $"{Name}_Defense", this, 1, DefenseAttack);
}

/// <summary>One row of the weapon table: a family at one level, or its defense row.</summary>
public sealed record Weapon(int Id, string Name, WeaponFamily Family, int Level, int Attack)
{
    public float Blast => Family.Blast.At(Level);

    public float ShotGap => Family.ShotGap.At(Level);

    public int Magazine => Family.Magazine.WholeAt(Level);

    public float Reload => Family.Reload.At(Level);

    public float Accuracy => Family.Accuracy.At(Level);

    public bool IsUpgradable => Level < WeaponFamily.TopLevel && Id == Family.Id + Level;

    public int UpgradeCost => IsUpgradable ? Family.UpgradeCosts[Level - 1] : 0;

    public float UpgradeChance => IsUpgradable ? Family.UpgradeChances[Level - 1] : 0;
}
