namespace Torvalline.Host.UI;

/// <summary>Moves its content behind its viewport by drag and wheel, with inertia and a soft stop at the ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    // Rates are the share that is lost each second, as exponents.
    const float Friction = 4, SpringRate = 14, WheelRate = 16, TrackingRate = 20;
    const float WheelStep = 90;
    const float MaxOvershoot = 120;
    const float RestSpeed = 2, RestDistance = 0.1f;

    bool dragging;
    Vector2 grabbedAt, contentWhenGrabbed, wheelLeft, reported;

    public RectTransform Content { get; set; } = null!;

    /// <summary>The content's parent.</summary>
    public RectTransform Viewport => (RectTransform)Content.Parent!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public Vector2 Velocity { get; set; }

    /// <summary>Called with <see cref="NormalizedPosition"/> in every frame in which the content has moved, whoever moved it.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>(0, 0) when the content's lower left corner is in view, (1, 1) when its upper right is.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            return (range.Max - Position) / Vector2.Max(range.Size, new Vector2(RestDistance));
        }
        set => MoveTo(Range.At(Vector2.One - value));
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Position => Content.AnchoredPosition;

    /// <summary>The positions that the content may rest at. Content smaller than the viewport rests at the upper left.</summary>
    Rect Range
    {
        get
        {
            Rect view = Viewport.Rect, content = Content.Rect;
            var origin = Content.LocalPosition.AsVector2() - Position;
            var start = view.At(Vector2.UnitY) - content.At(Vector2.UnitY) - origin;
            return Rect.Between(start, start + Vector2.Max(content.Size - view.Size, Vector2.Zero) * new Vector2(-1, 1));
        }
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        StopMovement();
        (dragging, grabbedAt, contentWhenGrabbed) = (true, Viewport.FromScreen(pointer.Position), Position);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = contentWhenGrabbed + Viewport.FromScreen(pointer.Position) - grabbedAt;
        var excess = wanted - Clamp(wanted);
        var before = Position;
        MoveTo(wanted - excess + excess * MaxOvershoot / (Vector2.Abs(excess) + new Vector2(2 * MaxOvershoot)));
        if (Clock.UnscaledDeltaTime > 0) Velocity = Vector2.Lerp(Velocity, (Position - before) / Clock.UnscaledDeltaTime, Lost(TrackingRate));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        var step = (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;
        Velocity = Vector2.Zero;
        wheelLeft = Clamp(Position + wheelLeft + step) - Position;
    }

    protected override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        if (!dragging) Coast();
        if (Position == reported) return;

        reported = Position;
        Scrolled?.Invoke(NormalizedPosition);
    }

    void Coast()
    {
        var wheel = wheelLeft.Length() < RestDistance ? wheelLeft : wheelLeft * Lost(WheelRate);
        wheelLeft -= wheel;

        var position = Position + wheel + Velocity * Clock.UnscaledDeltaTime;
        var rest = Clamp(position);
        var excess = Vector2.Clamp((position - rest) * Axes, new Vector2(-MaxOvershoot), new Vector2(MaxOvershoot));
        Velocity *= 1 - Lost(excess == Vector2.Zero ? Friction : 2 * SpringRate);
        if (Velocity.Length() < RestSpeed) Velocity = Vector2.Zero;
        MoveTo(excess.Length() < RestDistance ? rest : rest + excess * (1 - Lost(SpringRate)));
    }

    Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    void MoveTo(Vector2 position) => Content.AnchoredPosition = position * Axes + Position * (Vector2.One - Axes);

    static float Lost(float rate) => 1 - MathF.Exp(-rate * Clock.UnscaledDeltaTime);
}
