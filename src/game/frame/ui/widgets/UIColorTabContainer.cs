namespace Torvalline.Game.Frame;

/// <summary>A tab bar whose tabs show their state by the colour of a light behind them.</summary>
public sealed class UIColorTabContainer : TabBar
{
    public UIColorTab[] tabs = [];

    public void Initialize(int selectedIndex, Action<int>? onSelectionChangedCallback)
    {
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].Initialize(this, i);
        onSelectionChanged = onSelectionChangedCallback;
        Select(selectedIndex);
    }

    protected override void Paint(int index, bool selected) => tabs[index].SetColor(selected ? selectedColor : normalColor);
}

/// <summary>A tab of a <see cref="UIColorTabContainer"/>.</summary>
public sealed class UIColorTab : Component
{
    public Image backLight = null!;

    UIColorTabContainer container = null!;
    int index = TabBar.None;

    public void Initialize(UIColorTabContainer container, int index) => (this.container, this.index) = (container, index);

    public void OnButton() => container.Select(index);

    public void SetColor(Colour color) => backLight.Colour = color;
}
