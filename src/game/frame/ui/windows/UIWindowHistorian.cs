namespace Torvalline.Game.Frame;

/// <summary>The way back through the last windows. When it is full the oldest entry makes room.</summary>
public sealed class UIWindowHistorian
{
    public const int max = 30;

    readonly NewablePool<History> pool = new();
    readonly List<History> histories = new(max);

    public UIWindowHistorian() => pool.Initialize(max);

    public int Count => histories.Count;

    public void Push(Type? type, UIPivotMover.Dir dir, float speed)
    {
        if (pool.Count == 0)
            Release(0);

        var entry = pool.Get();
        (entry.type, entry.dir, entry.speed) = (type, dir, speed);
        histories.Add(entry);
    }

    /// <summary>The entry is already back in the pool, so read it before the next push.</summary>
    public History? Pop() => Count == 0 ? null : Release(Count - 1);

    public History? GetLast() => histories.LastOrDefault();

    public void Clear()
    {
        histories.ForEach(pool.Return);
        histories.Clear();
    }

    History Release(int index)
    {
        var entry = histories[index];
        histories.RemoveAt(index);
        pool.Return(entry);
        return entry;
    }

    /// <summary>One step back: the window to return to, and how it slides in.</summary>
    public sealed class History
    {
        public Type? type;
        public UIPivotMover.Dir dir;
        public float speed;
    }
}
