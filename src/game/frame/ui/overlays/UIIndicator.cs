/*
 * Show activates the object at once but fully transparent, and a routine makes it visible after
 * RevealSeconds, so a request that ends sooner never shows the spinner.
 */
namespace Torvalline.Game.Frame;

/// <summary>Takes all input while a request is outstanding, and shows a spinner if the reply is slow.</summary>
public sealed class UIIndicator : MonoSingleton<UIIndicator>
{
    const float RevealSeconds = 0.2f;
    const float DegreesPerSecond = -90;

    public RectTransform indicator = null!;
    public Label message = null!;
    public RectTransform? background;
    public CanvasGroup canvasGroup = null!;

    readonly SingleCoroutineManager revealing = new();

    public void Show(bool show, string message = "")
    {
        // A routine still waiting from an earlier call would reveal this one before its own delay
        // is over.
        revealing.StopCoroutineIfDoing();
        SceneObject.Active = show;
        if (!show)
            return;

        canvasGroup.Alpha = 0;
        this.message.Text = message;
        revealing.StartCoroutine(this, Revealing());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        background?.Size = Screen.Size;
        SceneObject.Active = false;
    }

    /// <summary>
    /// Unscaled time keeps it turning while the game's time is stopped; a full turn takes four
    /// seconds.
    /// </summary>
    protected override void OnFrame() => indicator.Rotate(0, 0, DegreesPerSecond * Clock.UnscaledDeltaTime);

    IEnumerator Revealing()
    {
        yield return Wait.UnscaledSeconds(RevealSeconds);
        canvasGroup.Alpha = 1;
    }
}
