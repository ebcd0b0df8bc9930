using Torvalline.Content.Aircraft;
using Torvalline.Content.Hangar;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Posters;

/// <summary>The loading pictures and the pictures of the defense maps.</summary>
public static class PosterContent
{
    const int Liveries = 3;

    /// <summary>
    /// Four ways to fly past: banking away to the right, crossing to the left, climbing close by, and with a wingman. Each
    /// comes with every helicopter, so no two of the sixteen pictures are alike.
    /// </summary>
    static readonly Matrix4x4[][] Passes =
    [
        [Model.Pose(new(2, -2.5f, 21), 235, pitch: 10, roll: -9)],
        [Model.Pose(new(-2.4f, -2, 22), 125, pitch: 8, roll: 10)],
        [Model.Pose(new(1.2f, -1.6f, 16), 205, pitch: -4, roll: -5)],
        [Model.Pose(new(3, -2.8f, 21), 240, pitch: 10, roll: -10), Model.Pose(new(-4.5f, 0.2f, 30), 240, pitch: 10, roll: -10)],
    ];

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, UILoading.PictureCount))
            Resources.Register($"UI/LoadingBack/{number}", () => OverTheCity(number - 1));
    }

    static ModelSprite OverTheCity(int index) => new(1280, 720, () =>
    [
        .. Skyline.City.Append(Skyline.Sky).Append(Skyline.Clouds).Select(mesh => new PlacedMesh(mesh, Matrix4x4.Identity)),
        .. Passes[index / Airframe.All.Count].SelectMany((pose, place) =>
            Airframe.All[(index + place) % Airframe.All.Count].Posed(((index / Airframe.All.Count) + place) % Liveries + 1, pose)),
    ])
    { Eye = default, Target = Vector3.UnitZ * 20, FieldOfView = 40 };
}
