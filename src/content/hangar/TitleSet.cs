/*
 * Assembles the whole title scene under one object and returns it. The camera stays at the set's
 * origin, which is also the centre of the skyline's rings, so clouds and city can turn round it
 * without coming nearer. Fly adds each helicopter in two layers: a fixed place that holds its
 * pose, and a body that hovers within it.
 */
using Torvalline.Content.Aircraft;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Hangar;

/// <summary>Behind the title and the sign-in windows: a flight of helicopters over the city at dusk, with its camera and light.</summary>
public static class TitleSet
{
    public static SceneObject Build()
    {
        var set = new SceneObject("TitleSet");
        var camera = set.Child("Camera");
        camera.Add(new PostProcessingSwitch
        {
            camera = camera.Add(new Camera { FieldOfView = 40 }),
            layer = camera.Add<PostProcessLayer>(),
            volume = camera.Add(new PostProcessVolume { TiltShift = 0, Vignette = 0.8f }),
            cameraOnOff = false,
        });
        camera.Transform.LocalEulerAngles = new Vector3(-1, 0, 2.5f);

        var sun = set.Child("Sun");
        sun.Add(new Light { Colour = new(1.25f, 0.92f, 0.62f), SkyAmbient = new(0.46f, 0.48f, 0.8f), GroundAmbient = new(0.62f, 0.42f, 0.52f) });
        sun.Transform.LocalEulerAngles = new Vector3(28, 62, 0);

        set.Distant("Sky", Skyline.Sky);
        set.Distant("Clouds", Skyline.Clouds).Add(new Turning { DegreesPerSecond = Vector3.UnitY * 0.4f });
        // Nearer rings turn faster, which gives a sense of depth: 2.6, then about 1.44, then 0.62
        // degrees per second.
        for (int ring = 0; ring < Skyline.City.Count; ring++)
            set.Distant("City", Skyline.City[ring]).Add(new Turning { DegreesPerSecond = Vector3.UnitY * 2.6f / (1 + ring * ring * 0.8f) });

        // Only the nearest helicopter's body throws a shadow.
        Fly(set, Airframe.All[0], new Vector3(7.2f, -2.8f, 23), ShadowMode.On);
        Fly(set, Airframe.All[2], new Vector3(33, 12.5f, 68), ShadowMode.Off);
        Fly(set, Airframe.All[1], new Vector3(19, 21, 92), ShadowMode.Off);
        return set;
    }

    static void Fly(SceneObject set, Airframe airframe, Vector3 at, ShadowMode shadows)
    {
        // The pose goes on this parent because Hovering overwrites the body's own local position
        // and rotation every frame.
        var place = set.Child(airframe.Name, at);
        place.Transform.LocalEulerAngles = new Vector3(9, 238, -9);
        var (body, slots) = airframe.Assemble(place, level: 1);
        body.SceneObject.Add<Hovering>();
        foreach (var slot in slots)
        {
            // The propeller and its faint blur disc share the slot's turning.
            slot.SceneObject.Add(new MeshRenderer { Mesh = airframe.Propeller(1), Shadows = ShadowMode.Off });
            slot.SceneObject.Add(new Turning { DegreesPerSecond = Vector3.UnitZ * 1100 });
            slot.SceneObject.Child("Blur", Rotor.Disc, material: new Material { Blend = Blend.Transparent, Colour = Colour.White.WithAlpha(0.16f) });
        }
        body.SceneObject.Get<MeshRenderer>()!.Shadows = shadows;
    }
}
