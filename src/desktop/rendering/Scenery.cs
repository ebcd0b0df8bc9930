/*
 * Counts for how many updates in a row each large caster has kept its mesh and matrix, and makes
 * it a member at the third. Users of the maps compare Version to learn whether their kept drawings
 * still hold.
 */
namespace Torvalline.Desktop.Rendering;

/// <summary>Tells which large shadow casters are standing still, so that what is worked out from them can be kept.</summary>
public sealed class Scenery
{
    const float SmallestSpan = 8;
    const int FramesToSettle = 3;

    readonly HashSet<PlacedMesh> members = [];
    Dictionary<PlacedMesh, int> framesStill = [], earlier = [];

    /// <summary>Changes whenever the members do.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool Contains(in Surface surface) => members.Contains(surface.Placed);

    /// <param name="isStill">Takes everything for settled, as in a photograph.</param>
    public void Update(ReadOnlySpan<Surface> casters, bool isStill)
    {
        (framesStill, earlier) = (earlier, framesStill);
        // After the swap, earlier holds the last update's counts and the older dictionary is
        // reused.
        framesStill.Clear();
        int kept = 0;
        bool grown = false;
        foreach (ref readonly var caster in casters)
        {
            // Compares the diagonal of the bounds: a cube of side 5 has 75 against 64 and counts,
            // one of side 4 has 48 and doesn't.
            if (caster.Shadows == ShadowMode.ShadowsOnly || caster.Bounds.Size.LengthSquared() < SmallestSpan * SmallestSpan)
                continue;

            int frames = isStill ? FramesToSettle : Math.Min(earlier.GetValueOrDefault(caster.Placed) + 1, FramesToSettle);
            // Duplicates count once, so that kept can be compared with the size of the set.
            if (!framesStill.TryAdd(caster.Placed, frames))
                continue;
            if (Contains(caster))
                kept++;
            else
                grown |= frames == FramesToSettle;
        }

        // Fewer kept than members means that one has moved or gone.
        if (grown || kept != members.Count)
            Gather(casters);
    }

    public void Clear()
    {
        framesStill.Clear();
        earlier.Clear();
        Gather([]);
    }

    void Gather(ReadOnlySpan<Surface> casters)
    {
        members.Clear();
        Bounds = Bounds.Empty;
        foreach (ref readonly var caster in casters)
        {
            if (framesStill.GetValueOrDefault(caster.Placed) == FramesToSettle && members.Add(caster.Placed))
                Bounds = Bounds.With(caster.Bounds);
        }
        Version++;
    }
}
