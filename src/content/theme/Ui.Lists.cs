/*
 * Builds tab bars and scrolling lists. Tab and ColourTab wrap a TabButton and put their component
 * on it; Tabs or ColourTabs then lines the finished tabs up in a TabBar and puts the container
 * component on that bar. Scroll and List both go through ScrollOver, which sets the content in a
 * masked viewport with a thumb, and List adds the component that recycles cells.
 */
namespace Torvalline.Content.Theme;

public static partial class Ui
{
    const float TabWidth = 210, TabHeight = 64;

    public static UIComplexTabCon Tabs(bool horizontal, params UIComplexTab[] tabs) => TabBar(horizontal, tabs).SceneObject.Add(new UIComplexTabCon
    {
        tabs = tabs,
        selectedSprite = Skins.Button(Tone.Info),
        normalSprite = Skins.Card,
        normalColor = Palette.Muted,
    });

    public static UIComplexTab Tab(string key, Sprite icon)
    {
        // Made before the button, which needs OnButton as its click handler; it joins the button's
        // object only at the end.
        var tab = new UIComplexTab();
        var button = TabButton(key, icon, Skins.Card, tab.OnButton);
        tab.back = button.Image;
        // Child 0 of the face is the row from TabButton, so this gathers the icon and the label.
        // Anything put in front of that row would break the choice.
        tab.colorChanges = [.. button.Image!.Transform.GetChild(0).SceneObject.GetAllInChildren<Graphic>()];
        return button.SceneObject.Add(tab);
    }

    /// <summary>
    /// UnlitTab is also the tint that ColourTab starts with, so a fresh tab already looks
    /// unselected.
    /// </summary>
    public static UIColorTabContainer ColourTabs(bool horizontal, params UIColorTab[] tabs) =>
        TabBar(horizontal, tabs).SceneObject.Add(new UIColorTabContainer { tabs = tabs, selectedColor = Palette.Blue, normalColor = UnlitTab });

    public static UIColorTab ColourTab(string key, Sprite icon)
    {
        var tab = new UIColorTab();
        var button = TabButton(key, icon, Skins.Round, tab.OnButton);
        tab.backLight = button.Image!.Tinted(UnlitTab);
        return button.SceneObject.Add(tab);
    }

    /// <summary>A recycling list of copies of the cell.</summary>
    public static UIInfiniteScroll_v2 List(float width, float height, UIInfiniteScrollItem cell, bool horizontal = false, int columns = 1)
    {
        var view = ScrollOver(Group(cell).Size(width, height), width, height, horizontal).Named("List");
        var list = view.SceneObject.Add(new UIInfiniteScroll_v2 { scrollRect = view, itemRepresenter = cell, maxColumn = columns });
        // Connected last, because the list needs the view and the view needs the list's handler.
        view.Scrolled = list.OnValueChanged;
        return list;
    }

    /// <summary>A cell of a list. The list runs <paramref name="content"/> again for every further cell that it needs.</summary>
    public static T Cell<T>(float width, float height, Func<T, Node[]> content) where T : UIInfiniteScrollItem, new() => new Template("Cell", () =>
    {
        // Runs again for each copy, so content must build new nodes every time; With would move
        // shared ones out of the earlier cell.
        var cell = Make("Cell", new T()).Size(width, height).At(Alignment.UpperLeft);
        return cell.With(content(cell)).SceneObject;
    }).Instantiate().Get<T>()!;

    public static ScrollView Scroll(float width, float height, bool horizontal, params Node[] children)
    {
        // Fixes only the size across the scroll, while the length still fits the children. Three
        // children of 200 in a row with gaps of 12 are 624 long, so a view of 400 has 224 to
        // scroll.
        var content = horizontal ? Row(children).Height(height) : Column(children).Width(width);
        return ScrollOver(content, width, height, horizontal);
    }

    static Colour UnlitTab => Colour.White.WithAlpha(0.1f);

    static Stack TabBar(bool horizontal, Component[] tabs) => Stack("Tabs", horizontal, [.. tabs]).Gap(10);

    static Button TabButton(string key, Sprite icon, Sprite skin, Action clicked)
    {
        var content = Row(Icon(icon, 30), Label(key, 21, Black, Palette.White)).Align(Alignment.MiddleLeft).Stretch(new Insets(18, 0, 10, 2));
        return Tile(key, skin, clicked, content).Size(TabWidth, TabHeight);
    }

    static ScrollView ScrollOver(Component content, float width, float height, bool horizontal)
    {
        // Invisible but solid, so the pointer is caught between the items too.
        var viewport = Fill(Colour.Clear).Solid().With(content.At(Alignment.UpperLeft)).Attach<Mask>().Named("Viewport");
        var view = Make("Scroll", new ScrollView { Content = content.RectTransform, Horizontal = horizontal, Vertical = !horizontal });
        var thumb = Plate(Skins.Capsule).Named("Thumb").Tinted(Palette.Muted.WithAlpha(0.5f)).Size(0, 0);
        thumb.SceneObject.Add(new ScrollThumb(view, thumb));
        // The thumb is a sibling of the viewport, so the mask does not clip it, and coming later
        // it lies in front.
        return view.Size(width, height).With(viewport, thumb);
    }
}
