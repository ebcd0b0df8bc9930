/*
 * Defines the interface's general icons, from arrows and menu signs to people and objects, as
 * static sprites created when the class initialises. Each passes SVG path data to Make, either
 * written out or built by Paths. Outlines that belong to one fill are joined into one string,
 * while open lines go in the separate stroke.
 */
namespace Torvalline.Content.Theme;

/// <summary>The icon set: white figures on a grid of 24, made to be tinted. Holes are cut by overlapping outlines.</summary>
public static partial class Icons
{
    /// <summary>
    /// The other arrows derive from this one: Next has 24 minus each x, so 15 becomes 9, Up swaps x
    /// and y, and Down is Up with 24 minus each y.
    /// </summary>
    public static Sprite Back { get; } = Make(stroke: "M15 4.5L7.5 12 15 19.5", width: 3.6f);
    public static Sprite Next { get; } = Make(stroke: "M9 4.5L16.5 12 9 19.5", width: 3.6f);
    public static Sprite Up { get; } = Make(stroke: "M4.5 15L12 7.5 19.5 15", width: 3.6f);
    public static Sprite Down { get; } = Make(stroke: "M4.5 9L12 16.5 19.5 9", width: 3.6f);
    public static Sprite Check { get; } = Make(stroke: "M4.5 12.5L9.8 17.8 19.5 6.8", width: 3.6f);
    public static Sprite Close { get; } = Make(stroke: "M6 6L18 18M18 6L6 18", width: 3.6f);
    public static Sprite Plus { get; } = Make(stroke: "M12 5V19M5 12H19", width: 3.6f);
    public static Sprite Minus { get; } = Make(stroke: "M5 12H19", width: 3.6f);
    public static Sprite Play { get; } = Make("M6 5Q6 2.4 8.3 3.7L20 10.6Q22.2 12 20 13.4L8.3 20.3Q6 21.6 6 19Z");

    public static Sprite Upgrade { get; } = Make(
        "M11 2.5Q12 1.5 13 2.5L21 11Q22 12.5 20 12.5H16V20Q16 22 14 22H10Q8 22 8 20V12.5H4Q2 12.5 3 11Z");

    public static Sprite Home { get; } = Make(
        "M10.8 2.6Q12 1.6 13.2 2.6L22 10.6Q23 12.3 21 12.3H19.8V19.5Q19.8 21.5 17.8 21.5H14.4V16Q14.4 14.5 13 14.5H11"
        + "Q9.6 14.5 9.6 16V21.5H6.2Q4.2 21.5 4.2 19.5V12.3H3Q1 12.3 2 10.6Z");

    public static Sprite Settings { get; } = Make(Paths.Cog(12, 12, 8, 10.6f, 8) + Paths.Circle(12, 12, 3.6f));

    /// <summary>
    /// T continues with the last control point mirrored: 3.5 13.8 reflected in 12 13.8 becomes 20.5
    /// 13.8, which makes the shoulders even. It needs the Q directly before it.
    /// </summary>
    public static Sprite Person { get; } = Make(
        Paths.Circle(12, 7.3f, 4.8f) + "M3.5 20Q3.5 13.8 12 13.8T20.5 20Q20.5 22 18.5 22H5.5Q3.5 22 3.5 20Z");

    /// <summary>
    /// The rear figure curves in on its left to stay clear of the front one, as both belong to one
    /// fill and an overlap would be cut out.
    /// </summary>
    public static Sprite People { get; } = Make(
        Paths.Circle(8.5f, 8, 4) + Paths.Circle(17.3f, 9, 3.2f) + "M1 19Q1 13.5 8.5 13.5T16 19Q16 20.5 14.5 20.5H2.5Q1 20.5 1 19Z"
        + "M15.5 13.8Q23 13 23 19Q23 20.5 21.5 20.5H17.5Q18.4 16.2 15.5 13.8Z");

    public static Sprite Invite { get; } = Make(SmallPerson, "M19.5 6V12M16.5 9H22.5", 2.2f);
    public static Sprite Kick { get; } = Make(SmallPerson, "M17 6.5L22 11.5M22 6.5L17 11.5", 2.2f);

