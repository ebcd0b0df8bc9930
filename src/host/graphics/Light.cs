namespace Torvalline.Host.Graphics;

/// <summary>The sun, which shines along its object's z axis, with the ambient light that goes with it. Colours are linear.</summary>
public sealed class Light : Listed<Light>
{
    public Colour Colour { get; set; } = new(1.2f, 0.97f, 0.6f);
    public float Intensity { get; set; } = 1;
    public Colour SkyAmbient { get; set; } = new(0.40f, 0.48f, 0.72f);
    public Colour GroundAmbient { get; set; } = new(0.58f, 0.46f, 0.48f);
    public bool CastsShadows { get; set; } = true;
}
