namespace Torvalline.Game.Actors;

/// <summary>A pooled popup that springs up facing the camera and fades within a second.</summary>
public abstract class HitPopup<T> : GoPoolUser<T>
    where T : HitPopup<T>
{
    // Enough for a second of the fastest gun on top of a blast in a crowd.
    const int PoolSize = 48;
    const float FullScale = 1.5f;

    static int poolIndex = -1;

    Colour color;
    Vector3 scale;
    float percent;

    protected abstract float RiseSpeed { get; }

    protected abstract Colour Tint { set; }

    protected static void LoadPool(string path) =>
        poolIndex = GoPool.Instance.AddPool<T>(Loader.LoadFromResources<Template>(path)!, PoolSize);

    protected static T Take() => GoPool.Instance.Get<T>(poolIndex)!.Get().Comp;

    protected void Appear(Vector3 position, Colour colour)
    {
        Transform.Position = position;
        color = colour;
        percent = 0;
        Draw();
        SceneObject.Active = true;
    }

    protected override void OnFrame()
    {
        Transform.Position += Vector3.UnitY * (RiseSpeed * Clock.DeltaTime);
        percent = MathF.Min(percent + Clock.DeltaTime, 1);
        Draw();
        if (Mathx.Approximately(percent, 1))
            MyPool.Return(MyPoolElement);
    }

    void Draw()
    {
        if (Playground.Instance?.MainCamera is { } camera)
            Transform.Rotation = Mathx.LookRotation(camera.Transform.Forward);

        scale = new Vector3(Ease.OutElastic.Between(0, FullScale, percent));
        Transform.LocalScale = scale;
        Tint = color with { A = Ease.InExpo.Between(1, 0, percent) };
    }
}
