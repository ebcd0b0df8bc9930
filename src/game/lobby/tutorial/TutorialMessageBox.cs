namespace Torvalline.Game.Lobby;

/// <summary>The tutorial's callout: a box that fits its text and points at the hole from one of eight sides.</summary>
public sealed class TutorialMessageBox : Component
{
    static readonly Vector2 Padding = new(40), ScreenMargin = new(8);
    static readonly Vector3 OutOfSight = new(0, -5000, 0);

    public Label text = null!;
    public RectTransform arrow = null!;

    /// <summary>The canvas that the box is on.</summary>
    public Canvas? scaler;

    public void Set(string message, Vector3 holePosition, Vector2 holeSize, Alignment anchor, float distance) =>
        StartRoutine(Setting(message, holePosition, holeSize, anchor, distance));

    public IEnumerator Setting(string message, Vector3 holePosition, Vector2 holeSize, Alignment anchor, float distance)
    {
        yield return SettingMessage(message);
        if (anchor != Alignment.MiddleCentre)
            Place(holePosition, holeSize / 2, anchor, distance);
    }

    public void SetMessage(string message) => StartRoutine(SettingMessage(message));

    public IEnumerator SettingMessage(string message)
    {
        text.Text = message;

        // The text has its size once the frame's layout has run.
        yield return null;
        this.RectTransform.Size = text.RectTransform.Size + Padding;
    }

    public void Hide()
    {
        Transform.Position = OutOfSight;
        arrow.Position = OutOfSight;
    }

    protected override void OnCreate()
    {
        scaler = GetInParent<Canvas>();
        Hide();
    }

    void Place(Vector3 hole, Vector2 halfHole, Alignment anchor, float distance)
    {
        // The anchors are numbered row by row from the upper left.
        var side = new Vector2((int)anchor % 3 - 1, 1 - (int)anchor / 3);
        var outward = side.Y == 0 ? side : side with { X = 0 };
        var halfBox = this.RectTransform.Size / 2;
        var tip = outward * (halfHole + new Vector2(distance));

        // From a corner anchor the box lines up with one edge of the hole and overhangs the other.
        var centre = tip + outward * halfBox + (side - outward) * (halfBox - halfHole);

        var scale = new Vector2(Tutorial.ScaleX, Tutorial.ScaleY);

        // Beside a control at the screen's edge the box gives way; the arrow still points true.
        var clearance = (halfBox + ScreenMargin) * scale;
        Transform.Position = new Vector3(Vector2.Clamp(hole.AsVector2() + centre * scale, clearance, Screen.Size - clearance), 0);
        arrow.Position = hole + new Vector3(tip * scale, 0);
        arrow.EulerAngles = new Vector3(0, 0, outward.Y > 0 ? 180 : 90 * outward.X);
    }
}
