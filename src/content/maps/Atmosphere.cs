using Torvalline.Catalog.Maps;

namespace Torvalline.Content.Maps;

/// <summary>What a climate means to the eye: its sun, the soil in the cut sides of its slabs, its leaves and its weather.</summary>
sealed record Atmosphere(Colour Sun, Colour Sky, float SunHeight, Colour Topsoil, Colour Bedrock)
{
    const float SunBearing = -38;

    static readonly Dictionary<Climate, Atmosphere> ByClimate = new()
    {
        [Climate.Temperate] = new(new(1.2f, 0.97f, 0.62f), new(0.40f, 0.48f, 0.72f), 48, 0xD29A62, 0xA86E48),
        [Climate.Spring] = new(new(1.1f, 0.96f, 0.7f), new(0.42f, 0.48f, 0.7f), 50, 0xA87850, 0x80573E) { Drift = Plumes.Petals(0xFFC2D6) },
        [Climate.Coast] = new(new(1.12f, 0.98f, 0.7f), new(0.38f, 0.5f, 0.74f), 48, 0xE0C088, 0x8E8A96),
        [Climate.Autumn] = new(new(1.3f, 0.96f, 0.54f), new(0.42f, 0.47f, 0.68f), 42, 0x96633F, 0x744A34)
        {
            Leaves = [0xEDA030, 0xE0702E, 0xE8C23C, 0xD85A34],
            Drift = Plumes.Petals(0xF08A30),
        },
        [Climate.Desert] = new(new(1.12f, 0.94f, 0.66f), new(0.42f, 0.46f, 0.72f), 50, 0xCF7A48, 0xA85838)
        {
            Leaves = [0x7FA648, 0x96B050],
            Rock = 0xB8764E,
        },
        [Climate.Snow] = new(new(1.1f, 0.9f, 0.6f), new(0.42f, 0.54f, 0.82f), 40, 0x8C86A0, 0x66627E) { IsSnowy = true, Drift = Plumes.Snow },
    };

    public Colour[] Leaves { get; init; } = [0x5DB545, 0x7AC343, 0x45A352];

    public Colour Rock { get; init; } = 0xA09CA6;

    /// <summary>Whatever floats down from the sky.</summary>
    public Action<SceneObject>? Drift { get; init; }

    /// <summary>Snow lies on everything that faces the sky.</summary>
    public bool IsSnowy { get; init; }

    public static Atmosphere Of(Climate climate) => ByClimate[climate];

    public Light AddSun(SceneObject holder)
    {
        holder.Transform.LocalEulerAngles = new(SunHeight, SunBearing, 0);
        return holder.Add(new Light { Colour = Sun, SkyAmbient = Sky });
    }
}
