using Torvalline.Host.UI;

namespace Torvalline.Host.Tests.UI;

/// <summary>A canvas whose units are screen pixels, and the means to build on it and to operate it.</summary>
public abstract class UITest : HostTest
{
    protected UITest() => Canvas = NewCanvas(0);

    protected Canvas Canvas { get; }

    protected static Canvas NewCanvas(int order) => new SceneObject(transform: new RectTransform()).Add(new Canvas { SortOrder = order });

    /// <summary>Adds an object whose rectangle is measured from its parent's lower left corner.</summary>
    protected static T Add<T>(Component parent, Rect rect, T component) where T : Component
    {
        var transform = new RectTransform { AnchorMin = default, AnchorMax = default, SizeDelta = rect.Size, AnchoredPosition = rect.Centre };
        return new SceneObject(typeof(T).Name, parent.Transform, transform).Add(component);
    }

    /// <summary>Adds an object that stops the pointer.</summary>
    protected static T AddSolid<T>(Component parent, Rect rect, T component) where T : Component =>
        Add(parent, rect, new Image { TakesInput = true }).SceneObject.Add(component);

    protected static void Frames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++) Engine.Step(1 / 60f);
    }

    protected static void MoveTo(float x, float y)
    {
        Input.SendPointer(new Vector2(x, y));
        Frames();
    }

    protected static void Set(Key key, bool down)
    {
        Input.SendKey(key, down);
        Frames();
    }

    protected static void Press(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    protected static void Tap(float x, float y)
    {
        MoveTo(x, y);
        Press(Key.MouseLeft);
    }
}
