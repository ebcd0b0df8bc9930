/*
 * Turns a map placement into scenery. Build finds the public method named after the placement's
 * element, runs it on a new Site and returns that Site. The rest are private building blocks that
 * chain on Model: small parts such as Window and Door, repeaters such as Across, and whole roofs.
 * Parts set on a wall take z as the wall's face and stack their layers a few hundredths apart in
 * front of it, because faces in one plane would flicker through each other.
 */
using Torvalline.Catalog.Maps;
using Torvalline.Content.Modelling;
using static Torvalline.Content.Maps.Hues;

namespace Torvalline.Content.Maps;

/// <summary>
/// Everything that can stand on a map. Each public method that takes a <see cref="Site"/> is an element, and the map files
/// call it by that name. This file holds the parts that elements share.
/// </summary>
static partial class Kit
{
    const float Storey = 2.6f;
    const float WindowPitch = 2.3f;

    /// <summary>
    /// The lookup sees only public methods that take one Site, so a helper can't be placed by name,
    /// and the name must match exactly. An element must be static and return void, or
    /// CreateDelegate throws. Calling through a delegate lets an element's own exception out
    /// unwrapped.
    /// </summary>
    internal static Site Build(Placement placement, Atmosphere atmosphere)
    {
        var element = typeof(Kit).GetMethod(placement.Element.Name, [typeof(Site)])
            ?? throw new KeyNotFoundException($"The kit has no element \"{placement.Element.Name}\".");
        var site = new Site(placement, atmosphere);
        element.CreateDelegate<Action<Site>>()(site);
        return site;
    }

    /// <summary>Builds a number of parts, each given its x, evenly spaced about zero.</summary>
    static Model Across(this Model m, int count, float every, Action<float> build)
    {
        // Passes offsets without moving the frame, so the callback must use them itself. Four
        // parts at 2 apart get -3, -1, 1 and 3; a count of zero builds nothing.
        for (int i = 0; i < count; i++)
            build((i - (count - 1) / 2f) * every);
        return m;
    }

    /// <summary>Builds parts with x and z exchanged, so that a ridge or a side view runs the other way.</summary>
    static Model Turned(this Model m, Action<Model> build) => m.At(0, 0, 0, build, yaw: 90);

    /// <summary>Builds parts with their y axis pointing forward from a spot, so that a disc becomes a dial.</summary>
    static Model Upright(this Model m, float x, float y, float z, Action<Model> build) => m.At(x, y, z, build, pitch: 90);

    static Model Lit(this Model m, float x, float y, float z, float w, float h, Colour colour) => m.Glowing(_ => m.Pane(x, y, z, w, h, colour), 0.6f);

    static Model Bar(this Model m, Vector3 from, Vector3 to, float radius, Colour colour) => m.Rod(from, to, radius, colour, sides: 4);

    /// <summary>
    /// The stone plinth is 0.18 larger overall, so it stands 0.09 proud of each wall instead of
    /// sharing its plane.
    /// </summary>
    static Model Walls(this Model m, float w, float h, float d, Colour colour) =>
        m.Box(0, 0, 0, w, h, d, colour).Box(0, 0, 0, w + 0.18f, 0.45f, d + 0.18f, Stone);

    static Model Window(this Model m, Site s, float x, float y, float z, Colour? shutters = null)
    {
        // From back to front: frame at 0.03, glass at 0.06, centre bar at 0.09. The sill is a box
        // that juts out beneath.
        m.Pane(x, y, z + 0.03f, 1.35f, 1.55f, White).Pane(x, y, z + 0.09f, 0.1f, 1.5f, White).Box(x, y - 0.12f, z + 0.1f, 1.55f, 0.14f, 0.35f, White);
        // Both branches fill the same opening, from 0.12 to 1.42 above y: one lit pane of 1.3, or
        // 1.05 of glass with a 0.25 darker strip above it.
        if (s.OneIn(6))
            m.Lit(x, y + 0.12f, z + 0.06f, 1.08f, 1.3f, Lamplight);
        else
            m.Pane(x, y + 0.12f, z + 0.06f, 1.08f, 1.05f, Glass.Darker(s.Between(0, 0.2f))).Pane(x, y + 1.17f, z + 0.06f, 1.08f, 0.25f, DarkGlass);
        if (shutters is { } paint)
            m.Pane(x - 0.87f, y, z + 0.06f, 0.4f, 1.55f, paint).Pane(x + 0.87f, y, z + 0.06f, 0.4f, 1.55f, paint);
        return s.OneIn(5) ? m.Box(x, y, z + 0.28f, 1.2f, 0.32f, 0.35f, s.Pick(Foliage, Foliage, 0xF07AA0)) : m;
    }

