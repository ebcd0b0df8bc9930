namespace Torvalline.Content.Theme;

// Modifiers return what they were given, so they chain and the result can still be assigned to a field.
public static partial class Ui
{
    /// <summary>How far the tutorial's hole reaches beyond a control that is given a mark to point at.</summary>
    const float SpotMargin = 4;

    public static T Also<T>(this T component, Action<T> change) where T : Component
    {
        change(component);
        return component;
    }

    public static T Attach<T>(this Component component) where T : Component, new() => component.SceneObject.Add<T>();

    public static T With<T>(this T parent, params Node[] children) where T : Component
    {
        foreach (var child in children) child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return parent;
    }

    public static T Named<T>(this T component, string name) where T : Component => component.Also(_ => component.SceneObject.Name = name);

    public static T Hidden<T>(this T component) where T : Component => component.Also(_ => component.SceneObject.Active = false);

    public static T Tinted<T>(this T graphic, Colour colour) where T : Graphic => graphic.Also(_ => graphic.Colour = colour);

    /// <summary>Makes the object's picture stop the pointer.</summary>
    public static T Solid<T>(this T component) where T : Component => component.Also(_ => component.Get<Graphic>()!.TakesInput = true);

    public static T Size<T>(this T component, float width, float height) where T : Component => component.Width(width).Height(height);

    public static T Width<T>(this T component, float width) where T : Component
    {
        component.Get<Stack>()?.FitWidth = false;
        component.Get<Label>()?.FitWidth = false;
        var rect = Unstretched(component);
        rect.SizeDelta = rect.SizeDelta with { X = width };
        return component;
    }

    public static T Height<T>(this T component, float height) where T : Component
    {
        component.Get<Stack>()?.FitHeight = false;
        component.Get<Label>()?.FitHeight = false;
        var rect = Unstretched(component);
        rect.SizeDelta = rect.SizeDelta with { Y = height };
        return component;
    }

    /// <summary>Pins a place of the rectangle to the same place of its parent. In a row or column it then stays out of the run.</summary>
    public static T At<T>(this T component, Alignment place, float x = 0, float y = 0) where T : Component
    {
        var rect = component.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.ToFraction();
        rect.Floats = true;
        return component.Offset(x, y);
    }

    public static T Offset<T>(this T component, float x, float y) where T : Component =>
        component.Also(_ => component.RectTransform.AnchoredPosition = new Vector2(x, y));

    public static T Stretch<T>(this T component, Insets insets = default) where T : Component
    {
        component.Size(0, 0).RectTransform.Stretch(insets);
        component.RectTransform.Floats = true;
        return component;
    }

    /// <summary>Gives the object a share of the length that its row or column has to spare.</summary>
    public static T Grow<T>(this T component, float share = 1) where T : Component => component.Also(_ => Unstretched(component).Grow = share);

    public static Stack Gap(this Stack stack, float gap) => stack.Also(_ => stack.Spacing = gap);

    public static Stack Pad(this Stack stack, Insets padding) => stack.Also(_ => stack.Padding = padding);

    public static Stack Pad(this Stack stack, float horizontal, float vertical) => stack.Pad(new Insets(horizontal, vertical));

    public static Stack Align(this Stack stack, Alignment alignment) => stack.Also(_ => stack.Alignment = alignment);

    public static Stack Spread(this Stack stack) => stack.Also(_ => stack.StretchChildren = true);

    public static Stack On(this Stack stack, Sprite skin, Colour? colour = null)
    {
        var image = stack.Get<Image>() ?? stack.Attach<Image>();
        (image.Sprite, image.Bleed, image.Colour) = (skin, Skins.Bleed, colour ?? Colour.White);
        return stack;
    }

    /// <summary>Pops the object in whenever it is shown, after a delay of up to a fifth of a second.</summary>
    public static T Enter<T>(this T component, float delay = 0, float fromScale = 0.85f) where T : Component
    {
        component.SceneObject.Add(new Arrival(component.Get<CanvasGroup>() ?? component.Attach<CanvasGroup>(), delay, fromScale));
        return component;
    }

    /// <summary>
    /// A rectangle for the tutorial to point at. The tutorial shifts and grows it by <paramref name="fixer"/>,
    /// and the result frames the component with a small margin.
    /// </summary>
    public static RectTransform Spot(this Component component, Rect fixer)
    {
        var spot = Group().Named("Spot").RectTransform;
        (spot.AnchoredPosition, spot.SizeDelta) = (-fixer.Min, new Vector2(2 * SpotMargin) - fixer.Size);
        component.With(spot);
        return spot;
    }

    /// <summary>The same for a control that has a key (<see cref="Key"/>): the mark takes in the key cap too.</summary>
    public static RectTransform KeySpot(this Component component, Rect fixer = default)
    {
        var cap = (RectTransform)component.Transform.Find("KeyCap")!;
        var spot = Group().Named("Spot").RectTransform;
        (spot.AnchorMin, spot.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        spot.SceneObject.Add(new KeyedSpot(component.RectTransform, cap, fixer, SpotMargin));
        component.With(spot);
        return spot;
    }

    public static T Pulse<T>(this T component) where T : Component => component.Also(_ => component.SceneObject.Add(
        new UIRepeatScaleUpDown { min = 1, max = 1.06f, duration = 0.6f, functionType = Ease.InOutSine }));

    public static T Bob<T>(this T component, float height = 5) where T : Component => component.Also(_ => component.SceneObject.Add(new Bobbing(height)));

    static RectTransform Unstretched(Component component)
    {
        var rect = component.RectTransform;
        if (rect.AnchorMin == rect.AnchorMax) return rect;

        rect.AnchorMin = rect.AnchorMax = rect.Pivot;
        rect.SizeDelta = rect.AnchoredPosition = Vector2.Zero;
        rect.Floats = false;
        return rect;
    }
}
