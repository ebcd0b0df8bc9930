namespace Torvalline.Host.Animation;

/// <summary>The states of a kind of body, one for each clip. The first is the one it starts in.</summary>
public sealed class AnimatorController
{
    readonly Dictionary<int, AnimationClip> states;

    public AnimatorController(string[] joints, params AnimationClip[] clips)
    {
        ArgumentOutOfRangeException.ThrowIfZero(clips.Length);
        Joints = joints;
        Clips = clips;
        states = clips.ToDictionary(clip => clip.Hash);
        foreach (var clip in clips)
        {
            if (clip.Next is { } next && Find(Animator.Hash(next)) is null)
                throw new ArgumentException($"\"{clip.Name}\" leads on to \"{next}\", which is not a state.", nameof(clips));
        }
    }

    /// <summary>The names of the objects that the clips move.</summary>
    public IReadOnlyList<string> Joints { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    internal AnimationClip? Find(int hash) => states.GetValueOrDefault(hash);
}
