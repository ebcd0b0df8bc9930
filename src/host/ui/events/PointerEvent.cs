namespace Torvalline.Host.UI;

/// <summary>The pointer at one moment, in logical screen pixels from the lower left corner.</summary>
/// <param name="Cancelled">The press was taken away (by a drag, or because its widget was covered) and not let go.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool Cancelled = false);

/// <summary>A component that is told when it is pressed and let go. Every press is followed by one release.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A component that is told of a press that began and ended on it without turning into a drag.</summary>
public interface ITapHandler
{
    void OnTap(PointerEvent pointer);
}

/// <summary>A component that takes over a press on it, or on anything under it, once the pointer has moved far enough.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>A component that takes the wheel while the pointer is over it. Positive notches are turns away from the player.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
