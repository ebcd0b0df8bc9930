/*
 * Shows a hole at a random spot, holds it opaque, fades it, then hides it and hands it back to
 * UIGameEffect's queue for reuse.
 */
namespace Torvalline.Game.Battle;

/// <summary>One bullet hole in the glass. It stays a second and fades in another.</summary>
public class UIGameBulletHole : Component
{
    const float OpaqueSeconds = 1;

    public Image image = null!;

    int index;
    float waitTime;
    Vector2 halfSize;

    public void Initialize(int index, Vector2 halfSize) => (this.index, this.halfSize) = (index, halfSize);

    public void Show()
    {
        // Half sizes of 400 and 200 give x from -400 to 400 and y from -200 to 200.
        this.RectTransform.AnchoredPosition = new Vector2(Rng.Range(-halfSize.X, halfSize.X), Rng.Range(-halfSize.Y, halfSize.Y));
        image.Colour = Colour.White;
        waitTime = Clock.Time + OpaqueSeconds;
        SceneObject.Active = true;
    }

    protected override void OnFrame()
    {
        if (Clock.Time < waitTime)
            return;

        image.Alpha = MathF.Max(0, image.Alpha - Clock.DeltaTime);
        // The exact comparison works because Max clamps the alpha to 0.
        if (image.Alpha == 0)
        {
            SceneObject.Active = false;
            UIGameEffect.Instance.ReturnBulletHole(index, this);
        }
    }
}
