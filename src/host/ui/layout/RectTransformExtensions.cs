namespace Torvalline.Host.UI;

/// <summary>The rectangle of anything that is part of a canvas.</summary>
public static class RectTransformExtensions
{
    extension(SceneObject sceneObject)
    {
        public RectTransform RectTransform => (RectTransform)sceneObject.Transform;
    }

    extension(Component component)
    {
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }
}
