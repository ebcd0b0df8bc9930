/*
 * Open puts a new picture on the panel, blocks the interface and slides the panel in; Close slides
 * it out at twice that speed, then drops the picture and deactivates the object. Both return their
 * routine, so a caller can wait for the movement to end.
 */
namespace Torvalline.Game.Frame;

/// <summary>The panel that covers every scene change, with a picture picked at random.</summary>
public sealed class UILoading : SingleCoroutineOwner
{
    public const int PictureCount = 16;
    const float PictureAspect = 1.7777778f;

    public UIPivotMover pivot = null!;
    public UISimpleFillGauge gauge = null!;
    public Image background = null!;
    public float appearSpeed = 2.5f;

    public UISimpleFillGauge Gauge => gauge;
    public bool IsMoving => pivot.IsMoving;

    public Routine Open()
    {
        background.Sprite = Loader.LoadFromResources<Sprite>($"UI/LoadingBack/{Rng.Range(1, PictureCount + 1)}");
        UIManager.Instance.SetInteractable(false);
        // A Closing still under way would otherwise go on to remove the new picture and hide the
        // panel.
        StopCoroutineIfDoing();
        SceneObject.Active = true;
        gauge.FillAmount = 0;
        return pivot.Move(UIPivotMover.Dir.Down, appear: true, appearSpeed);
    }

    public Routine Close() => RegisterCoroutine(this, Closing());

    protected override void OnFirstFrame()
    {
        var panel = pivot.RectTransform.Size;
        // Enlarges the picture to cover the panel without distortion, spilling over on one axis: a
        // 2000 by 900 panel gives 2000 by 1125.
        background.RectTransform.Size = panel.X / panel.Y < PictureAspect
            ? new Vector2(MathF.Round(panel.Y * PictureAspect), panel.Y)
            : new Vector2(panel.X, MathF.Round(panel.X / PictureAspect));
    }

    IEnumerator Closing()
    {
        yield return pivot.Move(UIPivotMover.Dir.Down, appear: false, 2 * appearSpeed);
        ClearCoroutine();
        background.Sprite = null;
        SceneObject.Active = false;
    }
}
