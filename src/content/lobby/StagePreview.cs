using Torvalline.Content.Modelling;

namespace Torvalline.Content.Lobby;

/// <summary>The root under which the selected stage's miniature is built, with its materials and wave markers.</summary>
static class StagePreview
{
    const float Scale = 0.16f;
    const float MarkerHeight = 13;

    static readonly Lazy<Mesh> Pin = new(() => new Model()
        .Cylinder(0, 0, 0, 0.2f, MarkerHeight, Colour.White)
        .Torus(0, 0.6f, 0, 3, 0.25f, Colour.White, sides: 24)
        .Box(0, MarkerHeight, 0, 20, 0.35f, 0.35f, Colour.White)
        .ToMesh());

    public static void Build(SceneObject parent, Vector3 at)
    {
        var root = parent.Child("StagePreview", at);
        root.Transform.LocalScale = new Vector3(Scale);
        var line = new Material { Unlit = true };
        root.Add(new LobbyMapLoader
        {
            waveLineMaterial = line,
            waveTexts = [.. BakedMapInfo.TerrainCenterPositions.Select(offset => Marker(root, -offset, line))],
            usingSectorMaterials = Materials(ground: new(0.44f, 0.27f, 0.1f), buildings: new(0.22f, 0.12f, 0.03f), props: new(0.12f, 0.07f, 0.02f)),
            notUsingSectorMaterials = Materials(ground: new(0.15f, 0.22f, 0.33f), buildings: new(0.09f, 0.14f, 0.24f), props: new(0.07f, 0.11f, 0.19f)),
        });
    }

    /// <summary>One material for each kind of element: terrain, building, prop.</summary>
    static Material[] Materials(Colour ground, Colour buildings, Colour props) =>
        [new() { Emission = ground }, new() { Emission = buildings }, new() { Emission = props }];

    static WorldText Marker(SceneObject root, Vector3 sectorCentre, Material line)
    {
        var marker = root.Child("WaveMarker", sectorCentre);
        marker.Child("Pin", Pin.Value, material: line).Get<MeshRenderer>()!.Shadows = ShadowMode.Off;

        // The marker turns its +z toward the camera, and text is read from its -z side.
        var label = marker.Child("Label", new Vector3(0, MarkerHeight + 4, 0));
        label.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return label.Add(new WorldText { Font = Font.Black, Size = 5.6f, Outline = 0.09f, OutlineColour = BriefingRoom.Gloom, OnTop = true });
    }
}
