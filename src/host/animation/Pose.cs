namespace Torvalline.Host.Animation;

/// <summary>How far each joint of a body is from its rest. Joints are numbered as their controller lists them.</summary>
public sealed class Pose
{
    internal Pose(int jointCount)
    {
        Joints = new JointPose[jointCount];
        Reset();
    }

    internal JointPose[] Joints { get; }

    /// <summary>Turns a joint by Euler angles in degrees, on top of what it has been turned already.</summary>
    public void Turn(int joint, float x, float y = 0, float z = 0) => Joints[joint].Rotation = Mathx.Euler(x, y, z) * Joints[joint].Rotation;

    public void Move(int joint, float x, float y, float z) => Joints[joint].Position += new Vector3(x, y, z);

    public void Scale(int joint, float factor) => Joints[joint].Scale *= factor;

    public void Scale(int joint, Vector3 factors) => Joints[joint].Scale *= factors;

    internal void Reset() => Array.Fill(Joints, new JointPose(Vector3.Zero, Quaternion.Identity, Vector3.One));

    internal void CopyFrom(Pose other) => other.Joints.CopyTo(Joints, 0);

    internal void BlendToward(Pose other, float weight)
    {
        for (int i = 0; i < Joints.Length; i++)
        {
            var (from, to) = (Joints[i], other.Joints[i]);
            Joints[i] = new JointPose(
                Vector3.Lerp(from.Position, to.Position, weight),
                Quaternion.Lerp(from.Rotation, to.Rotation, weight),
                Vector3.Lerp(from.Scale, to.Scale, weight));
        }
    }
}

/// <summary>One joint's position, rotation and scale.</summary>
internal record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
