namespace Torvalline.Host.Graphics;

/// <summary>While enabled, its camera's picture is anti-aliased and finished by the active <see cref="PostProcessVolume"/>.</summary>
public sealed class PostProcessLayer : Component;

/// <summary>The finish of a scene's picture.</summary>
public sealed class PostProcessVolume : Listed<PostProcessVolume>
{
    public float TiltShift { get; set; } = 1;
    public float Vignette { get; set; } = 1;
    public float Saturation { get; set; } = 1.06f;
}
