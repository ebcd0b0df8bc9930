namespace Torvalline.Host.UI;

/// <summary>The root of a tree of rectangles. It covers the screen, scaled so that its reference resolution just fits.</summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            FitToScreen();
        }
    } = new(1280, 720);

    /// <summary>Higher orders are drawn over lower ones and get the pointer first; among equals, the one enabled last wins.</summary>
    public int SortOrder { get; set; }

    /// <summary>Logical screen pixels to one canvas unit.</summary>
    public float ScaleFactor => Math.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);

    internal void FitToScreen()
    {
        var screen = Screen.Size;
        var rect = this.RectTransform;
        rect.Size = screen / ScaleFactor;
        rect.LocalScale = new Vector3(ScaleFactor);
        rect.LocalPosition = new Vector3(screen / 2, 0);
    }

    protected override void OnEnable()
    {
        FitToScreen();
        UISystem.Register(this);
    }

    protected override void OnDisable() => UISystem.Unregister(this);
}
