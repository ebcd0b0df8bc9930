namespace Torvalline.Host.UI;

/// <summary>Fades, locks or ghosts everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the widgets under it still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything under it.</summary>
    public bool BlocksInput { get; set; } = true;

    internal static bool AllowsInteraction(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
        }
        return true;
    }
}
