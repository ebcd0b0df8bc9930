namespace Torvalline.Game.Frame;

/// <summary>A cell of a recycling list. A derived cell fills itself from its own data at <see cref="Index"/>.</summary>
public class UIInfiniteScrollItem : Component
{
    public const int NoIndex = -1;

    bool initialized;
    Vector2 originalPosition;

    public RectTransform RT => rectTransform;
    public int Index { get; private set; } = NoIndex;

    RectTransform rectTransform => (RectTransform)Transform;

    public virtual void OnChanged(int index)
    {
        SceneObject.Active = index != NoIndex;
        Index = index;
    }

    /// <summary>Puts the cell back where it stood at the first call.</summary>
    public void InitializePosition()
    {
        if (!initialized)
            (originalPosition, initialized) = (RT.AnchoredPosition, true);
        RT.AnchoredPosition = originalPosition;
    }
}