    public static Sprite Walk { get; } = Make(
        Paths.Circle(13.5f, 3.8f, 2.5f), "M12.3 8.5L11 14 14.5 17.5V22M11 14L9.5 18.5 7 21.7M6 13L7.5 9.8 12.3 8.5 15 12 18.5 13");

    public static Sprite Cart { get; } = Make(
        "M6 6H21Q22.5 6 22.2 7.4L20.6 13Q20.2 14.2 19 14.2H8Z" + Paths.Circle(9, 20.7f, 1.9f) + Paths.Circle(18, 20.7f, 1.9f),
        "M2 3.2H4.8L8 16.5H19.5", 2.1f);

    /// <summary>
    /// The ribbon is the space left between the four boxes: 2 wide from x 11 to 13, and 1.3 high
    /// from y 12 to 13.3.
    /// </summary>
    public static Sprite Gift { get; } = Make(
        Paths.Box(2, 7.5f, 9, 4.5f, 1) + Paths.Box(13, 7.5f, 9, 4.5f, 1) + Paths.Box(3.5f, 13.3f, 7.5f, 8.7f, 1)
        + Paths.Box(13, 13.3f, 7.5f, 8.7f, 1),
        "M12 6.5C10 0.5 4.5 3 8 6.5H16C19.5 3 14 0.5 12 6.5", 1.8f);

    public static Sprite Wrench { get; } = Make("M18.3 2.3A6.5 6.5 0 1 0 21.9 6L18 9.9 15 9.2 14.3 6.2Z", "M12 12L4.5 19.5", 4.6f);
    public static Sprite Video { get; } = Make(Paths.Box(2, 7, 20, 15, 3) + "M9.5 10.7V18.3L16.2 14.5Z", "M7.5 2.5L12 7 16.5 2.5", 2);

    /// <summary>
    /// The keyhole's radius is half its width, 1.3 of 2.6, so its ends are half circles. The
    /// shackle runs down to 10.5, half a unit into the body, which leaves no gap.
    /// </summary>
    public static Sprite Lock { get; } = Make(
        Paths.Box(4, 10, 16, 12, 3) + Paths.Box(10.7f, 13.3f, 2.6f, 5.4f, 1.3f), "M8 10.5V7.2A4 4 0 0 1 16 7.2V10.5");

    public static Sprite Info { get; } = Make(
        Paths.Circle(12, 12, 10.5f) + Paths.Circle(12, 7, 1.7f) + Paths.Box(10.6f, 10.2f, 2.8f, 8, 1.4f));

    public static Sprite Warning { get; } = Make(
        "M10 3.5Q12 0.5 14 3.5L22.5 18Q24 21.5 20.5 21.5H3.5Q0 21.5 1.5 18Z" + Paths.Box(10.7f, 7.3f, 2.6f, 7.2f, 1.3f)
        + Paths.Circle(12, 17.5f, 1.6f));

    public static Sprite Mail { get; } = Make(stroke: Paths.Box(2.5f, 5, 19, 14, 3) + "M4 7.5L12 13.5 20 7.5", width: 2.2f);

    public static Sprite Key { get; } = Make(
        stroke: Paths.Circle(7.8f, 16.2f, 4.3f) + "M11 13L20.5 3.5M18.5 5.5L21.5 8.5M15.2 8.8L17.6 11.2");

    public static Sprite Link { get; } = Make(
        stroke: "M11 6.5L13 4.5A4.6 4.6 0 0 1 19.5 11L17.5 13M13 17.5L11 19.5A4.6 4.6 0 0 1 4.5 13L6.5 11M9 15L15 9");

    public static Sprite Exit { get; } = Make(
        stroke: "M10.5 3.5H6Q3.5 3.5 3.5 6V18Q3.5 20.5 6 20.5H10.5M10 12H21M16.5 7.5L21 12 16.5 16.5");

    public static Sprite Scroll { get; } = Make(
        Paths.Box(4, 2, 16, 20, 3) + Paths.Box(7.5f, 6.3f, 9, 2, 1) + Paths.Box(7.5f, 11, 9, 2, 1) + Paths.Box(7.5f, 15.7f, 5.5f, 2, 1));

    public static Sprite Clock { get; } = Make(stroke: Paths.Circle(12, 12, 9.2f) + "M12 7V12.3L15.5 14.3");

