namespace Torvalline.Game.Frame;

/// <summary>What both kinds of tab bar share: at most one tab is selected.</summary>
public abstract class TabBar : Component
{
    public const int None = -1;

    public Colour selectedColor = Colour.White, normalColor = Colour.White;

    protected Action<int>? onSelectionChanged;

    public int SelectedIndex { get; private set; } = None;

    /// <summary>Tells the callback even when that tab is already selected.</summary>
    public void Select(int index)
    {
        if (SelectedIndex != None)
            Paint(SelectedIndex, selected: false);
        SelectedIndex = index;
        if (index != None)
            Paint(index, selected: true);
        onSelectionChanged?.Invoke(index);
    }

    protected abstract void Paint(int index, bool selected);
}
