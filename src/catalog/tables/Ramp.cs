namespace Torvalline.Catalog.Tables;

/// <summary>A weapon's value over its levels: one number for all, or "20..65" for even steps from the first level to the last.</summary>
public readonly record struct Ramp(float First, float Last)
{
    public static Ramp Parse(string text) => text.Split("..") switch
    {
        [var only] => new(ShortForms.Number(only), ShortForms.Number(only)),
        [var first, var last] => new(ShortForms.Number(first), ShortForms.Number(last)),
        _ => throw new FormatException($"'{text}' is neither a number nor 'first..last'."),
    };

    /// <summary>Rounded to hundredths, because the armory prints these numbers as they are.</summary>
    public float At(int level) => MathF.Round(float.Lerp(First, Last, (level - 1f) / (WeaponFamily.TopLevel - 1)), 2);

    public int WholeAt(int level) => (int)MathF.Round(At(level));
}
