/*
 * Reads a table's rows once, in the constructor, into a list that keeps their order and two
 * dictionaries that index the same objects by id and by name. Ids and names must both be unique,
 * or construction fails with a DataException.
 */
using System.Collections;

namespace Torvalline.Catalog.Tables;

/// <summary>The rows of one table in file order, found by id or by name.</summary>
public sealed class Roster<T> : IReadOnlyList<T> where T : class
{
    readonly List<T> rows = [];
    readonly Dictionary<int, T> byId = [];
    readonly Dictionary<string, T> byName = [];

    internal Roster(string file, IEnumerable<T> source, Func<T, (int Id, string Name)> identify)
    {
        foreach (var row in source)
        {
            var (id, name) = identify(row);
            if (!byId.TryAdd(id, row) || !byName.TryAdd(name, row))
                throw new DataException(new(file, name, $"repeats the name or the id {id} of another entry"));

            rows.Add(row);
        }
    }

    public int Count => rows.Count;

    /// <summary>
    /// The number is a position in file order, whereas Find(int) takes an id.
    /// </summary>
    public T this[int index] => rows[index];

    /// <summary>
    /// Throws for an unknown name, where Find returns null.
    /// </summary>
    public T this[string name] => byName[name];

    public T? Find(int id) => byId.GetValueOrDefault(id);

    public T? Find(string name) => byName.GetValueOrDefault(name);

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
