namespace Torvalline.Game.Frame;

/// <summary>Questions about what an animator is playing. Our animators have one layer, so <c>layer</c> is always 0.</summary>
public static class AnimatorHelper
{
    public static IReadOnlyList<AnimationClip> GetClips(Animator animator) => animator.Controller?.Clips ?? [];

    public static AnimationClip? FindClip(IReadOnlyList<AnimationClip> clips, string name) => clips.FirstOrDefault(clip => clip.Name == name);

    public static float GetClipLength(Animator animator, string name) => FindClip(GetClips(animator), name)?.Length ?? 0;

    public static bool IsCurrentAnimation(Animator animator, int shortNameHash, int layer = 0) =>
        !animator.IsInTransition && animator.CurrentState.Hash == shortNameHash;

    public static bool IsAnimationOver(Animator animator, int layer = 0) => !animator.IsInTransition && animator.CurrentState.NormalizedTime >= 1;

    /// <summary>Whether a cross-fade into the state would only start it over.</summary>
    public static bool IsAnimationPlayingOrWillPlaying(Animator animator, int shortNameHash, int layer = 0) =>
        (animator.IsInTransition ? animator.NextState : animator.CurrentState).Hash == shortNameHash;
}
