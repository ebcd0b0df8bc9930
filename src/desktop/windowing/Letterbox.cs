using System.Drawing;

namespace Torvalline.Desktop.Windowing;

/// <summary>Where the logical screen lies in a window of another shape: as large as fits, and centred.</summary>
public readonly record struct Letterbox(Vector2 Window, Vector2 Logical)
{
    /// <summary>Window units for each logical pixel.</summary>
    public float Scale => MathF.Min(Window.X / Logical.X, Window.Y / Logical.Y);

    public Rectangle Area
    {
        get
        {
            var size = Vector2.Max(Vector2.Round(Logical * Scale), Vector2.One);
            return new Rectangle((int)(Window.X - size.X) / 2, (int)(Window.Y - size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>From a window position, counted from the top left, to logical pixels from the bottom left.</summary>
    public Vector2 ToLogical(Vector2 position) => Logical / 2 + ToLogicalMotion(position - Window / 2);

    public Vector2 ToLogicalMotion(Vector2 motion) => new Vector2(motion.X, -motion.Y) / Scale;
}
