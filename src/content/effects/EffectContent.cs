using Torvalline.Content.Modelling;

namespace Torvalline.Content.Effects;

/// <summary>Turns the effect library into the templates that the battle pools.</summary>
public static class EffectContent
{
    public const int Group = 1;

    // Keeps flat marks clear of kerbs and road markings.
    const float GroundClearance = 0.25f;

    // Particles are born at the end of the frame, and the last of them must not be cut off.
    const float Slack = 0.04f;

    public static void Register()
    {
        foreach (var recipe in EffectLibrary.All)
            Resources.RegisterTemplate(PathManager.GetResourcesPath(PathManager.Type.VFX, recipe.Name, Group),
                root => Furnish(root, recipe));
    }

    static void Furnish(SceneObject root, EffectRecipe recipe)
    {
        var layers = recipe.Layers();
        root.Add(new VFX
        {
            particles = layers,
            playtime = layers.Any(layer => layer.Loops) ? 0 : layers.Max(layer => layer.Delay + layer.Lifetime.Max) + Slack,
        });
        var lifted = root.Child("Ground", Vector3.UnitY * GroundClearance);
        foreach (var layer in layers)
            (layer.Facing == ParticleFacing.Ground ? lifted : root).Add(layer);
        if (recipe.Sound != "")
            root.Add(new EffectSound(root.Add(new SoundContainer { asset = recipe.Sound })));
    }
}