    public static Sprite Music { get; } = Make(
        Paths.Circle(6.2f, 18.2f, 3.5f) + Paths.Circle(17.2f, 16.2f, 3.5f) + "M8.5 5L19.5 3V7L8.5 9Z", "M8.5 18V5L19.5 3V16", 2.4f);

    public static Sprite Sound { get; } = Make(
        "M2 10Q2 8.5 3.5 8.5H6.5L11 4.3Q12.5 3.2 12.5 5V19Q12.5 20.8 11 19.7L6.5 15.5H3.5Q2 15.5 2 14Z",
        "M16 8.8Q18.2 12 16 15.2M19 5.5Q23.8 12 19 18.5", 2.2f);

    public static Sprite Sparkle { get; } = Make(
        "M10 4Q11 12 19 13Q11 14 10 22Q9 14 1 13Q9 12 10 4ZM19 1Q19.5 4.5 23 5Q19.5 5.5 19 9Q18.5 5.5 15 5Q18.5 4.5 19 1Z");

    public static Sprite Shadow { get; } = Make("M12 3A9 9 0 0 1 12 21Z", Paths.Circle(12, 12, 9.2f), 2.2f);

    /// <summary>
    /// Nested outlines alternate: the body is solid, the ring between radius 4.8 and 2.7 is empty,
    /// and the middle is solid again.
    /// </summary>
    public static Sprite Camera { get; } = Make(
        "M4.5 6H7L8.5 3.5H15.5L17 6H19.5Q22.5 6 22.5 9V17.5Q22.5 20.5 19.5 20.5H4.5Q1.5 20.5 1.5 17.5V9Q1.5 6 4.5 6Z"
        + Paths.Circle(12, 13, 4.8f) + Paths.Circle(12, 13, 2.7f));

    /// <summary>
    /// The same outline is filled and stroked, so the line of 2.6 adds 1.3 all round. The centre
    /// lies at 12.8 because the star reaches 9.6 up but only about 7.8 down, which puts its middle
    /// near 12.
    /// </summary>
    public static Sprite Star { get; } = Make(Paths.Star(12, 12.8f, 4.6f, 9.6f), Paths.Star(12, 12.8f, 4.6f, 9.6f));
    /// <summary>
    /// The control points at x -5 and 29 lie off the grid, but the curve goes only part of the way
    /// to them and stays between about 2.5 and 21.5.
    /// </summary>
    public static Sprite Heart { get; } = Make("M12 21.5C-5 10 4.5-2.5 12 6.5C19.5-2.5 29 10 12 21.5Z");
    public static Sprite Crown { get; } = Make("M3 7L8 11.5 12 4 16 11.5 21 7 19 18.5H5Z", "M3 7L8 11.5 12 4 16 11.5 21 7 19 18.5H5Z");

    public static Sprite Trophy { get; } = Make(
        "M6 2.5H18V9A6 6 0 0 1 6 9Z" + Paths.Box(7, 18.8f, 10, 3, 1.2f),
        "M12 14V19M6 5H2.8Q2.5 11 7.5 11.5M18 5H21.2Q21.5 11 16.5 11.5", 2.1f);

    public static Sprite Flag { get; } = Make("M5 3.5Q9 1.5 13 3.5T21 3.5V14Q17 16 13 14T5 14Z", "M5 3V21.5");
    public static Sprite Map { get; } = Make("M2 6L7.8 3.5V18L2 20.5ZM9.3 3.5L14.7 6V20.5L9.3 18ZM16.2 6L22 3.5V18L16.2 20.5Z");
    public static Sprite Bolt { get; } = Make("M14.5 1.5L4 13.8H10.5L9 22.5 20 9.8H13.3Z");

    /// <summary>
    /// Being a constant, this can be used by Invite and Kick above it; a static field would still
    /// be null when they are initialised. The head is two half circles of radius 4.2 around 9 7.5,
    /// and the upper right stays free for the sign.
    /// </summary>
    const string SmallPerson = "M4.8 7.5A4.2 4.2 0 1 0 13.2 7.5A4.2 4.2 0 1 0 4.8 7.5ZM1 19.5Q1 13.5 9 13.5T17 19.5Q17 21 15.5 21H2.5Q1 21 1 19.5Z";
}
