namespace Torvalline.Game.Frame;

/// <summary>Fades a group of widgets in and out.</summary>
public sealed class UIGroupSwitch : Component
{
    public CanvasGroup group = null!;
    public float speed = 2;
    public bool useUnscaledTime;
    public Ease easeType = Ease.OutBounce;

    /// <summary>Deactivated once the group has faded out.</summary>
    public SceneObject? autoDeactiveObject;

    public bool deactivateOnAwake = true;

    public Routine? CurrentCoroutine { get; private set; }
    public SceneObject ActiveControl => autoDeactiveObject ?? SceneObject;

    public void On()
    {
        ActiveControl.Active = true;
        Fade(0, 1);
    }

    public void Off()
    {
        if (ActiveControl.Active)
            Fade(1, 0);
    }

    protected override void OnCreate()
    {
        if (deactivateOnAwake)
            ActiveControl.Active = false;
    }

    void Fade(float start, float end)
    {
        // Left running, a fade-out would go on to hide the group that has just been switched on.
        StopRoutine(CurrentCoroutine);
        CurrentCoroutine = StartRoutine(Fading(start, end));
    }

    IEnumerator Fading(float start, float end)
    {
        group.Interactable = end > start;
        for (float progress = 0; ;)
        {
            progress = MathF.Min(1, progress + (useUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * speed);
            group.Alpha = easeType.Between(start, end, progress);
            if (progress == 1)
                break;
            yield return null;
        }

        CurrentCoroutine = null;
        if (end == 0)
            autoDeactiveObject?.Active = false;
    }
}
