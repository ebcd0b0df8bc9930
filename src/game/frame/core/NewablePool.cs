/*
 * Hands out objects from the front of a list and takes them back at its end, making a new one
 * whenever the list is empty.
 */
namespace Torvalline.Game.Frame;

/// <summary>A pool of plain objects, reused in the order they were returned.</summary>
public sealed class NewablePool<T> where T : new()
{
    public List<T> Pool { get; } = [];
    public int Count => Pool.Count;

    public bool Initialize(int maxObject)
    {
        Pool.Clear();
        try
        {
            // If memory runs out, the objects added so far stay in the pool and can still be
            // taken.
            for (int i = 0; i < maxObject; i++)
                Pool.Add(new T());
            return true;
        }
        catch (OutOfMemoryException)
        {
            Log.Error($"[NewablePool] 메모리 할당 실패: {typeof(T).Name}");
            return false;
        }
    }

    public T Get()
    {
        if (Pool.Count == 0)
            return new T();

        var element = Pool[0];
        Pool.RemoveAt(0);
        return element;
    }

    public void Return(T element) => Pool.Add(element);

    public void Clear() => Pool.Clear();

    public void OnDestroy() => Clear();
}
