namespace Torvalline.Host.Animation;

/// <summary>A movement, given as a function that poses a body for a progress from 0 to 1.</summary>
public sealed class AnimationClip(string name, float length, Action<Pose, float> animate)
{
    public string Name { get; } = name;

    public int Hash { get; } = Animator.Hash(name);

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; init; }

    /// <summary>The state that follows by itself. A clip that neither loops nor leads on holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>How many seconds before its end the clip starts to fade into <see cref="Next"/>.</summary>
    public float ExitFade { get; init; } = 0.15f;

    internal void Sample(Pose pose, float seconds)
    {
        pose.Reset();
        animate(pose, Loops ? seconds / Length % 1 : MathF.Min(seconds / Length, 1));
    }
}
