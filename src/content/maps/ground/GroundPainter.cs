/*
 * Turns a sector's list of areas into a Ground, painting them in list order so that a later area
 * cuts into what earlier ones left. Paint takes neighbours of one surface together and lays their
 * borders, then their fills, then their markings; the order matters because each coat replaces
 * what lies beneath it. Shapes gives the outlines for the first two coats, and Mark chooses the
 * pattern for the third. Without detail only the fills are painted, on an untiled ground.
 */
using Torvalline.Catalog.Maps;
using Torvalline.Catalog.Reading;

namespace Torvalline.Content.Maps;

/// <summary>Lays a sector's areas onto its ground, with their borders and their markings.</summary>
static class GroundPainter
{
    const float EdgeWidth = 0.4f;
    const float LineWidth = 0.22f;

    static readonly Colour White = 0xF7F2E6, Yellow = 0xFFC93D;

    public static Ground Paint(Sector sector, Vector2 size, bool detailed)
    {
        var ground = new Ground(size, Finish.Of(sector.Ground), tiled: detailed);

        // Neighbours in the list that share a surface are one network: no border is drawn where they meet.
        for (int first = 0; first < sector.Areas.Length;)
        {
            // Takes the unbroken run of equal surfaces from first on, which holds at least one
            // area, so the loop moves forward. Street, Street, Parking, Street gives three
            // networks, of 2, 1 and 1.
            Area[] network = [.. sector.Areas.Skip(first).TakeWhile(area => area.Of == sector.Areas[first].Of)];
            first += network.Length;
            var finish = Finish.Of(network[0].Of);
            var edge = detailed ? finish.Edge : null;
            // The whole network's borders go down at full size before any fill, so where two areas
            // overlap, the fill of one covers the border of the other. A water edge takes the
            // level of the surface it surrounds.
            if (edge is not null)
                ground.Paint(network.SelectMany(area => Shapes(area, 0)), edge.IsWater ? edge with { Level = finish.Level } : edge);
            // The fill shrinks only when a border lies beneath it; otherwise a strip of older
            // ground would show around it.
            ground.Paint(network.SelectMany(area => Shapes(area, edge is null ? 0 : EdgeWidth)), finish);
            foreach (var area in detailed ? network : [])
                Mark(ground, area, [.. network.Where(other => other != area).SelectMany(other => Shapes(other, 0))]);
        }
        return ground;
    }

    static Course CourseOf(Area band) => new(band.Along.Select(point => new Vector2(point.X, point.Z)));

    static IEnumerable<Vector2[]> Shapes(Area area, float inset)
    {
        // A Round of 0 with an inset of 0.4 gives a radius of -0.4, which Rectangle clamps to a
        // square corner.
        if (!area.IsBand)
            return [Patch(area, 0, 0, area.Size.X - 2 * inset, area.Size.Z - 2 * inset, area.Round - inset)];

        // What was worn by feet and wheels peters out; what was built ends square.
        float width = area.Width - 2 * inset;
        Point[] roundEnds = area.Of is Surface.Track or Surface.Path ? [area.Along[0], area.Along[^1]] : [];
        // Rounding by the full width is clamped to half of it, so each end piece becomes a circle
        // around the band's first or last point.
        return CourseOf(area).Band(width).Concat(roundEnds.Select(end => Polygon.Rectangle(new(end.X, end.Z), new(width), round: width)));
    }

    /// <summary>A rectangle in a rectangular area's own space.</summary>
    static Vector2[] Patch(Area area, float x, float z, float width, float depth, float round = 0) => Polygon.Rectangle(
        Vector2.Transform(new(x, z), Polygon.Placement(new(area.At.X, area.At.Z), area.Turn)), new(width, depth), area.Turn, round);

    static void Mark(Ground ground, Area area, Vector2[][] others)
    {
        var finish = Finish.Of(area.Of);
        Finish Ink(Colour colour) => Finish.Plain(colour) with { Level = finish.Level };
        switch (area.Of, area.IsBand)
        {
            case (Surface.Street, true):
                MarkStreet(ground, area, others, Ink(White), Ink(Yellow));
                break;
            case (Surface.Runway, true):
                ground.Paint(Dashes(CourseOf(area), 6, 3.4f, 0.5f), Ink(White));
                ground.Paint(Pair(area, area.Width / 2 - 1.1f, LineWidth), Ink(Yellow));
                break;
            case (Surface.Track or Surface.Slush, true):
                ground.Paint(Pair(area, 1.1f, 0.6f), finish with { Colour = finish.Colour.Darker(0.13f), Other = finish.Colour });
                break;
            case (Surface.Rails, true):
                // Sleepers go first, so that the rails cut through them and stay unbroken.
                ground.Paint(Dashes(CourseOf(area), 1.25f, 0.5f, 3), Ink(0x6B4A38));
                ground.Paint(Pair(area, 0.9f, LineWidth), Ink(0xD5DAE6));
                break;
            case (Surface.Parking, false):
                ground.Paint(Bays(area), Ink(White));
                break;
            case (Surface.Pitch or Surface.Court, false):
                MarkPitch(ground, area, finish, Ink(White));
                break;
        }
    }

