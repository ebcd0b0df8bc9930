namespace Torvalline.Desktop.Rendering;

/// <summary>The light that one picture is drawn in.</summary>
public readonly record struct Sunlight(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Ground, bool CastsShadows)
{
    static readonly Light Daylight = new();
    static readonly Vector3 Afternoon = new(-0.62f, 0.76f, -0.5f);

    public static Sunlight From(Vector3 toSun) => Of(Daylight, toSun.Normalized(), castsShadows: true);

    /// <summary>A scene may hold several sets, each with a sun of its own; a camera takes the nearest on its layers.</summary>
    public static Sunlight For(Camera camera)
    {
        Light? nearest = null;
        float least = float.MaxValue;
        foreach (var light in Light.All)
        {
            float distance = Vector3.DistanceSquared(light.Transform.Position, camera.Transform.Position);
            if (distance < least && camera.Sees(light.SceneObject))
                (nearest, least) = (light, distance);
        }

        bool shadows = Quality.Shadows && !camera.Defocused;
        return nearest == null
            ? Of(Daylight, Afternoon.Normalized(), shadows)
            : Of(nearest, -nearest.Transform.Forward, shadows && nearest.CastsShadows);
    }

    static Sunlight Of(Light light, Vector3 toSun, bool castsShadows) =>
        new(toSun, light.Colour.Rgb() * light.Intensity, light.SkyAmbient.Rgb(), light.GroundAmbient.Rgb(), castsShadows);
}
