/*
 * Writes the layer to the branch's root before recursing into each child, so the call depth
 * follows the hierarchy's depth; without the children flag, just the target changes.
 */
namespace Torvalline.Game.Frame;

/// <summary>Puts an object, or a whole branch, on a layer.</summary>
public static class LayerSetter
{
    public static void SetLayer(int layer, Transform target, bool children)
    {
        if (children)
            SetLayerRecursively(layer, target);
        else
            target.SceneObject.Layer = layer;
    }

    public static void SetLayerRecursively(int layer, Transform root)
    {
        root.SceneObject.Layer = layer;
        for (int i = 0; i < root.ChildCount; i++)
            SetLayerRecursively(layer, root.GetChild(i));
    }
}
