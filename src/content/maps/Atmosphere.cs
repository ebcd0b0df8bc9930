using Torvalline.Catalog.Maps;

namespace Torvalline.Content.Maps;

/// <summary>What a climate means to the eye: its sun, the soil in the cut sides of its slabs, and its leaves.</summary>
sealed record Atmosphere(Colour Sun, Colour Sky, float SunHeight, Colour Topsoil, Colour Bedrock, Colour[] Leaves)
{
    const float SunBearing = -38;

    static readonly Colour[] Greens = [0x5DB545, 0x7AC343, 0x45A352];

    static readonly Dictionary<Climate, Atmosphere> ByClimate = new()
    {
        [Climate.Temperate] = new(new(1.2f, 0.97f, 0.62f), new(0.40f, 0.48f, 0.72f), 50, 0xD29A62, 0xA86E48, Greens),
        [Climate.Spring] = new(new(1.1f, 1, 0.7f), new(0.42f, 0.5f, 0.7f), 54, 0xA87850, 0x80573E, [.. Greens, 0x93CF4A]),
        [Climate.Coast] = new(new(1.08f, 0.98f, 0.74f), new(0.38f, 0.52f, 0.76f), 52, 0xE0C088, 0x8E8A96, Greens),
        [Climate.Autumn] = new(new(1.3f, 0.96f, 0.52f), new(0.42f, 0.46f, 0.66f), 43, 0x96633F, 0x744A34, [0xEDA030, 0xE0702E, 0xE8C23C, 0x9DB83E]),
        [Climate.Desert] = new(new(1.15f, 0.94f, 0.62f), new(0.42f, 0.44f, 0.66f), 56, 0xCF7A48, 0xA85838, [0x7FA648, 0x96B050]),
        [Climate.Snow] = new(new(0.85f, 0.72f, 0.52f), new(0.38f, 0.47f, 0.72f), 41, 0x8C86A0, 0x66627E, [0x2F7D62, 0x3C8E68]) { IsSnowy = true },
    };

    /// <summary>Snow lies on everything that faces the sky.</summary>
    public bool IsSnowy { get; init; }

    public static Atmosphere Of(Climate climate) => ByClimate[climate];

    public Light AddSun(SceneObject holder)
    {
        holder.Transform.LocalEulerAngles = new(SunHeight, SunBearing, 0);
        return holder.Add(new Light { Colour = Sun, SkyAmbient = Sky });
    }
}
