namespace Torvalline.Host.UI;

/// <summary>The sides of a rectangle.</summary>
[Flags]
enum Axes
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Sizes and places whatever follows its content: stacks and fitted labels.</summary>
public static class Layout
{
    public static void Update(Transform root) => Update(root, Axes.None);

    /// <param name="given">The sides that the parent has already decided.</param>
    internal static void Update(Transform root, Axes given)
    {
        if (root is not RectTransform rect || !root.SceneObject.Active) return;

        if (root.SceneObject.Get<Stack>() is { Enabled: true } stack)
        {
            stack.LayOut(rect, given);
            return;
        }
        root.SceneObject.Get<Label>()?.Fit(given);
        for (int i = 0; i < root.ChildCount; i++) Update(root.GetChild(i));
    }
}
