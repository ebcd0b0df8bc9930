namespace Torvalline.Host.UI;

/// <summary>Finds and calls the components that answer the pointer.</summary>
static class Handlers
{
    /// <summary>The nearest handler on the object or above it.</summary>
    public static T? Find<T>(Transform? from) where T : class
    {
        for (; from != null; from = from.Parent)
        {
            if (On<T>(from.SceneObject) is { } handler) return handler;
        }
        return null;
    }

    /// <summary>The nearest object, from this one upward, that can be pressed or tapped.</summary>
    public static SceneObject? FindPressable(Transform? from)
    {
        for (; from != null; from = from.Parent)
        {
            if (On<IPressHandler>(from.SceneObject) != null || On<ITapHandler>(from.SceneObject) != null) return from.SceneObject;
        }
        return null;
    }

    public static T? On<T>(SceneObject target) where T : class
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler and Component { Enabled: true }) return handler;
        }
        return null;
    }

    public static bool Accepts(SceneObject target) =>
        target is { IsAlive: true, ActiveInScene: true }
        && target.Get<Widget>() is not { Interactable: false }
        && CanvasGroup.AllowsInteraction(target.Transform);

    public static void Press(SceneObject target, PointerEvent pointer) =>
        Send<IPressHandler, PointerEvent>(target, pointer, static (handler, e) => handler.OnPointerDown(e));

    /// <summary>Ends a press, and makes it a tap unless it was cancelled.</summary>
    public static void Release(SceneObject target, PointerEvent pointer)
    {
        Send<IPressHandler, PointerEvent>(target, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (!pointer.Cancelled) Send<ITapHandler, PointerEvent>(target, pointer, static (handler, e) => handler.OnTap(e));
    }

    /// <summary>Runs the game's answer to an event; a fault in it must not leave the pointer half routed.</summary>
    public static void Call<THandler, TEvent>(THandler handler, TEvent e, Action<THandler, TEvent> call)
    {
        try
        {
            call(handler, e);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    static void Send<THandler, TEvent>(SceneObject target, TEvent e, Action<THandler, TEvent> call)
    {
        for (int i = 0; target.IsAlive && i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { Enabled: true }) Call(handler, e, call);
        }
    }
}
