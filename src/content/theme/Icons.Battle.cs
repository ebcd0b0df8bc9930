/*
 * Supplies the weapon, aiming and vehicle icons as static sprites, each built once when the class
 * initialises. Every drawing hands Make the outlines to fill, the lines to stroke, or both, in
 * units of a 24 grid. Outlines joined into one string cut each other where they overlap, while the
 * stroke is a shape of its own that lies over the fill.
 */
namespace Torvalline.Content.Theme;

public static partial class Icons
{
    /// <summary>
    /// Shield and Jacket each append one inner figure to this as the hole. That figure has to stay
    /// inside the outline, because a part that stuck out would be filled instead of cut.
    /// </summary>
    const string ShieldOutline = "M12 1.5Q16 4.5 21 4.5V11Q21 18.5 12 22.5Q3 18.5 3 11V4.5Q8 4.5 12 1.5Z";

    /// <summary>
    /// The hole covers only x 12 to 18.3, so the right half is hollow and the left stays solid.
    /// </summary>
    public static Sprite Shield { get; } = Make(ShieldOutline + "M12 4.8V19.6Q18.3 16.3 18.3 11V6.9Q15 6.5 12 4.8Z");
    public static Sprite Jacket { get; } = Make(ShieldOutline + "M12 7.5L17 11V14L12 10.5 7 14V11Z");
    public static Sprite Sword { get; } = Make("M22 2V6.8L11.5 16.3 7.7 12.5 17.2 2Z", "M5 12L12 19M8 16L3.5 20.5");

    public static Sprite Target { get; } = Make(
        Paths.Circle(12, 12, 2), Paths.Circle(12, 12, 7.5f) + "M12 1.5V6.5M12 17.5V22.5M1.5 12H6.5M17.5 12H22.5", 2.2f);

    public static Sprite Range { get; } = Make(Paths.Circle(12, 12, 2.6f), Paths.Circle(12, 12, 6) + Paths.Circle(12, 12, 10), 1.9f);
    public static Sprite Reload { get; } = Make(stroke: "M20 13.5A8.2 8.2 0 1 1 19 7.8M20 3V8.5H14.5");
    public static Sprite Swap { get; } = Make(stroke: "M3.5 7.5H20M16 3.5L20 7.5 16 11.5M20.5 16.5H4M8 12.5L4 16.5 8 20.5");

    public static Sprite Zoom { get; } = Make(
        stroke: Paths.Circle(10.3f, 10.3f, 7.3f) + "M16 16L21 21M10.3 7.5V13.1M7.5 10.3H13.1", width: 2.4f);

    public static Sprite Recenter { get; } = Make(
        Paths.Circle(12, 12, 3.2f), "M3 8V5.5Q3 3 5.5 3H8M16 3H18.5Q21 3 21 5.5V8M21 16V18.5Q21 21 18.5 21H16M8 21H5.5Q3 21 3 18.5V16");

    /// <summary>
    /// The second arrow is the first turned half round the centre: each point is 24 minus the
    /// other's, as 3.8 10.5 gives 20.2 13.5. Move both together.
    /// </summary>
    public static Sprite Rotate { get; } = Make(
        stroke: "M3.8 10.5A8.3 8.3 0 0 1 19.5 8M20.2 3.5V8.5H15.2M20.2 13.5A8.3 8.3 0 0 1 4.5 16M3.8 20.5V15.5H8.8", width: 2.4f);

    public static Sprite Bullets { get; } = Make(
        "M2.5 21V11Q2.5 7.5 5 5Q7.5 7.5 7.5 11V21ZM9.5 21V8.5Q9.5 4.5 12 2Q14.5 4.5 14.5 8.5V21ZM16.5 21V11Q16.5 7.5 19 5Q21.5 7.5 21.5 11V21Z");

    public static Sprite Armory { get; } = Make(
        "M1.5 8.5Q1.5 6 4 6H18.5V4.5H20.5V6H22.5V11.5H14.5Q14.5 16 9.8 16L8.8 20.5H2.5L4.5 12Q1.5 11.5 1.5 8.5Z"
        + "M10.7 11.5L10.2 14.3Q12.7 14.2 12.7 11.5Z");

