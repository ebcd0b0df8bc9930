namespace Torvalline.Game.Lobby;

/// <summary>The tutorial's spotlight: a dimmed layer with a hole that bounces down onto a control.</summary>
public sealed class TutorialMask : SimpleMonoSingleton<TutorialMask>
{
    const float StartScale = 5;
    const float ProgressPerSecond = 2;

    public RectTransform mask = null!;
    public RectTransform button = null!;
    public SceneObject background = null!;

    readonly SingleCoroutineManager animation = new();

    public Vector3 Position => mask.Position;
    public Vector2 Size => mask.Size;

    /// <summary>Shows or hides the hole, and with <paramref name="background"/> the dimmed layer too.</summary>
    public void EnableMask(bool enable, bool background)
    {
        mask.SceneObject.Active = enable;
        button.SceneObject.Active = enable;
        if (background)
            this.background.Active = enable;
    }

    public void Set(Vector3 centre, Vector2 size)
    {
        EnableMask(true, background: false);
        animation.StartCoroutine(this, Closing(centre, size));
    }

    IEnumerator Closing(Vector3 centre, Vector2 size)
    {
        mask.Position = button.Position = centre;
        for (float progress = 0; progress < 1;)
        {
            progress = MathF.Min(progress + ProgressPerSecond * Clock.DeltaTime, 1);
            mask.Size = button.Size = Ease.OutBounce.Between(size * StartScale, size, progress);
            yield return null;
        }
        animation.ClearCoroutine();
    }
}
