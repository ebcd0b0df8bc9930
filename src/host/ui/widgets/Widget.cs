namespace Torvalline.Host.UI;

/// <summary>Something the player operates. It only keeps its state; showing that state is up to the theme.</summary>
public abstract class Widget : Component, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Looks like a control that cannot act, yet still takes taps, so that its answer can tell the player why.</summary>
    public bool LooksDisabled { get; set; }

    /// <summary>Whether it and every group above it are interactable.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsHovered => UISystem.Hovered == SceneObject;
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;
}
