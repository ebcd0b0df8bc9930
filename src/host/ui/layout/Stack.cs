/*
 * Sizes a run of children first and places them second. LayOut works out which of the stack's own
 * sides follow the content, Fit sizes the children and those sides and returns the run's length,
 * and PlaceChildren turns that length into positions. Measure has Layout.Update settle a child
 * before reading its size, so nested stacks and labels are finished from the inside out. Vectors
 * are indexed by Along and Across, 0 for X and 1 for Y, so that one body of code serves rows and
 * columns.
 */
namespace Torvalline.Host.UI;

/// <summary>Lays its active children out in a row or a column.</summary>
public sealed class Stack : Component
{
    public bool Horizontal { get; set; }
    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the run of children sits, and where each child sits across the run.</summary>
    public Alignment Alignment { get; set; } = Alignment.MiddleCentre;

    /// <summary>Whether children take the whole width of a column, or the whole height of a row.</summary>
    public bool StretchChildren { get; set; }

    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    int Along => Horizontal ? 0 : 1;
    int Across => 1 - Along;

    Axes AlongAxis => Horizontal ? Axes.Width : Axes.Height;
    Axes AcrossAxis => Axes.Both & ~AlongAxis;

    internal void LayOut(RectTransform own, Axes given)
    {
        // A side that the parent has decided is dropped here, so the stack's own fit flags cannot
        // undo the parent's sizing.
        var fitted = ((FitWidth ? Axes.Width : 0) | (FitHeight ? Axes.Height : 0)) & ~given;

        // Children can only be stretched to the widest of them once it is known.
        if (StretchChildren && (fitted & AcrossAxis) != 0) Fit(own, fitted, stretch: false);
        // Fit runs first, as an argument, so PlaceChildren reads the stack's rectangle after it
        // has been resized.
        PlaceChildren(own, Fit(own, fitted, StretchChildren));
    }

    static RectTransform? Member(Transform child) => child is RectTransform { Floats: false, SceneObject.Active: true } rect ? rect : null;

    /// <summary>Sizes the children and then the stack itself, and answers the length of the run.</summary>
    float Fit(RectTransform own, Axes fitted, bool stretch)
    {
        var room = own.Size - Padding.Total;
        var given = stretch ? AcrossAxis : Axes.None;
        var content = Vector2.Zero;
        // Starting one spacing short leaves gaps only between children: three of length 10 with
        // spacing 5 give -5 + 15 + 15 + 15 = 40.
        content[Along] = -Spacing;
        float shares = 0;
        for (int i = 0; i < own.ChildCount; i++)
        {
            if (Member(own.GetChild(i)) is not { } child) continue;
            if (stretch) Resize(child, Across, room[Across]);
            content[Along] += Spacing;
            shares += child.Grow;
            if (child.Grow <= 0) Measure(child, given, ref content);
        }

        bool bounded = (fitted & AlongAxis) == 0;
        if (Horizontal && bounded && content.X > room.X) content.X -= Squeeze(own, content.X - room.X);

        // A fitted run has no spare, so its growing children keep their own length. Otherwise a
        // room of 100 with 40 used and Grow values of 1 and 3 gives them 15 and 45.
        float spare = bounded ? Math.Max(0, room[Along] - content[Along]) : 0;
        for (int i = 0; shares > 0 && i < own.ChildCount; i++)
        {
            if (Member(own.GetChild(i)) is not { Grow: > 0 } child) continue;
            if (bounded) Resize(child, Along, spare * child.Grow / shares);
            // Marking the length as given stops the child's own fitting from overwriting the share
            // it has just received.
            Measure(child, bounded ? given | AlongAxis : given, ref content);
        }

        // With no members the run is still -Spacing, which must not shrink the stack below its
        // padding.
        content = Vector2.Max(content, Vector2.Zero);
        if ((fitted & Axes.Width) != 0) own.Width = content.X + Padding.Total.X;
        if ((fitted & Axes.Height) != 0) own.Height = content.Y + Padding.Total.Y;
        return content[Along];
    }

    /// <summary>Takes an overfull row's excess from the widest label that is able to shrink its text.</summary>
    static float Squeeze(RectTransform own, float excess)
    {
        // While this is null the width comparison below is false, so the first member goes on to
        // the label test.
        RectTransform? widest = null;
        for (int i = 0; i < own.ChildCount; i++)
        {
            if (Member(own.GetChild(i)) is not { } child || child.Width <= widest?.Width) continue;
            if (child.SceneObject.Get<Label>() is { FitWidth: true, MinFontSize: > 0 }) widest = child;
        }
        if (widest == null) return 0;

        excess = Math.Min(excess, widest.Width);
        widest.Width -= excess;
        return excess;
    }

    void Measure(RectTransform child, Axes given, ref Vector2 content)
    {
        Layout.Update(child, given);
        var size = child.Size;
        content[Along] += size[Along];
        content[Across] = Math.Max(content[Across], size[Across]);
    }

    void PlaceChildren(RectTransform own, float length)
    {
        var room = Padding.Shrink(own.Rect);
        var fraction = Alignment.ToFraction();
        float start = room.Min[Along] + (room.Size[Along] - length) * fraction[Along];
        float used = 0;
        for (int i = 0; i < own.ChildCount; i++)
        {
            if (Member(own.GetChild(i)) is not { } child)
            {
                Layout.Update(own.GetChild(i));
                continue;
            }
            var size = child.Size;
            var corner = room.Min + (room.Size - size) * fraction;
            // Y points up, so a column fills from the top: children of 10 with spacing 5 in a run
            // of 40 sit 30, 15 and 0 above its lower end.
            corner[Along] = Horizontal ? start + used : start + length - used - size.Y;
            child.LocalPosition = new Vector3(corner + size * child.Pivot, 0);
            used += size[Along] + Spacing;
        }
    }

    static void Resize(RectTransform child, int axis, float length)
    {
        var size = child.Size;
        size[axis] = length;
        child.Size = size;
    }
}