    /// <summary>Windows on all four walls, but none on the ground floor of the front.</summary>
    static Model Windows(this Model m, Site s, float w, float d, int floors, Colour? shutters = null)
    {
        // A shuttered window spans 2.14 (0.87 + 0.2 to each side), which would leave only 0.16
        // between neighbours at the usual pitch. The extra 0.4 widens that to 0.56.
        float pitch = shutters is null ? WindowPitch : WindowPitch + 0.4f;
        for (int side = 0; side < 4; side++)
        {
            // Sides 0 and 2 run along w and stand d / 2 out; sides 1 and 3 swap the two. The yaw
            // below then turns each row to its wall.
            var (length, reach) = side % 2 == 0 ? (w, d / 2) : (d, w / 2);
            for (int floor = side == 0 ? 1 : 0; floor < floors; floor++)
            {
                float sill = 1.1f + floor * Storey;
                // Rounds down, so a wall of 10 at pitch 2.3 gets 4 centred windows, and a wall
                // shorter than the pitch gets none.
                m.At(0, 0, 0, _ => m.Across((int)(length / pitch), pitch, x => m.Window(s, x, sill, reach, shutters)), yaw: side * 90);
            }
        }
        return m;
    }

    static Model Door(this Model m, float x, float z, Colour colour, float w = 1.3f) => m
        .Box(x, 0, z, w + 0.35f, 2.5f, 0.26f, White)
        .Pane(x, 0.15f, z + 0.16f, w, 2.15f, colour)
        .Pane(x, 1.4f, z + 0.19f, w * 0.55f, 0.6f, Sky)
        .Box(x, 0, z + 0.3f, w + 0.6f, 0.16f, 0.6f, Stone);

    /// <summary>A wide door of slats, for a garage or a store.</summary>
    static Model Shutter(this Model m, float x, float z, float w, float h, Colour colour)
    {
        const float Slat = 0.45f;
        m.Box(x, 0, z, w + 0.4f, h + 0.25f, 0.24f, White);
        // Slats stretch to fill the height exactly: h = 2.6 gives 5 slats of 0.52. Below 0.45
        // there are no slats, only the frame.
        int slats = (int)(h / Slat);
        for (int i = 0; i < slats; i++)
            m.Pane(x, i * h / slats, z + 0.15f, w, h / slats, colour.Darker(i % 2 * 0.12f));
        return m;
    }

    static Model Awning(this Model m, float x, float y, float z, float w, Colour colour, float reach = 1.4f)
    {
        // Setting the lowest bit makes the count odd, so both end stripes take the colour and not
        // white. A width of 6 gives 8, then 9.
        int stripes = (int)(w / 0.7f) | 1;
        for (int i = 0; i < stripes; i++)
        {
            float left = x + (i - stripes / 2f) * w / stripes, right = left + w / stripes;
            var cloth = i % 2 == 0 ? colour : White;
            // The corner order makes the cloth face up and outward. The hanging strip starts at y
            // - 0.92 and is 0.32 high, so its top meets the cloth's front edge at y - 0.6.
            m.Face(cloth, new(left, y, z), new(left, y - 0.6f, z + reach), new(right, y - 0.6f, z + reach), new(right, y, z))
                .Pane((left + right) / 2, y - 0.92f, z + reach, right - left, 0.32f, cloth);
        }
        return m;
    }

    /// <summary>
    /// The glass is shifted to x = -1 to leave the right end for the door. With w = 8 the white
    /// surround ends at 1.4 and the door frame starts at 1.875. The width must exceed 4, or the
    /// goods in the window fall on one spot or run backwards.
    /// </summary>
    static Model ShopFront(this Model m, Site s, float w, float z, Colour colour) => m
        .Pane(-1, 0.55f, z + 0.12f, w - 3.2f, 1.8f, White)
        .Lit(-1, 0.7f, z + 0.15f, w - 3.5f, 1.5f, Lamplight)
        .Across(4, (w - 4) / 4, x => m.Pane(x - 1, 0.7f, z + 0.18f, 0.5f, s.Between(0.3f, 0.8f), s.Pick(Red, Teal, Orange, Green)))
        .Door(w / 2 - 1.3f, z, colour)
        .Awning(0, 3.2f, z, w - 0.5f, colour);

    /// <summary>Overlapping rows of tiles over a gable in the colour of the walls. The ridge runs along x.</summary>
    static Model PitchedRoof(this Model m, float y, float w, float h, float d, Colour tiles, Colour wall)
    {
        const float Eaves = 0.55f;
        int rows = Math.Max(2, (int)(d / 1.6f));
        // Keeps the tiles on the gable's slope while carrying them 0.55 past the walls, so the
        // lowest row ends below y. With d = 8 there are 5 rows, each 0.91 deep.
        float run = (d / 2 + Eaves) / rows, rise = run * h / (d / 2);
        return m.Gable(0, y, 0, w, h, d, wall).Box(0, y + h + 0.1f, 0, w + 2 * Eaves + 0.1f, 0.26f, 0.4f, tiles.Darker(0.15f)).Around(2, _ =>
        {
            for (int row = 0; row < rows; row++)
            {
                var (z, top) = (row * run, y + h - row * rise);
                // Each row is 0.2 thick at the top and 0.32 at the bottom, so its lower edge
                // stands 0.12 above the start of the next row. Around repeats the slope on the
                // other side.
                m.Slab(0, w + 2 * Eaves, tiles.Lighter(row % 2 * 0.07f), (z, top), (z, top + 0.2f), (z + run, top - rise + 0.32f), (z + run, top - rise));
            }
        });
    }

