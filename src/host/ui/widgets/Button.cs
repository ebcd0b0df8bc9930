namespace Torvalline.Host.UI;

/// <summary>A widget that reports taps.</summary>
public sealed class Button : Widget, ITapHandler
{
    public Action? Clicked { get; set; }

    /// <summary>The picture that stands for the button, when it has one.</summary>
    public Image? Image { get; set; }

    public void Click()
    {
        if (SceneObject.ActiveInScene && IsInteractable) Clicked?.Invoke();
    }

    void ITapHandler.OnTap(PointerEvent pointer) => Click();
}
