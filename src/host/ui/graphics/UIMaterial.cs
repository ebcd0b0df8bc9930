namespace Torvalline.Host.UI;

/// <summary>Which side of the nearest <see cref="Mask"/> a graphic shows on.</summary>
public enum StencilComparison
{
    Equal = 3,
    NotEqual = 6,
}

/// <summary>How a graphic is combined with what is already on the screen.</summary>
public sealed class UIMaterial
{
    public static UIMaterial Standard { get; } = new();
    public static UIMaterial Glow { get; } = new() { Additive = true };

    public StencilComparison StencilComparison { get; set; } = StencilComparison.Equal;
    public bool Additive { get; init; }
    public bool IsAlive { get; private set; } = true;

    public UIMaterial Copy() => (UIMaterial)MemberwiseClone();

    public void Destroy() => IsAlive = false;
}