    /// <summary>
    /// The circle is a hole in the body. The fins and the flame keep clear of the body, as an
    /// overlap would be cut out.
    /// </summary>
    public static Sprite Rocket { get; } = Make(
        "M22 2Q22 11 11.5 16.5L7.5 12.5Q13 2 22 2Z" + Paths.Circle(15.8f, 8.2f, 2)
        + "M9.5 7Q4.5 6.5 2 11.5L6.3 12ZM17 14.5Q17.5 19.5 12.5 22L12 17.7ZM6.5 14.5L9.5 17.5Q7.5 22 2 22Q2 16.5 6.5 14.5Z");

    public static Sprite Bomb { get; } = Make(
        Paths.Circle(10, 14, 8) + Paths.Circle(7, 11.5f, 1.7f) + Paths.Star(20, 4.3f, 1.6f, 3.8f), "M14.5 9.5L16.7 7.3", 3.8f);

    public static Sprite Skull { get; } = Make(
        "M12 2C18 2 21.5 6 21.5 11Q21.5 15 17.5 17V20Q17.5 22 15 22V19H13.3V22H10.7V19H9V22Q6.5 22 6.5 20V17Q2.5 15 2.5 11C2.5 6 6 2 12 2Z"
        + Paths.Circle(8.2f, 11.3f, 2.5f) + Paths.Circle(15.8f, 11.3f, 2.5f) + "M12 13.7L13.4 16.5H10.6Z");

    public static Sprite Zombie { get; } = Make(
        "M3.5 7Q3.5 3 7 3L8.5 5 10.5 2 13 4.5 15 2.5H17Q20.5 3 20.5 7V17.5Q20.5 22 16 22H8Q3.5 22 3.5 17.5Z"
        + Paths.Circle(8.6f, 10.5f, 2.6f) + Paths.Circle(15.8f, 11, 1.7f) + "M7.5 19V16L10 15.6V17.2H12V15.4L16.5 15.2V18.6Z");

    public static Sprite Drone { get; } = Make(
        Paths.Box(7, 9.5f, 10, 8, 3.5f) + Paths.Circle(12, 13.7f, 1.8f),
        "M1.5 6H8.5M15.5 6H22.5M5 6V11.5H8M19 6V11.5H16M8.5 17L6.5 20.5M15.5 17L17.5 20.5", 2);

    /// <summary>
    /// Brand also stamps this drawing on the game's icon, scaled by 2.05 so that 24 units become
    /// 49.2 of its 64. A change here shows there too.
    /// </summary>
    public static Sprite Helicopter { get; } = Make(
        "M1 7H3L4.5 10H10Q11 7.5 15 7.5Q22.5 7.5 22.5 14Q22.5 17 19 17H13Q10 17 8.5 13.2L2 12.3Z"
        + "M16 9.5V13H20.4Q20 9.7 16 9.5Z", "M6 4H22.5M14 4V7.5M10 20.5H20Q21.7 20.5 22.5 19.5M13 17V20.5M18.5 17V20.5", 1.8f);

    public static Sprite Propeller { get; } = Make(
        Paths.Circle(12, 13, 2.2f) + "M11 10C6 1 17-1 14.3 7.5L13 10ZM15.1 13.6C25.4 13.8 21.6 24.3 15.6 17.7L14.1 15.4Z"
        + "M9.9 15.4C4.6 24.2-2.6 15.7 6.1 13.8L8.9 13.6Z");

    public static Sprite Engine { get; } = Make(
        "M7 7H15.5L17.5 10H19.5V8.5H22.5V18H19.5V16.5H18V20H10L7.5 17.5H5V9Z" + "M13 9L9 14H11.4L10.9 17.7 14.8 12.6H12.4Z",
        "M8.5 4H14.5M11.5 4V7M2 9.5V17M2 13.2H5", 2);
}
