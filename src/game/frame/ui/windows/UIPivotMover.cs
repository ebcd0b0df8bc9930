namespace Torvalline.Game.Frame;

/// <summary>Slides the root of a window or overlay on and off the screen, in unscaled time.</summary>
public sealed class UIPivotMover : SingleCoroutineOwner
{
    const float DefaultSpeed = 2.5f;
    const float ReferenceWidth = 1280, ReferenceHeight = 720;

    /// <summary>For each <see cref="Dir"/>, where an appearing window starts. A disappearing one ends opposite.</summary>
    public Vector2[] standardPositions = [];

    public enum Dir { Up, Down, Left, Right, EnumLength }

    public bool IsMoving => CurrentCoroutine != null;

    RectTransform rectTransform => (RectTransform)Transform;

    public static Dir Reverse(Dir dir) => (Dir)((int)dir ^ 1);

    /// <summary>Gives the rectangle, and the canvas that it is on, the screen's shape.</summary>
    public static void SetResolution(Transform target)
    {
        if (target.SceneObject.GetInParent<Canvas>() is not { } canvas)
            return;

        var reference = canvas.ReferenceResolution;
        canvas.ReferenceResolution = Screen.Aspect < reference.X / reference.Y
            ? new Vector2(ReferenceWidth, ReferenceWidth * Screen.Height / Screen.Width)
            : new Vector2(ReferenceHeight * Screen.Width / Screen.Height, ReferenceHeight);
        (target as RectTransform)?.Size = canvas.ReferenceResolution;
    }

    /// <param name="speed">Slides per second; 0 for the default.</param>
    public Routine Move(Dir dir, bool appear, float speed = 0) => RegisterCoroutine(this, Moving(dir, appear, speed > 0 ? speed : DefaultSpeed));

    public void InitializePosition() => rectTransform.AnchoredPosition = Vector2.Zero;

    protected override void OnCreate() => SetResolution(Transform);

    IEnumerator Moving(Dir dir, bool appear, float speed)
    {
        var offScreen = standardPositions[(int)dir];
        var (start, end, curve) = appear ? (offScreen, Vector2.Zero, Ease.Spring) : (rectTransform.AnchoredPosition, -offScreen, Ease.Linear);
        for (float progress = 0; progress < 1;)
        {
            progress += speed * Clock.UnscaledDeltaTime;
            rectTransform.AnchoredPosition = curve.Between(start, end, progress);
            yield return null;
        }
        ClearCoroutine();
    }
}