    static Model HippedRoof(this Model m, float y, float w, float d, Colour tiles)
    {
        const float RowRise = 0.46f;
        // With d = 8 there are 5 rows and an inset of 0.87. The first row overhangs the walls by
        // 0.55 a side, and the last closes to a strip 0.24 deep. The top's width is w - d + 0.24,
        // so w must not be less than d.
        int rows = (int)(d / 1.4f);
        float inset = (d + 0.7f) / 2 / rows;
        m.Box(0, y - 0.2f, 0, w + 0.5f, 0.3f, d + 0.5f, White);
        for (int row = 0; row < rows; row++)
        {
            float shrink = 2 * row * inset - 1.1f;
            // Each row narrows 0.08 more than the inset, so the row above overhangs it slightly
            // and the courses show.
            m.Box(0, y + 0.1f + row * RowRise, 0, w - shrink, RowRise, d - shrink, tiles.Lighter(row % 2 * 0.07f), taper: inset + 0.08f);
        }
        return m;
    }

    /// <summary>
    /// The side trims are 0.5 shorter than d so that they fit between the front and back trims
    /// without overlapping. The trim rises 0.4 above the roofing as a parapet.
    /// </summary>
    static Model FlatRoof(this Model m, float y, float w, float d, Colour trim) => m
        .Tile(0, y + 0.05f, 0, w, d, Roofing)
        .Around(2, _ => m
            .Box(0, y - 0.15f, d / 2, w + 0.5f, 0.6f, 0.5f, trim)
            .Box(w / 2, y - 0.15f, 0, 0.5f, 0.6f, d - 0.5f, trim));

    static Model Chimney(this Model m, float x, float y, float z, float h = 2.6f) =>
        m.Box(x, y, z, 0.85f, h, 0.85f, Brick).Box(x, y + h, z, 1.05f, 0.2f, 1.05f, Stone).Tile(x, y + h + 0.22f, z, 0.55f, 0.55f, Rubber);

    static Model Cooler(this Model m, float x, float y, float z) =>
        m.Box(x, y, z, 1.7f, 0.9f, 1.3f, Steel, 0.1f).Disc(x, y + 0.93f, z, 0.45f, Slate, 8).Tile(x, y + 0.96f, z, 0.8f, 0.12f, Steel);

    /// <summary>
    /// One full bar plus a square at each end of the other, so no two tiles overlap in the same
    /// plane.
    /// </summary>
    static Model Cross(this Model m, float size, Colour colour) =>
        m.Tile(0, 0, 0, size, size / 3, colour).Around(2, _ => m.Tile(0, 0, size / 3, size / 3, size / 3, colour));

    /// <summary>
    /// Once turned upright, local -z points up, so the longer hand points to the top and the
    /// shorter one along +x.
    /// </summary>
    static Model Dial(this Model m, float y, float z, float radius) => m.Upright(0, y, z, _ => m
        .Cylinder(0, 0, 0, radius * 1.15f, 0.08f, Slate, 12)
        .Disc(0, 0.11f, 0, radius, White)
        .Tile(0, 0.14f, -radius * 0.35f, 0.12f, radius * 0.8f, Slate)
        .Tile(radius * 0.25f, 0.14f, 0, radius * 0.55f, 0.12f, Slate));

    /// <summary>
    /// Across serves for heights here: its offsets are centred on zero, so h / 2 lifts them. With h
    /// = 4, six rungs run from 0.5 to 3.5.
    /// </summary>
    static Model Ladder(this Model m, float x, float z, float h, Colour colour) => m
        .Across(2, 0.7f, side => m.Box(x + side, 0, z, 0.09f, h, 0.09f, colour))
        .Across((int)(h / 0.6f), 0.6f, y => m.Pane(x, y + h / 2, z, 0.7f, 0.1f, colour));

    /// <summary>Four legs that lean inward, with cross braces.</summary>
    static Model Trestle(this Model m, float foot, float top, float h, Colour colour, int tiers = 2) => m.Around(4, _ =>
    {
        m.Bar(new(foot, 0, foot), new(top, h, top), 0.17f, colour);
        for (int tier = 0; tier < tiers; tier++)
        {
            // Finds how far out the leg is at the bottom and top of the tier, so braces end on the
            // legs. With foot 2, top 1 and two tiers, the first goes from 2 to 1.5. The cast
            // avoids whole-number division.
            var (low, high) = (float.Lerp(foot, top, (float)tier / tiers), float.Lerp(foot, top, (tier + 1f) / tiers));
            // Runs from one leg to its neighbour a tier higher; the mirrored copy completes the X.
            m.Mirrored(_ => m.Bar(new(low, h * tier / tiers, low), new(-high, h * (tier + 1) / tiers, high), 0.08f, colour));
        }
    });
}