    static IEnumerable<Vector2[]> Pair(Area band, float aside, float width) =>
        CourseOf(band).Band(width, aside).Concat(CourseOf(band).Band(width, -aside));

    /// <summary>
    /// Only whole steps get a dash, centred in its step: a course of 20 with one every 6 has dashes
    /// at 3, 9 and 15.
    /// </summary>
    static IEnumerable<Vector2[]> Dashes(Course course, float every, float length, float width) =>
        Enumerable.Range(0, (int)(course.Length / every)).Select(i => course.Mark((i + 0.5f) * every, length, width));

    static IEnumerable<Vector2[]> Bays(Area area)
    {
        const float BayWidth = 3.2f, BayDepth = 4.6f;
        // An area 20 wide has (20 - 1) / 3.2, so 5 bays, and 6 lines from -8 to 8.
        int bays = (int)((area.Size.X - 1) / BayWidth);
        float middle = area.Size.Z / 2 - EdgeWidth - BayDepth / 2;
        // A second row needs a depth above 13.8, which leaves at least 3.8 between the rows to
        // drive in.
        float[] rows = area.Size.Z > 3 * BayDepth ? [-middle, middle] : [-middle];
        return rows.SelectMany(z => Enumerable.Range(0, bays + 1).Select(i => Patch(area, (i - bays / 2f) * BayWidth, z, LineWidth, BayDepth)));
    }

    /// <summary>A dashed middle line, which gives way to a zebra crossing on each side of a junction.</summary>
    static void MarkStreet(Ground ground, Area street, Vector2[][] others, Finish white, Finish yellow)
    {
        const float Stride = 0.5f, Setback = 2, DashEvery = 3.2f, StripeEvery = 1.1f;
        var course = CourseOf(street);
        for (float distance = Stride / 2; distance < course.Length - Stride; distance += Stride)
        {
            if (IsJunction(distance) == IsJunction(distance + Stride))
                continue;

            // The junction's edge lies between two samples, and the crossing goes 2 outside it.
            // For a junction from 10 to 16, samples 9.75 and 10.25 differ and give 10 - 2 = 8; on
            // the way out, 16 + 2 = 18.
            float crossing = distance + Stride / 2 + (IsJunction(distance) ? Setback : -Setback);
            int stripes = (int)((street.Width - 1) / StripeEvery);
            for (int i = 0; i < stripes; i++)
                ground.Paint(course.Mark(crossing, 2.4f, 0.6f, (i - (stripes - 1) / 2f) * StripeEvery), white);
        }

        for (float distance = DashEvery / 2; distance < course.Length; distance += DashEvery)
        {
            // Crossings reach 3.2 from the junction's edge and a dash reaches 0.8 from its centre,
            // so looking 4.6 ahead and behind keeps about 0.6 clear between them.
            if (!IsJunction(distance) && !IsJunction(distance - 2.3f * Setback) && !IsJunction(distance + 2.3f * Setback))
                ground.Paint(course.Mark(distance, DashEvery / 2, LineWidth), yellow);
        }

        bool IsJunction(float distance) => Array.Exists(others, shape => Polygon.Contains(shape, course.At(distance).Point));
    }

    static void MarkPitch(Ground ground, Area area, Finish field, Finish white)
    {
        const float Line = 0.25f;
        // The goal boxes end where the border begins. On a pitch of 24 by 16, box is 8 and goalEnd
        // 9.6; the box is 4 wide, so it ends at 11.6, which is 12 - 0.4.
        float box = area.Size.Z / 2, circle = area.Size.Z / 3, goalEnd = (area.Size.X - box / 2) / 2 - EdgeWidth;
        (float, float, float, float)[] zones = [(0, circle, circle, circle), (goalEnd, box / 2, box, 0), (-goalEnd, box / 2, box, 0)];
        // Each zone is painted white, then refilled with the field 0.25 smaller on every side,
        // which leaves an outline.
        foreach (var (x, width, depth, round) in zones)
        {
            ground.Paint(Patch(area, x, 0, width + 2 * Line, depth + 2 * Line, round), white);
            ground.Paint(Patch(area, x, 0, width, depth, round), field);
        }
        // Comes last, as the refilled centre circle would wipe out the middle of this line.
        ground.Paint(Patch(area, 0, 0, Line, area.Size.Z), white);
    }
}
