/*
 * Ties the shared problem list to a file and an entry; a failed requirement adds a problem there,
 * and checking goes on.
 */
namespace Torvalline.Catalog.Checks;

/// <summary>Collects the mistakes of one entry of one file.</summary>
public readonly record struct Findings(List<DataProblem> Problems, string File, string Entry)
{
    public Findings Within(string part) => this with { Entry = $"{Entry}, {part}" };

    /// <summary>
    /// Returns the condition, so that callers can skip checks that depend on it.
    /// </summary>
    public bool Require(bool holds, string otherwise)
    {
        if (!holds)
            Problems.Add(new(File, Entry, otherwise));

        return holds;
    }

    public bool RequireKnown<T>(Roster<T> roster, string name, string what) where T : class =>
        Require(roster.Find(name) is not null, $"there is no {what} '{name}'");
}
