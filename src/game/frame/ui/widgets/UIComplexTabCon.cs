/*
 * Initialize gives each tab its index and a link to the bar, after which a press goes from
 * OnButton through the inherited Select to Paint, which updates the tab being left and the one
 * being entered.
 */
namespace Torvalline.Game.Frame;

/// <summary>A tab bar whose tabs show their state by a colour and a background picture.</summary>
public sealed class UIComplexTabCon : TabBar
{
    public UIComplexTab[] tabs = [];
    public Sprite? selectedSprite, normalSprite;

    public void Initialize(int selectedIndex, Action<int>? onSelectionChangedCallback)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Initialize(this, i);
            // Select paints at most two tabs, so the others must get their normal look here.
            Paint(i, selected: false);
        }
        // Stored before Select, so that the callback also hears of the initial selection, even if
        // it is None.
        onSelectionChanged = onSelectionChangedCallback;
        Select(selectedIndex);
    }

    public UIComplexTab GetTab(int index) => tabs[index];

    protected override void Paint(int index, bool selected)
    {
        tabs[index].SetColor(selected ? selectedColor : normalColor);
        tabs[index].SetBack(selected ? selectedSprite : normalSprite);
    }
}

/// <summary>A tab of a <see cref="UIComplexTabCon"/>.</summary>
public sealed class UIComplexTab : Component
{
    public Graphic[] colorChanges = [];
    /// <summary>
    /// A tab without this picture shows its state by colour alone.
    /// </summary>
    public Image? back;

    UIComplexTabCon con = null!;
    int index;

    public void Initialize(UIComplexTabCon container, int index) => (con, this.index) = (container, index);

    public void OnButton() => con.Select(index);

    public void SetColor(Colour color)
    {
        foreach (var graphic in colorChanges)
            graphic.Tint = color;
    }

    public void SetBack(Sprite? sprite) => back?.Sprite = sprite;
}
