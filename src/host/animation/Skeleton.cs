/*
 * Binds a controller's joint names to transforms below a root, taking their local values at
 * construction as the rest. The animator composes a frame in Shown, with Incoming and Snapshot as
 * its working poses for fades, and Apply then writes Shown to the transforms as offsets from rest.
 */
namespace Torvalline.Host.Animation;

/// <summary>One body's joints, where they rest, and the poses that its animator works in.</summary>
internal sealed class Skeleton
{
    readonly Transform?[] joints;
    readonly JointPose[] rest;

    public Skeleton(Transform root, IReadOnlyList<string> names)
    {
        joints = [.. names.Select(name => FindBelow(root, name))];
        rest = [.. joints.Select(joint => joint is null ? default : new JointPose(joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
        (Shown, Incoming, Snapshot) = (new Pose(joints.Length), new Pose(joints.Length), new Pose(joints.Length));
    }

    public Pose Shown { get; }

    public Pose Incoming { get; }

    public Pose Snapshot { get; }

    public void Apply()
    {
        for (int i = 0; i < joints.Length; i++)
        {
            // A name that was not found stays as null, so later joints keep the indices that clips
            // use.
            if (joints[i] is not { } joint)
                continue;

            var offset = Shown.Joints[i];
            joint.LocalPosition = rest[i].Position + offset.Position;
            // Rest comes first, so the offset turns about the joint's resting axes.
            joint.LocalRotation = Quaternion.Normalize(rest[i].Rotation * offset.Rotation);
            joint.LocalScale = rest[i].Scale * offset.Scale;
        }
    }

    static Transform? FindBelow(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if ((child.SceneObject.Name == name ? child : FindBelow(child, name)) is { } found)
                return found;
        }

        return null;
    }
}
