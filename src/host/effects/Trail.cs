/*
 * Records the object's path as timed marks in world space and draws them as one ribbon. Each late
 * frame advances the trail's own clock, drops expired marks and then may add a new one. Draw
 * derives width and colour from each mark's age, so the oldest end is nearest to EndWidth and
 * EndColour.
 */
using System.Runtime.InteropServices;

namespace Torvalline.Host.Effects;

/// <summary>A band that its object draws through the world, and that fades with age.</summary>
public sealed class Trail : Effect
{
    const float LeastStep = 0.05f;

    readonly List<(Vector3 Position, float Time)> marks = [];
    readonly List<RibbonPoint> ribbon = [];
    float time;

    public bool Emitting { get; set; } = true;

    /// <summary>In seconds.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White with { A = 0 };

    public void Clear() => marks.Clear();

    internal override void Draw(EffectDrawList list)
    {
        ribbon.Clear();
        foreach (var mark in marks)
        {
            float age = (time - mark.Time) / Lifetime;
            ribbon.Add(new RibbonPoint(mark.Position, float.Lerp(StartWidth, EndWidth, age), Colour.Lerp(StartColour, EndColour, age)));
        }

        list.AddRibbon(CollectionsMarshal.AsSpan(ribbon));
    }

    protected override void OnLateFrame()
    {
        time += Clock.DeltaTime;
        // Marks are added in time order, so the oldest is in front and the loop can stop at the
        // first one still young enough.
        while (marks.Count > 0 && time - marks[0].Time >= Lifetime)
            marks.RemoveAt(0);

        var position = Transform.Position;
        // The empty case must be tested first, as there is no last mark to measure from.
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) >= LeastStep))
            marks.Add((position, time));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
