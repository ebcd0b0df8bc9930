/*
 * Counts an enum's names, aliases included, and makes empty objects placed by a position relative
 * to their parent.
 */
namespace Torvalline.Game.Frame;

/// <summary>Small conveniences.</summary>
public static class Helper
{
    public static int GetEnumLength(Type type) => Enum.GetValues(type).Length;

    public static Transform CreateTransform(Transform? parent, Vector3 position) =>
        new SceneObject(parent: parent) { Transform = { LocalPosition = position } }.Transform;
}
